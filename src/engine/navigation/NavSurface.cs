namespace Plucky.Engine;

/// <summary>Gives its scene walkable ground for as long as it is enabled. The outlines are in world space.</summary>
public sealed class NavSurface : Component
{
    public required NavGround Ground { get; init; }

    // Created first and installed at once, so that an agent can be warped in any other component's OnCreate.
    protected override int StartOrder => int.MinValue;

    protected override void OnCreate()
    {
        if (Enabled && Object.IsShown)
            Navigation.Install(this);
    }

    protected override void OnEnable() => Navigation.Install(this);

    protected override void OnDisable() => Navigation.Uninstall(this);
}
