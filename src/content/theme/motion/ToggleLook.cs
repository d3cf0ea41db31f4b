namespace Plucky.Content;

/// <summary>Shows one of two objects, as its toggle is on or off.</summary>
public sealed class ToggleLook : Component
{
    public SceneObject? On { get; set; }
    public SceneObject? Off { get; set; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var isOn = Object.Require<Toggle>().IsOn;
        On?.SetActive(isOn);
        Off?.SetActive(!isOn);
    }
}
