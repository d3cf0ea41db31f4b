namespace Plucky.Engine;

/// <summary>The Java side of the app, where the outside SDKs live.</summary>
public interface IJavaRuntime
{
    /// <summary>The activity that hosts the game.</summary>
    JavaObject CurrentActivity { get; }

    /// <summary>The class of that full name, whose members are its static ones; null when it is not installed.</summary>
    JavaObject? FindClass(string name);

    /// <summary>Runs a constructor of the named class.</summary>
    object Construct(string className, params object?[] arguments);
}
