namespace Plucky.Engine;

/// <summary>Routes each frame's raw pointer events to the overlay and the canvases.</summary>
public static class Pointers
{
    private static readonly List<PointerTrack> Tracks = [];
    private static bool isListening;

    /// <summary>The control just pressed, set before its handlers run; null after a press on anything else.</summary>
    public static SceneObject? Selected
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Whether the keys belong to a text field, and so must not steer the game nor press a button: also in the frame in
    /// which the field gave them up, as the Enter that ends a field's edit is the field's alone.
    /// </summary>
    public static bool IsTyping =>
        Selected?.Get<InputField>() is { IsFocused: true }
        || Overlay.IsTyping
        || InputField.KeysTypedInFrame == Time.Frame;

    /// <summary>Whether the interface would stop a pointer at a point of the canvas.</summary>
    public static bool IsOverInterface(Vector2 point) => Overlay.Covers(point) || HitTest.At(point) != null;

    /// <summary>Hands the canvases one event of a pointer, in canvas units, at once. Fingers that keys stand for come in here.</summary>
    public static void Touch(int id, PointerPhase phase, Vector2 point)
    {
        var track = TrackOf(id);
        switch (phase)
        {
            case PointerPhase.Down:
                track.Press(point);
                break;
            case PointerPhase.Move:
                track.Move(point);
                break;
            default:
                track.Release(point, mayClick: phase == PointerPhase.Up);
                if (id != PointerInput.MouseId)
                    track.Leave();
                break;
        }
    }

    internal static void Listen()
    {
        if (!isListening)
            GameLoop.Add(FramePhase.Input, Route);
        isListening = true;
    }

    private static void Route()
    {
        Overlay.ForgetInput();
        // The keys of this frame came before its presses as far as anyone can tell: the field they were typed into
        // takes them before a press elsewhere takes the keys away from it.
        Selected?.Get<InputField>()?.TakeKeys();
        foreach (var track in Tracks)
            track.BeginFrame();
        for (var i = 0; i < Input.Pointers.Count; i++)
            Route(Input.Pointers[i]);
        if (Input.Wheel != 0)
        {
            Overlay.Turn(Input.Wheel);
            TrackOf(PointerInput.MouseId).Turn(Input.Wheel);
        }
        Overlay.BeginFrame();
    }

    private static void Route(PointerInput input)
    {
        var point = Canvas.FromScreen(input.Position);
        if (input.Phase == PointerPhase.Down)
            Overlay.Press(point);
        else if (input.Phase == PointerPhase.Move)
            Overlay.Move(point);
        else
            Overlay.Release(point, mayTap: input.Phase == PointerPhase.Up);
        Touch(input.Id, input.Phase, point);
    }

    private static PointerTrack TrackOf(int id)
    {
        foreach (var track in Tracks)
        {
            if (track.Id == id)
                return track;
        }
        Tracks.Add(new PointerTrack(id));
        return Tracks[^1];
    }
}
