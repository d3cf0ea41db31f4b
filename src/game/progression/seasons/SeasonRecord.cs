namespace Plucky.Game;

/// <summary>How a season ended for one player.</summary>
public sealed class SeasonRecord
{
    public int season;
    public byte group;

    /// <summary>1 when the player's camp won the season.</summary>
    public byte isWinner;

    /// <summary>The division at the season's end.</summary>
    public short division;
    public string divisionName = "";

    /// <summary>The stars with which the player starts the next season.</summary>
    public short star;
    public int gameCnt;
    public int winnerCnt;

    public override string ToString() =>
        $"season={season} group={group} isWinner={isWinner} dID={division} dName={divisionName} star={star} game={gameCnt} win={winnerCnt}";
}
