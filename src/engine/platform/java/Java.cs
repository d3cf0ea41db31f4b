namespace Plucky.Engine;

/// <summary>The way in to the Java side. With no runtime installed, every class is missing.</summary>
public static class Java
{
    public static IJavaRuntime? Runtime { get; set; }

    public static JavaObject CurrentActivity => Installed.CurrentActivity;

    private static IJavaRuntime Installed => Runtime ?? throw new JavaException("There is no Java runtime.");

    public static JavaObject? FindClass(string name) => Runtime?.FindClass(name);

    /// <summary>Like <see cref="FindClass"/>, for a class that the caller cannot do without.</summary>
    public static JavaObject Class(string name) =>
        FindClass(name) ?? throw new JavaException($"Class not found: {name}");

    public static object Construct(string className, params object?[] arguments) =>
        Installed.Construct(className, arguments);
}
