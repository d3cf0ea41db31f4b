namespace Plucky.Game;

// Players who stand on one spot step apart on the map until their portraits overlap by no more than half a face:
// three friends huddled by a gear had shown as one face, with three states stacked beside it and no telling whose name
// was whose. Each stays within a portrait's width of where it stands, so that it still reads as there.
public sealed partial class UIMap
{
    /// <summary>How far a portrait may step off its place, in its own widths.</summary>
    private const float MostPortraitStep = 1;

    /// <summary>
    /// How near two portraits may stand, in the sum of their half widths: they may overlap at their edges, as two
    /// friends side by side do, but by no more than half a face, so that each face and its health read.
    /// </summary>
    private const float PortraitsNearest = 1 / 2f;

    /// <summary>Rounds of pushing apart: each pair is pushed half its overlap each way, and a pile settles in a few.</summary>
    private const int PileRounds = 40;

    private readonly List<(UiRect Marker, Rect Face, float Most, Vector2 Step)> pile = [];

    /// <summary>Steps apart the portraits among the first <paramref name="players"/> markers that lie on each other.</summary>
    private void SpreadPortraits(int players)
    {
        pile.Clear();
        for (var index = 0; index < players; index++)
        {
            if (ordered[index] is not { Object.IsActive: true } marker || FaceOf(marker.Object) is not { } face)
                continue;
            pile.Add(
                (marker, face, FaceOf(marker.Object, withRing: false)!.Value.Width * MostPortraitStep, Vector2.Zero)
            );
        }
        for (var round = 0; round < PileRounds && PushApart(); round++) { }
        foreach (var (marker, face, _, step) in pile)
            HudLayer.MoveBy(marker, face, step);
    }

    /// <summary>Pushes every pair of portraits that lie on each other apart once; false when none did.</summary>
    private bool PushApart()
    {
        var pushed = false;
        for (var one = 0; one < pile.Count; one++)
        {
            for (var other = one + 1; other < pile.Count; other++)
            {
                var (a, b) = (pile[one], pile[other]);
                var apart = b.Face.Centre + b.Step - (a.Face.Centre + a.Step);
                var need = (a.Face.Width + b.Face.Width) / 2 * PortraitsNearest;
                var length = apart.Length();
                if (length >= need - 0.5f)
                    continue;
                // Two on the very same spot part along a slant of their own, so that a third does not line up with them.
                var way =
                    length > 0.01f
                        ? apart / length
                        : new Vector2(MathF.Cos((one + other) * 2.1f), MathF.Sin((one + other) * 2.1f));
                // Half each way, and what the one at the end of its reach cannot take, the other.
                var push = way * (need - length) / 2;
                var oneStep = Limited(a.Step - push, a.Most);
                var otherWants = b.Step + push - (a.Step - push - oneStep);
                var otherStep = Limited(otherWants, b.Most);
                pile[one] = a with { Step = Limited(oneStep - (otherWants - otherStep), a.Most) };
                pile[other] = b with { Step = otherStep };
                pushed = true;
            }
        }
        return pushed;
    }

    private static Vector2 Limited(Vector2 step, float most) =>
        step.Length() > most ? step * (most / step.Length()) : step;

    /// <summary>A player's portrait as it lies on the map: the ring round the player's own, else the face or the spit.</summary>
    private static Rect? FaceOf(SceneObject marker, bool withRing = true)
    {
        foreach (var part in (ReadOnlySpan<string>)["Main", "Back", "Back1"])
        {
            if (
                (withRing || part != "Main")
                && marker.Find(part) is { IsActive: true } shown
                && HudLayer.BoundsOf(shown) is { } face
            )
                return face;
        }
        return null;
    }
}
