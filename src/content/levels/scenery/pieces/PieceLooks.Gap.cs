using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PieceLooks
{
    private const float GapBarHeight = 2.1f;
    private const float GapBarSpacing = 0.42f;

    /// <summary>Over the ground's own paint and under the characters' shadows.</summary>
    private const float GapTrackHeight = 0.02f;

    /// <summary>Over every coat of the ground's paint, a doorway's threshold among them, and under the tracks.</summary>
    private const float GapRunHeight = 0.019f;

    /// <summary>
    /// Bars across a chickens' gap from post to post, for the hunter: as tall as his shoulders and close enough that he
    /// reads the way as shut from either side, yet open enough to show a chicken standing behind them.
    /// </summary>
    public void GapBars(SceneObject bars) => Shared(bars, "GapBars", GapBarsShape);

    /// <summary>The tracks through a chickens' gap, for chickens, who may pass.</summary>
    public void GapTracks(SceneObject tracks) => Shared(tracks, "GapTracks", GapTracksShape);

    /// <summary>
    /// A worn run through a chickens' way, since the camera cannot see into one in a wall that runs north. It goes with
    /// the bars and with the tracks, so that each side sees it, and it goes with them when a barricade's hole does:
    /// painted on the ground, it stayed behind a smashed barricade, a bare light patch in an open doorway.
    /// </summary>
    private Shape GapRun()
    {
        var colour = look.IsFarm ? look.Trodden.Lighter(0.25f) : Cream;
        return Decal(colour, Figures.Cobble)
            .LaidFlat()
            .Scaled(LevelOpening.GapWidth - 0.3f, 1, HenTracks.RunLength)
            .Up(GapRunHeight)
            .Gloss(0);
    }

    private Shape GapBarsShape()
    {
        var length = LevelOpening.GapWidth + WallModels.PostStandBack * 2;
        var (rail, bar) = look.IsFarm ? (BarnRed, Wood) : (look.Brand, Steel);
        var count = (int)(LevelOpening.GapWidth / GapBarSpacing);
        return Row(count, GapBarSpacing, _ => Block(0.13f, GapBarHeight, 0.13f, bar))
            + Many(
                2,
                i =>
                    SoftBlock(length, 0.3f, 0.3f, rail, bevel: 0.08f)
                        .Striped(Cream, Vector3.Right, 0.4f, LevelOpening.GapWidth)
                        .Up(0.5f + i * (GapBarHeight - 0.75f))
            )
            + GapRun();
    }

    private Shape GapTracksShape()
    {
        var colour = look.IsFarm ? Loam : look.Brand.Darker();
        var track = Decal(colour, Figures.HenTrack)
            .LaidFlat()
            .Turned(0, 180, 0)
            .Scaled(HenTracks.Size, 1, HenTracks.Size);
        return Group(HenTracks.Steps.Select(step => track.At(step.Right, GapTrackHeight, step.Ahead))).Gloss(0)
            + GapRun();
    }
}
