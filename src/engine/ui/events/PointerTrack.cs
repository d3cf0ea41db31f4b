namespace Plucky.Engine;

/// <summary>One pointer's dealings with the canvas: what it is over, what it has pressed and what it drags.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>A tap that wobbles less than this, in canvas units, is not a drag of the list behind the button.</summary>
    private const float DragThreshold = 14f;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer = new(id, default);
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;

    public int Id => id;

    public void BeginFrame() => pointer = pointer with { Delta = default };

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;

        pointer = pointer with { Position = position, Delta = pointer.Delta + position - pointer.Position };
        Hover(Hit());
        if (draggable == null)
            return;
        if (!isDragging && (clickable == null || Vector2.Distance(position, pointer.PressPosition) >= DragThreshold))
            BeginDrag();
        if (isDragging)
            Handlers.Send<IPointerDrag>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Press(Vector2 position)
    {
        pointer = new PointerEvent(id, position, PressPosition: position);
        var hit = Hit();
        Hover(hit);
        pressed = hit;
        while (pressed != null && !TakesPresses(pressed))
            pressed = pressed.Parent;
        clickable = pressed != null && Handlers.Has<IPointerClick>(pressed) ? pressed : null;
        draggable = Handlers.Nearest<IPointerDrag>(hit);
        isDragging = false;
        Pointers.Selected = Handlers.Nearest<Control>(hit);
        SendDown();
    }

    public void Release(Vector2 position, bool mayClick)
    {
        Move(position);
        var clicked = mayClick && clickable != null && Hit() is { } hit && hit.IsWithin(clickable) ? clickable : null;
        SendUp();
        (pressed, clickable, draggable) = (null, null, null);
        if (clicked == null)
            return;

        // Another finger may have pressed something else since this one went down.
        Pointers.Selected = clicked;
        Handlers.Send<IPointerClick>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    /// <summary>A lifted finger is over nothing, whereas the mouse stays where it is.</summary>
    public void Leave() => Hover(null);

    public void Turn(float notches) =>
        Handlers.Send<IPointerWheel>(
            Handlers.Nearest<IPointerWheel>(Hit()),
            pointer with
            {
                Wheel = notches,
            },
            static (handler, e) => handler.OnWheel(e)
        );

    private static bool TakesPresses(SceneObject node) =>
        Handlers.Has<IPointerDown>(node) || Handlers.Has<IPointerUp>(node) || Handlers.Has<IPointerClick>(node);

    private SceneObject? Hit() => Overlay.Covers(pointer.Position) ? null : HitTest.At(pointer.Position);

    /// <summary>A list that is dragged by one of its buttons takes the pointer over, and the button is not clicked.</summary>
    private void BeginDrag()
    {
        isDragging = true;
        if (pressed == draggable)
        {
            clickable = null;
            return;
        }

        SendUp();
        (pressed, clickable) = (draggable, null);
        SendDown();
    }

    private void SendDown() =>
        Handlers.Send<IPointerDown>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));

    private void SendUp() => Handlers.Send<IPointerUp>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));

    private void Hover(SceneObject? hit)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit != null && hit.IsWithin(node))
                continue;
            hovered.RemoveAt(i);
            Handlers.Send<IPointerExit>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        for (var node = hit; node != null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Handlers.Send<IPointerEnter>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
