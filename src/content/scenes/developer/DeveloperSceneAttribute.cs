namespace Plucky.Content;

/// <summary>
/// Marks the static method that builds a developer scene: one that no screen of the game opens, which a developer
/// starts by name with "--scene".
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class DeveloperSceneAttribute(string name, string summary) : Attribute
{
    public string Name { get; } = name;

    /// <summary>One line for the command line's help.</summary>
    public string Summary { get; } = summary;
}
