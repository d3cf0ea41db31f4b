namespace Plucky.Content;

/// <summary>The templates of services that draw nothing and carry only their component.</summary>
public static class ServiceTemplates
{
    [LoadHook(LoadMoment.RegisterContent)]
    public static void Register() =>
        Resources.RegisterTemplate(
            OrvelLoginManager.TemplatePath,
            () => new SceneObject(nameof(OrvelLoginManager)).Add<OrvelLoginManager>().Object
        );
}
