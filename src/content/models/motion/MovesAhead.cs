namespace Plucky.Content;

/// <summary>
/// The characters' moves take a while to record, and the first character of each side to be set up would wait for
/// them on the main thread, in the first frame of a match. A level's loading has them made on another thread instead.
/// </summary>
internal static class MovesAhead
{
    public static void Make()
    {
        _ = HunterMoves.Controller;
        _ = ChickenMoves.Usual;
        _ = ChickenMoves.OfHen;
    }
}
