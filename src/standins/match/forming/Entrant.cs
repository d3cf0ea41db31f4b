namespace Plucky.StandIns;

/// <summary>A player on the way into a match, with what it has chosen so far.</summary>
internal sealed class Entrant(MatchClient client, CharGroupType side)
{
    private const short TopLevel = 4;
    private const int MostSkins = 5;

    public Entrant(MatchClient client, MatchRequest request)
        : this(client, request.Side == (byte)CharGroupType.lm ? CharGroupType.lm : CharGroupType.ck)
    {
        Avatar = request.Avatar;
        Choose(request.CharId, level: 0);
    }

    public MatchClient Client => client;

    public int Pid => client.Pid;

    public CharGroupType Side => side;

    public short Avatar { get; init; }

    /// <summary>A custom room's members earn no score.</summary>
    public bool IsFromRoom { get; init; }

    /// <summary>The character's index within its side.</summary>
    public short CharId { get; private set; }

    public short Level { get; private set; }

    public CharType Type => CharGroup.GetCharType(side, CharId);

    public List<SkinInfoInGame> Skins
    {
        get;
        set => field = [.. value.Take(MostSkins)];
    } = [];

    public (short ItemId, short Level) Clip { get; set; } = (PowerClipId.None, 0);

    /// <summary>The player as a found match lists it.</summary>
    public MatchRequest Listing => new((byte)side, CharId, client.Name, Avatar);

    /// <summary>A character that the side does not have becomes its first.</summary>
    public void Choose(short charId, short level) =>
        (CharId, Level) = (
            charId >= 0 && charId < CharGroup.GetCharCount(side) ? charId : default,
            Math.Clamp(level, default, TopLevel)
        );
}
