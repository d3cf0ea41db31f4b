namespace Plucky.Game;

/// <summary>A picture that is fetched from the account server by its id.</summary>
public sealed class FirstPage
{
    public int PicID;

    /// <summary>The encoded picture; null until it has been received.</summary>
    public byte[]? PicData;
}
