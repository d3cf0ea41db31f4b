namespace Plucky.Game;

/// <summary>Lets a scene's control step a light through its shadow modes.</summary>
public sealed class ShadowControl : Component
{
    private static readonly LightShadows[] Modes = [LightShadows.Soft, LightShadows.Hard, LightShadows.None];

    private Light? UsingLight;
    private int Shadowtype;

    public void SwitchShadow()
    {
        Shadowtype = (Shadowtype + 1) % Modes.Length;
        UsingLight?.Shadows = Modes[Shadowtype];
    }

    protected override void OnStart() => UsingLight = Object.Get<Light>();
}
