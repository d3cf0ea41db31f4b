namespace Plucky.Content;

/// <summary>
/// The corners of a footprint's plot, measured from its centre, so that a search can try it at many places without
/// turning it each time. They are added to a centre in the same order as a footprint's outline adds them, so the corners
/// come out the same to the last bit.
/// </summary>
internal sealed class PlotShape
{
    private readonly Vector2 right;
    private readonly Vector2 ahead;

    /// <summary>For a round footprint, each corner's share of the right and forward half sizes; empty for a rectangle.</summary>
    private readonly (Vector2 Right, Vector2 Ahead)[] oval;

    public PlotShape(Footprint footprint)
    {
        var around = footprint.Around;
        (right, ahead) = (around.Right * around.Size.X / 2, around.Forward * around.Size.Y / 2);
        oval = around.IsRound ? Footprint.OvalShares(right, ahead) : [];
        Center = around.Center;
    }

    /// <summary>Where the footprint itself stands.</summary>
    public Vector2 Center { get; }

    public int CornerCount => oval.Length > 0 ? oval.Length : 4;

    public void Place(Vector2 center, Vector2[] corners)
    {
        if (oval.Length == 0)
        {
            (corners[0], corners[1]) = (center - right - ahead, center + right - ahead);
            (corners[2], corners[3]) = (center + right + ahead, center - right + ahead);
            return;
        }
        for (var i = 0; i < oval.Length; i++)
            corners[i] = center + oval[i].Right + oval[i].Ahead;
    }
}
