namespace Plucky.Engine;

/// <summary>Holds back <c>OnCreate</c> while a tree is being put together, until all of it stands.</summary>
internal sealed class Staging
{
    private static Staging? current;

    private readonly List<Component> waiting = [];
    private bool isDormant;

    /// <summary>True while a template's tree is being built.</summary>
    public static bool IsDormant => current is { isDormant: true };

    /// <summary>Builds a tree that belongs to no scene and whose components are never called.</summary>
    public static T BuildDormant<T>(Func<T> build) => new Staging { isDormant = true }.Run(build);

    /// <summary>Builds a tree and then creates its components, unless it is part of a bigger one being built.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (current is not null)
            return build();

        var staging = new Staging();
        var result = staging.Run(build);
        var components = staging.waiting.OrderBy(static component => component.Order).ToArray();
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshRunning();
        return result;
    }

    public static void Admit(Component component)
    {
        if (component.Object.IsDormant)
            return;

        if (current is not null)
        {
            current.waiting.Add(component);
            return;
        }

        component.Create();
        component.RefreshRunning();
    }

    private T Run<T>(Func<T> build)
    {
        var outer = current;
        current = this;
        try
        {
            return build();
        }
        finally
        {
            current = outer;
        }
    }
}
