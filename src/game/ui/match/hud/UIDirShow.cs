namespace Plucky.Game;

/// <summary>Shows a direction hint for as long as its object is pressed.</summary>
public sealed class UIDirShow : Component, IPointerDown, IPointerUp
{
    public SceneObject obj_dir = null!;

    public void OnPointerDown(PointerEvent pointer) => obj_dir.SetActive(true);

    public void OnPointerUp(PointerEvent pointer) => obj_dir.SetActive(false);

    protected override void OnStart() => obj_dir.SetActive(false);
}
