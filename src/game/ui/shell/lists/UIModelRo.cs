/*
 * Turns the model named "ShowOne" about its upright axis by how far the pointer has moved sideways
 * since it went down. The pointer handlers only set the target roNum, and OnUpdate eases the model
 * towards it.
 */
namespace Plucky.Game;

/// <summary>Turns the lobby's own character a little while it is dragged, and back when it is let go.</summary>
public sealed class UIModelRo : UiComponent, IPointerDown, IPointerDrag, IPointerUp
{
    private const float DegreesPerUnit = 0.005f;
    private const float FollowPerFrame = 0.8f;
    private const float ReturnPerFrame = 0.2f;

    private UiRect rect_parent = null!;
    private SceneObject? showModel;
    private float roXPoint;
    private float roNum;

    public void OnPointerDown(PointerEvent pointer) => (roXPoint, roNum) = (LocalX(pointer), 0);

    /// <summary>
    /// Dragging 100 units to the left gives 0.5, to the right -0.5.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => roNum = (roXPoint - LocalX(pointer)) * DegreesPerUnit;

    public void OnPointerUp(PointerEvent pointer) => roNum = 0;

    protected override void OnCreate() => rect_parent = Rect.Parent ?? Rect;

    protected override void OnStart() => showModel = Scenes.Find("ShowOne", includeInactive: true);

    protected override void OnUpdate()
    {
        // Does nothing while there is no such model in the scene.
        if (!showModel.Exists())
            return;

        var share = roNum == 0 ? ReturnPerFrame : FollowPerFrame;
        showModel.Rotation = Quaternion.Lerp(showModel.Rotation, Quaternion.FromEuler(0, roNum, 0), share);
    }

    /// <summary>
    /// When the point cannot be converted, the start point stands in, which makes the drag count as
    /// zero.
    /// </summary>
    private float LocalX(PointerEvent pointer) =>
        rect_parent.TryToLocal(pointer.Position, out var local) ? local.X : roXPoint;
}
