namespace Plucky.Game;

/// <summary>
/// A chickens' gap drawn for the side that looks at it: the hunter sees it barred, since he cannot pass, and a chicken
/// sees tracks lead through the open way. Both stay hidden until the local player's character is set up.
/// </summary>
public sealed class GapLook : Component
{
    public SceneObject bars = null!;
    public SceneObject tracks = null!;

    protected override void OnUpdate()
    {
        if (G_LevelControl.Instance?.ownerCtrl is not { isInit: true } owner)
            return;
        bars.SetActive(!owner.IsChicken);
        tracks.SetActive(owner.IsChicken);
        Enabled = false;
    }
}
