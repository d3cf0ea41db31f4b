namespace Plucky.Sandboxing;

// A player's hands: real pointer and key events, on controls that a player could see and reach.
public sealed partial class Sandbox
{
    /// <summary>Where in a control a finger tries to land, as shares of its visible part: the middle first.</summary>
    private static readonly Vector2[] Aims = [new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>How opaque an object is drawn, from the fades of the groups it lies in.</summary>
    public static float DrawnAlpha(SceneObject node)
    {
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }

    /// <summary>The object whose path ends like this, such as "PanelMail/Show/Btn_Close". A shown one is preferred.</summary>
    public SceneObject Find(string path)
    {
        var matches = Matches(path);
        return matches.Find(IsVisible)
            ?? matches.FirstOrDefault()
            ?? throw new SandboxException($"There is no \"{path}\" in scene \"{Scenes.Current}\".");
    }

    public bool IsVisible(string path) => Matches(path).Exists(IsVisible);

    public bool CanTap(string path) => Matches(path).Exists(CanTap);

    public bool CanTap(SceneObject control) => Aim(control) != null;

    /// <summary>What the player reads on a visible label, or on the first one inside the object.</summary>
    public string TextAt(string path)
    {
        var found = Find(path);
        var label = found.GetInChildren<Label>() ?? throw new SandboxException($"{found.Path} has no label.");
        return !IsVisible(found) ? throw new SandboxException($"{found.Path} is hidden or off screen.")
            : label.Verbatim ? label.Text
            : RichText.Strip(label.DrawnText);
    }

    /// <summary>Taps a control. It fails when the control is hidden, covered or off screen.</summary>
    public void Tap(string path) => Tap(Reachable(path));

    public void Tap(SceneObject control) => TapAt(PointOn(control));

    /// <param name="point">In canvas units.</param>
    public void TapAt(Vector2 point) => HoldAt(point).Lift();

    /// <summary>Waits for a control to come within reach, and taps it.</summary>
    public void TapWhenReady(string path, float withinSeconds = 30f)
    {
        RunUntil(() => CanTap(path), withinSeconds, $"\"{path}\" to be within reach");
        Tap(path);
    }

    /// <summary>Taps the developer overlay's button or field that shows a text.</summary>
    public void TapOverlay(string text) =>
        TapAt(Overlay.Locate(text) ?? throw new SandboxException($"The overlay shows no \"{text}\"."));

    /// <summary>Puts a finger on a control and leaves it there. Each finger that is down at once needs its own id.</summary>
    public Finger Hold(string path, int id = PointerInput.MouseId) => Hold(Find(path), id);

    public Finger Hold(SceneObject control, int id = PointerInput.MouseId) => HoldAt(PointOn(control), id);

    public Finger HoldAt(Vector2 point, int id = PointerInput.MouseId) => new(this, id, point);

    public void Drag(string path, Vector2 by, int frames = 10) => Hold(path).MoveBy(by, frames).Lift();

    /// <summary>Turns the wheel over an object; negative notches scroll a list towards its end.</summary>
    public void Wheel(string path, float notches) => Wheel(Find(path), notches);

    public void Wheel(SceneObject over, float notches)
    {
        RestMouseOn(over);
        Input.PushWheel(notches);
        Step();
    }

    /// <summary>Moves the mouse over a control with no button down, as a player's hand resting on it does.</summary>
    public void RestMouseOn(SceneObject over) =>
        Input.PushPointer(PointerInput.MouseId, PointerPhase.Move, Canvas.ToScreen(PointOn(over)));

    /// <summary>Taps an input field and types over whatever it held.</summary>
    public void Type(string path, string text) => Type(Reachable(path), text);

    public void Type(SceneObject field, string text)
    {
        Tap(field);
        Input.PushKey(Key.Control, isDown: true);
        Press(Key.A);
        Input.PushKey(Key.Control, isDown: false);
        if (text.Length == 0)
            Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        Input.PushText(text);
        Step();
    }

    private SceneObject Reachable(string path) => Matches(path).Find(CanTap) ?? Find(path);

    private static bool IsVisible(SceneObject node) => HitTest.VisibleArea(node) != null;

    private static List<SceneObject> Matches(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return
        [
            .. Scenes
                .Roots.SelectMany(root => root.Subtree())
                .Where(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal)),
        ];
    }

    private static Vector2? Aim(SceneObject control)
    {
        if (HitTest.VisibleArea(control) is not { } area)
            return null;

        foreach (var share in Aims)
        {
            var point = area.Min + area.Size * share;
            if (!Overlay.Covers(point) && HitTest.At(point) is { } hit && Reaches(hit, control))
                return point;
        }
        return null;
    }

    /// <summary>A tap meant for a control must not be taken by another control inside it.</summary>
    private static bool Reaches(SceneObject hit, SceneObject control) =>
        hit.IsWithin(control) && (control.Get<Control>() is not { } own || hit.GetInParents<Control>() == own);

    private static Vector2 PointOn(SceneObject control) =>
        Aim(control) ?? throw new SandboxException($"{control.Path} cannot be tapped: {WhyOutOfReach(control)}.");

    private static string WhyOutOfReach(SceneObject control) =>
        !control.IsShown ? "it is hidden"
        : HitTest.VisibleArea(control) is not { } area ? "it is off screen, masked or faded out"
        : Overlay.Covers(area.Centre) ? "it is covered by the overlay"
        : HitTest.At(area.Centre) is { } hit && !control.IsWithin(hit) ? $"it is covered by {hit.Path}"
        : "nothing on it takes pointers";
}
