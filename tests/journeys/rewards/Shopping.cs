namespace Plucky.Journeys.Tests;

/// <summary>What a player does and sees while claiming or buying something.</summary>
internal static class Shopping
{
    /// <summary>Two taps in one frame, before any answer can have come.</summary>
    public static void TapTwice(this Sandbox box, SceneObject control)
    {
        Assert.True(box.CanTap(control), $"{control} is out of reach");
        var point = Canvas.ToScreen(control.Require<UiRect>().Bounds.Centre);
        foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up])
            Input.PushPointer(PointerInput.MouseId, phase, point);
        box.Step();
    }

    public static List<SceneObject> RowsOf(this Sandbox box, string list) =>
        [.. box.Find(list).Children.Where(row => row.IsActive)];

    /// <summary>Whether a toast or the banner says so.</summary>
    public static bool IsToasting(this Sandbox box, string text) =>
        Panel_Delay.Instance!.Object.GetAllInChildren<Label>().Exists(label => label.Text == text);

    public static void CloseRewardBox(this Sandbox box)
    {
        var opener = UISelection.Instance.panelOpenBox;
        box.RunUntil(() => opener.IsOpen, what: "the box of rewards");
        box.RunUntil(
            () =>
            {
                box.TapAt(new Vector2(Canvas.Width / 2, 20));
                return !opener.IsOpen;
            },
            withinSeconds: 10
        );
        box.Step();
    }
}
