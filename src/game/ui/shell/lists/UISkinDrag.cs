/*
 * Scrolls a list so that it comes to rest on multiples of SizeOne. Init has to find the list
 * before InitSize sets its range, and input is ignored until then. The finger moves the unseen
 * sizeNum, and the list eases to the step that this falls in.
 */
namespace Plucky.Game;

/// <summary>A vertical list that moves in whole steps.</summary>
public sealed class UISkinDrag : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private const float EasePerFrame = 0.3f;

    private UiRect rect_list = null!;
    private float sizeMax;

    /// <summary>How far the finger has scrolled; the list itself heads for <see cref="sizeTo"/>.</summary>
    private float sizeNum;
    private float sizeTo;
    private int num;
    private int speed;
    private bool isMove;
    private bool isInit;

    public int SizeOne => 140;

    public UISkin? ui_skin { get; private set; }

    public void Init(UISkin skinScript) => (rect_list, ui_skin) = (Object.Child<UiRect>("List"), skinScript);

    public void InitSize(int num)
    {
        // Three items give 350, so the last step reached is 2, at 280. A count of 0 keeps the
        // former range.
        if (num > 0)
            sizeMax = num == 1 ? 0 : (num - 0.5f) * SizeOne;
        sizeNum = sizeTo = Math.Clamp(rect_list.AnchoredPosition.Y, 0, sizeMax);
        rect_list.AnchoredPosition = new Vector2(0, sizeTo);
        isInit = true;
    }

    public void OnPointerDown(PointerEvent pointer) => isMove = isInit;

    public void OnDrag(PointerEvent pointer) => speed = isInit ? (int)pointer.Delta.Y : 0;

    public void OnPointerUp(PointerEvent pointer)
    {
        isMove = false;
        OnDrag(pointer);
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        sizeNum = Math.Clamp(sizeNum + speed, 0, sizeMax);
        // After release the speed halves in whole numbers, as 10, 5, 2, 1, 0, so the glide ends by
        // itself.
        speed = isMove ? 0 : speed / 2;
        // The step changes only at a full 140: 139 is still step 0.
        var step = (int)(sizeNum / SizeOne);
        if (step != num)
            (num, sizeTo) = (step, step * SizeOne);
        rect_list.AnchoredPosition = new Vector2(0, Maths.Lerp(rect_list.AnchoredPosition.Y, sizeTo, EasePerFrame));
    }
}
