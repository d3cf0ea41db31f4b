namespace Plucky.Game;

/// <summary>The skins that one player has announced.</summary>
public sealed record PlayerChangedSkinsInGame(int NetId, List<SkinInfoInGame> Skinlist)
{
    /// <summary>A payload that does not hold whole entries counts as holding none.</summary>
    public static PlayerChangedSkinsInGame Read(PayloadReader payload) =>
        new(
            payload.Int32(),
            payload.Remaining % SkinInfoInGame.Size == 0
                ? payload.Entries(SkinInfoInGame.Size, SkinInfoInGame.Read)
                : []
        );

    public byte[] ToBytes() => new PayloadWriter().Int32(NetId).Each(Skinlist, SkinInfoInGame.Write);
}
