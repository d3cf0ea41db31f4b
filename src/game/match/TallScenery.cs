namespace Plucky.Game;

/// <summary>
/// The tall things that the scenery stands about a level, which the match knows nothing else of: a name over a barrel
/// or a scarecrow reads as printed on it, and the plates keep off them where they can. The scenery fills it as it
/// stands each of them, once the level is first drawn, so a match that nobody watches has none.
/// </summary>
public sealed class TallScenery
{
    /// <param name="Name">What kind of thing it is.</param>
    /// <param name="Foot">The middle of its footprint on the ground.</param>
    /// <param name="Height">How high it stands.</param>
    /// <param name="HalfWidth">How far it reaches to either side of its foot, across the screen.</param>
    /// <param name="HalfDepth">How far it reaches in front of its foot, towards the camera.</param>
    public readonly record struct Thing(string Name, Vector3 Foot, float Height, float HalfWidth, float HalfDepth);

    private readonly List<Thing> standing = [];
    private Thing[] stood = [];

    /// <summary>What has been stood up, once the scenery is finished; nothing before.</summary>
    public IReadOnlyList<Thing> Standing => Volatile.Read(ref stood);

    /// <summary>For the scenery, on whatever thread it is dressed on.</summary>
    public void Add(Thing thing) => standing.Add(thing);

    /// <summary>Hands what was stood up to the match, which may be reading it meanwhile.</summary>
    public void Finish() => Volatile.Write(ref stood, [.. standing]);
}
