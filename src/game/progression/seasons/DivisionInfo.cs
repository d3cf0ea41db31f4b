namespace Plucky.Game;

/// <summary>One division of a season's ladder: a span of stars, and what honour points do in it.</summary>
public sealed class DivisionInfo
{
    /// <summary>The honour points that mark a division in which a lost match costs no star.</summary>
    public const short RookieProtect = -1;

    /// <summary>The last division has no ceiling of its own; stars are kept in a byte.</summary>
    public const int TopStar = 255;

    public int id;
    public string name = "";
    public DivisionInfo? preDivision;
    public DivisionInfo? nextDivision;
    public byte newSeasonID;
    public short gradePt;
    public short protectPt;
    public int floor;
    public byte plat;

    public int StarFloor => floor;

    public int StarPlat => nextDivision is null ? TopStar : plat;

    public bool isRookie => protectPt == RookieProtect;

    public void SetStar(int floor, byte plat) => (this.floor, this.plat) = (floor, plat);

    public void SetNextDivison(DivisionInfo div) => (nextDivision, div.preDivision) = (div, this);

    public void SetPreDivison(DivisionInfo div) => (preDivision, div.nextDivision) = (div, this);

    public override string ToString() =>
        $"[ 段位名={name} id={id}  星数({floor}-{StarPlat}) 升星={gradePt} 保段={protectPt} 新赛季={newSeasonID} 新手保护={isRookie}] ";
}
