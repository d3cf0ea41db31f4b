/*
 * Reads the ladders and the seasons from two XML books and answers lookups on them. LoadXMLFile
 * fills divDic and rookieDivs, then seasonDic with currentSeason and lastSeason, and OnMatchEnd
 * and CreatSeasonRecord work from these. Lookups by division id or by star go through
 * GetSeasonDivisionInfo, which falls back to the ladder under DefaultLadder. The books have to be
 * loaded before matches are reported, for OnMatchEnd answers false while currentSeason is null.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>
/// The rules of ranked seasons: each season's ladder of divisions, and its dates and rewards. It keeps no player's
/// record: whoever reports the matches stores the records that it updates.
/// </summary>
public sealed partial class SeasonBook
{
    /// <summary>The ladder of every season that has none of its own.</summary>
    public const int DefaultLadder = -1;

    /// <summary>One for all books, so that the records of several players can be updated from several threads.</summary>
    private static readonly Lock locker = new();

    /// <summary>
    /// By season id. Seasons that share a ladder get arrays of their own but the same DivisionInfo
    /// objects, so a change to one division shows in all of them.
    /// </summary>
    public Dictionary<int, DivisionInfo[]> divDic { get; } = [];

    public Dictionary<int, SeasonInfo> seasonDic { get; } = [];

    public SeasonInfo? currentSeason { get; private set; }

    /// <summary>
    /// Stays null until a season is read whose id is the book's LastSeason; while it is null,
    /// closing season -1 picks the season by date instead.
    /// </summary>
    public SeasonInfo? lastSeason { get; private set; }

    /// <summary>The ids of the divisions in which a lost match costs no star, in reading order.</summary>
    public List<int> rookieDivs { get; } = [];

    /// <summary>The ladders first, for the seasons refer to them.</summary>
    public void LoadXMLFile(XDocument seasonbook, XDocument divisionbook)
    {
        ReadDivisions(divisionbook);
        ReadSeasons(seasonbook);
    }

    public DivisionInfo[] GetSeasonDivisionInfo(int season) =>
        divDic.GetValueOrDefault(season)
        ?? divDic.GetValueOrDefault(DefaultLadder)
        ?? throw new InvalidOperationException($"Season({season}) has no ladder and there is no default one");

    public DivisionInfo GetDivisionInfoByID(int season, int dID) =>
        GetSeasonDivisionInfo(season).FirstOrDefault(div => div.id == dID)
        ?? throw new InvalidOperationException($"Can't find Division By Season({season}) dID({dID})");

    /// <summary>
    /// Both ends of a span count, and the last division reaches up to TopStar. Floors start at 1,
    /// so star 0, the mark of an unused record, finds no division and throws.
    /// </summary>
    public DivisionInfo GetDivisionInfoByStar(int season, int star) =>
        GetSeasonDivisionInfo(season).FirstOrDefault(div => div.floor <= star && star <= div.StarPlat)
        ?? throw new InvalidOperationException($"Can't find Division By Season({season}) Star({star})");

    /// <summary>The season whose deadline is the first still to come.</summary>
    public SeasonInfo? GetCurrentSeasonByDT(DateTime dt) =>
        seasonDic.Values.Order(new SeasonCompareDT()).FirstOrDefault(season => season.deadDt > dt);

    /// <summary>The books' colon form, in local time: 2026:9:1:0:0:0.</summary>
    public static DateTime StringToDateTime(string text) => TextForm.ParseBookDate(text);

    private void ReadDivisions(XDocument book)
    {
        foreach (var ladder in book.Child("Content").Entries("AllDivisions"))
        {
            var divisions = ReadLadder(ladder);
            // One ladder may name several seasons, and -1 among them makes it the default ladder.
            foreach (var season in ladder.Numbers<int>("Season", ','))
                if (!divDic.TryAdd(season, [.. divisions]))
                    throw new FormatException($"Season {season} has two ladders");
        }
    }

    private List<DivisionInfo> ReadLadder(XElement ladder)
    {
        var divisions = new List<DivisionInfo>();
        var star = 1;
        foreach (var entry in ladder.Entries("Division"))
        {
            var exp = entry.Number<int>("exp");
            var div = new DivisionInfo
            {
                id = entry.Number<int>("id"),
                name = entry.Text("name"),
                gradePt = entry.Number<short>("gradePt"),
                protectPt = entry.Number<short>("protectPt"),
                newSeasonID = entry.Number<byte>("newSeasonID"),
            };
            // With star 1 and exp 4 the span is 1 to 5 and the next division starts at 6. The cast
            // may wrap past 255 without throwing; in the last division that does no harm, since
            // StarPlat answers TopStar there and ignores plat.
            div.SetStar(star, unchecked((byte)(star + exp)));
            star += exp + 1;
            // Links both directions, and has to come before the Add below, or the division would
            // become its own neighbour. The first division has nothing to link to.
            divisions.LastOrDefault()?.SetNextDivison(div);
            if (div.isRookie)
                rookieDivs.Add(div.id);
            divisions.Add(div);
        }
        return divisions;
    }

    private void ReadSeasons(XDocument book)
    {
        seasonDic.Clear();
        // AllSeason may be the root itself or a child found from the document.
        var all = book.Root?.Name == "AllSeason" ? book.Root : book.Child("AllSeason");
        var (current, last) = (all.Number<int>("CurrentSeason"), all.Number<int>("LastSeason"));
        foreach (var entry in all.Entries("Season"))
        {
            var season = ReadSeason(entry);
            if (!seasonDic.TryAdd(season.seasonID, season))
                throw new FormatException($"Season {season.seasonID} is there twice");
            if (season.seasonID == current)
                currentSeason = season;
            if (season.seasonID == last)
                lastSeason = season;
        }
    }

    private static SeasonInfo ReadSeason(XElement entry)
    {
        var (time, groups, divisions) = (
            entry.Child("Time"),
            entry.Child("GroupReward"),
            entry.Child("DivisionReward")
        );
        var season = new SeasonInfo
        {
            seasonID = entry.Number<byte>("season"),
            startDT = StringToDateTime(time.Text("dt1")),
            endDT = StringToDateTime(time.Text("dt2")),
            deadDt = StringToDateTime(time.Text("dt3")),
            gameCntCondition = groups.Number<int>("gameCnt"),
            winCntCondition = groups.Number<int>("winCnt"),
            divisonCondition = groups.Number<int>("divID"),
        };
        foreach (var group in groups.Entries("Group"))
        {
            // The orvel list is the one GetSeasonRewards pays to CampOrvel. A group with another
            // label is skipped and its goods are not read.
            var camp = group.Text("label") switch
            {
                "orvel" => season.lmCampReward,
                "ck" => season.ckCampReward,
                _ => null,
            };
            camp?.AddRange(Goods(group));
        }
        // GetSeasonRewards walks these from the end and stops at the first key not above the
        // player's division, so the book has to list them in ascending order: with keys 1, 3 and
        // 5, division 4 earns the goods of 3.
        foreach (var reward in divisions.Entries("DGR"))
            season.divisionReward[reward.Number<byte>("divID")] = Goods(reward);
        return season;
    }

    private static List<GoodsInfo> Goods(XElement holder) =>
        [.. holder.Entries("Goods").Select(GoodsInfo.CreatFromXmlElement)];
}
