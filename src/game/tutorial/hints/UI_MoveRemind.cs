namespace Plucky.Game;

/// <summary>Points at the stick until the player touches it.</summary>
public sealed class UI_MoveRemind : Tutorial_UIRemind
{
    /// <summary>The inside of the ring's stroke, as a share of its half side, before it swells.</summary>
    public const float RingInside = 54f / 64;

    /// <summary>What the ring leaves between its inside and the farthest corner of the stick's key caption.</summary>
    private const float CaptionGap = 6;

    public required Butten_Down click;

    public void BingClick(Action action) => click.click.AddListener(action);

    public void RemoveAction() => click.click.RemoveAllListeners();

    /// <summary>
    /// Once shown, the ring goes round the resting stick and the key caption under it, whole, so that its edge never runs across
    /// the caption; its middle is the middle of the two together, so that it grows no more than it must.
    /// </summary>
    public void FitToStick(SceneObject stick)
    {
        if (parentRect.Object.Find("Stick/Halo")?.Get<UiRect>() is not { } halo)
            return;
        var rest = stick.Child<UiRect>("Rest").Bounds;
        var caption = stick.Find("Key") is { } key ? MarkerLayout.DrawnBounds(key) : null;
        var whole = caption is { } box
            ? Rect.FromCorners(Vector2.Min(rest.Min, box.Min), Vector2.Max(rest.Max, box.Max))
            : rest;
        var centre = whole.Centre;
        var reach = Vector2.Distance(centre, rest.Centre) + rest.Width / 2;
        if (caption is { } words)
        {
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [words.Min, words.Max, new(words.X, words.Max.Y), new(words.Max.X, words.Y)]
            )
                reach = MathF.Max(reach, Vector2.Distance(centre, corner));
        }
        halo.Size = new Vector2(2 * (reach + CaptionGap) / RingInside);
        halo.AnchoredPosition = centre - halo.Object.Parent!.Require<UiRect>().Bounds.Centre;
    }
}
