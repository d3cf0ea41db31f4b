/*
 * Pages through a row of items by drag, wheel or SetToNum. Init must come first, and with fewer
 * than two items nothing moves. Input only leaves a speed, a flag or a target behind; OnUpdate
 * turns these into the row's position and then works out from that position which item is centred.
 */
namespace Plucky.Game;

/// <summary>A sideways pager: it follows the finger, snaps to the nearest item and enlarges that item's child "Back".</summary>
public sealed class UIDragSkinBody : Component, IPointerDown, IPointerDrag, IPointerUp, IPointerWheel
{
    private const float SpeedPerUnitDragged = 70f;
    private const float SnapPerFrame = 0.5f;
    private const float Enlargement = 0.2f;

    public RowLayout group = null!;
    public bool useSize = true;

    private List<UiRect> list_child = [];
    private float disOne;
    private int numMax;

    /// <summary>How far the row is off the centred item, in items: from -0.5 to 0.5.</summary>
    private float disNow;
    private int width;
    private float? groupToPos;

    /// <summary>In units a second.</summary>
    private int speed;
    private float speedMul = 1;
    private bool canMove;
    private bool isMove;

    /// <summary>The centred item.</summary>
    public int numNow { get; private set; }

    public void Init(List<UiRect> child, float mul)
    {
        (list_child, speedMul, canMove) = (child, mul, child.Count > 1);
        // The first item's width serves as the step for the whole row. A single item is enlarged
        // here, since OnUpdate skips a row that cannot move.
        if (canMove)
            (disOne, numMax) = (child[0].Width, child.Count - 1);
        else if (child.Count == 1 && useSize)
            Enlarge(child[0], share: 1);

        group.Rect.AnchoredPosition = Vector2.Zero;
        (speed, numNow) = (0, 0);
    }

    /// <summary>It counts as centred at once, though the row only moves in its next frame on screen.</summary>
    public void SetToNum(int num)
    {
        if (!canMove)
            return;
        numNow = Math.Clamp(num, 0, numMax);
        // The row moves left to show later items: with items 200 wide, item 2 is centred at -400.
        groupToPos = -numNow * disOne;
    }

    public void OnPointerDown(PointerEvent pointer) => isMove = canMove;

    public void OnPointerUp(PointerEvent pointer) => isMove = false;

    /// <summary>
    /// A delta of 10 with a multiplier of 1 and equal widths gives 700 units a second. OnUpdate
    /// clears the speed each frame, so a finger held still stops the row.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        speed = (int)(pointer.Delta.X * speedMul * SpeedPerUnitDragged * width / Canvas.Width);

    /// <summary>
    /// Only the wheel's direction counts, so one event moves one item however large its value.
    /// </summary>
    public void OnWheel(PointerEvent pointer) => SetToNum(numNow - Math.Sign(pointer.Wheel));

    protected override void OnCreate() => width = Screen.Width;

    protected override void OnDisable() => isMove = false;

    protected override void OnUpdate()
    {
        if (!canMove)
            return;

        var x = group.Rect.AnchoredPosition.X;
        x = isMove ? x + speed * Time.Delta : Maths.Lerp(x, -disOne * numNow, SnapPerFrame);
        // A target from SetToNum wins over both drag and snap for one frame, and needs no clamping
        // as its item number was already clamped.
        x = groupToPos ?? InRange(x);
        (speed, groupToPos) = (0, null);
        group.Rect.AnchoredPosition = new Vector2(x, 0);

        var items = disOne > 0 ? -x / disOne : 0;
        // Rounds to the nearest item, with halves going to the lower: at 1.5 item 1 is centred and
        // disNow is 0.5, at 1.55 it is item 2 and -0.45.
        numNow = Maths.CeilToInt(items - 0.5f);
        disNow = items - numNow;
        if (useSize)
            EnlargeCentre();
    }

    private static void Enlarge(UiRect item, float share) =>
        item.Object.Child("Back").LocalScale = new Vector3(1 + Enlargement * share);

    private float InRange(float x) => Math.Clamp(x, -disOne * numMax, 0);

    private void EnlargeCentre()
    {
        // The share falls from 1 at the centre to 0 one whole item away; halfway between two
        // items, both are scaled to 1.1.
        for (var i = 0; i < list_child.Count; i++)
            Enlarge(list_child[i], MathF.Max(0, 1 - MathF.Abs(numNow + disNow - i)));
    }
}
