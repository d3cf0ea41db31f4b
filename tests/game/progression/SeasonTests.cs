/*
 * Tests the season book: how its two XML texts become ladders and rewards, how a match moves a
 * record, and how a season's end closes one record and starts the next. Most tests share the
 * Divisions and Seasons texts, in which season 1 is over and season 2 runs. Stars are counted
 * through the whole ladder, so a star total points to one division. Load and LoadText build a new
 * book on each call, so a test may change the text without touching the others.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class SeasonTests
{
    // Season 3 has a ladder of its own; the others climb the default one: a rookie division, then two that protect.
    private const string Divisions = """
        <Content>
          <AllDivisions Season="-1,1,2">
            <Division id="1" name="Chick" exp="2" gradePt="3" protectPt="-1" newSeasonID="1" />
            <Division id="2" name="Hen" exp="3" gradePt="3" protectPt="2" newSeasonID="1" />
            <Division id="3" name="Rooster" exp="4" gradePt="3" protectPt="2" newSeasonID="2" />
          </AllDivisions>
          <AllDivisions Season="3">
            <Division id="1" name="Egg" exp="9" gradePt="1" protectPt="0" newSeasonID="1" />
          </AllDivisions>
        </Content>
        """;

    /// <summary>
    /// The label orvel feeds lmCampReward and ck feeds ckCampReward; other feeds neither. The camp
    /// reward needs 10 games, 5 wins and division 2. The gaps between divisions 1, 3 and 5 let a
    /// test ask for one that has no reward of its own.
    /// </summary>
    private const string Seasons = """
        <AllSeason CurrentSeason="2" LastSeason="1">
          <Season season="1">
            <Time dt1="2000:1:1:0:0:0" dt2="2000:3:1:0:0:0" dt3="2000:3:2:0:0:0" />
            <GroupReward gameCnt="10" winCnt="5" divID="2">
              <Group label="orvel"><Goods label="coin" value="100" /></Group>
              <Group label="ck"><Goods label="ruby" value="7" /></Group>
              <Group label="other"><Goods label="coin" value="1" /></Group>
            </GroupReward>
            <DivisionReward>
              <DGR divID="1"><Goods label="coin" value="10" /></DGR>
              <DGR divID="3"><Goods label="coin" value="30" /></DGR>
              <DGR divID="5"><Goods label="coin" value="50" /></DGR>
            </DivisionReward>
          </Season>
          <Season season="2">
            <Time dt1="2000:3:2:0:0:0" dt2="2100:1:1:0:0:0" dt3="2100:1:2:0:0:0" />
            <GroupReward gameCnt="0" winCnt="0" divID="2" />
            <DivisionReward />
          </Season>
        </AllSeason>
        """;

    [Fact]
    public void Ladders_are_read_once_into_spans_of_stars_and_shared_by_their_seasons()
    {
        var book = Load();
        var ladder = book.GetSeasonDivisionInfo(2);

        // A span runs from its floor to floor + exp, and the next starts one higher: 1 + 2 = 3, 4
        // + 3 = 7. The last is stretched to 255, while plat keeps 8 + 4 = 12.
        Assert.Equal([(1, 3), (4, 7), (8, 255)], ladder.Select(div => (div.StarFloor, div.StarPlat)).ToArray());
        Assert.Equal(12, ladder[2].plat);
        Assert.Same(ladder[1], ladder[2].preDivision);
        Assert.Same(ladder[0], book.GetSeasonDivisionInfo(1)[0]);
        // Season 9 is named by no ladder and falls back to the one listed for -1.
        Assert.Same(ladder[0], book.GetSeasonDivisionInfo(9)[0]);
        Assert.Equal([1], book.rookieDivs);
        Assert.Equal("Egg", book.GetDivisionInfoByStar(3, 10).name);
        Assert.Equal((2, 1), (book.currentSeason!.seasonID, book.lastSeason!.seasonID));
        Assert.Equal([100], book.seasonDic[1].lmCampReward.Select(goods => goods.value));
        Assert.Equal([7], book.seasonDic[1].ckCampReward.Select(goods => goods.value));
        Assert.Throws<InvalidOperationException>(() => book.GetDivisionInfoByID(2, 4));
        Assert.Throws<InvalidOperationException>(() => book.GetDivisionInfoByStar(3, 0));
    }

    /// <summary>
    /// In turn: a season with two ladders, a season without its parts, and a current season that is
    /// no number. The nested Book.Parse calls turn a failure in either text into a BookException.
    /// </summary>
    [Theory]
    [InlineData("""<Content><AllDivisions Season="1"/><AllDivisions Season="1"/></Content>""", Seasons)]
    [InlineData(Divisions, """<AllSeason CurrentSeason="1" LastSeason="1"><Season season="1"/></AllSeason>""")]
    [InlineData(Divisions, """<AllSeason CurrentSeason="x" LastSeason="1" />""")]
    public void A_damaged_book_is_refused(string divisions, string seasons) =>
        Assert.Throws<BookException>(() =>
            Book.Parse("seasons", seasons, s => Load(Book.Parse("divisions", divisions, d => (s, d))))
        );

    // division, stars, honour points before; the match; division, stars, honour points after.
    [Theory]
    [InlineData(0, 0, 0, true, 0, 1, 3, 0)] // a fresh record
    [InlineData(2, 5, 0, true, 0, 2, 6, 0)]
    [InlineData(2, 5, 1, true, 2, 2, 7, 0)] // honour turns into a star
    [InlineData(2, 7, 0, true, 0, 3, 9, 0)] // promotion, with its bonus star
    [InlineData(2, 6, 3, true, 0, 3, 9, 0)] // honour carries over the edge
    [InlineData(3, 255, 5, true, 0, 3, 255, 2)] // the top keeps honour just short of a star
    [InlineData(3, 254, 3, true, 0, 3, 255, 0)] // no star past the top
    [InlineData(2, 6, 0, false, 0, 2, 5, 0)]
    [InlineData(2, 4, 2, false, 0, 2, 4, 0)] // honour keeps the division at its floor
    [InlineData(2, 4, 1, false, 0, 1, 3, 1)] // too little honour: down to the top of the one below
    [InlineData(1, 2, 0, false, 1, 1, 2, 1)] // a rookie loses no star
    [InlineData(2, 6, 2, false, -5, 2, 5, 0)] // honour never drops below 0
    public void A_match_moves_the_record_along_the_ladder(
        short division,
        short star,
        short honour,
        bool isWin,
        int addHonour,
        short divisionAfter,
        short starAfter,
        short honourAfter
    )
    {
        // A win is one star, and 3 honour points, the gradePt, buy another: 5 stars with 1 + 2
        // points become 7 with 0. Rising into a new division adds one more, so 7 becomes 8 and
        // then 9. On a loss at the floor, 2 points, the protectPt, are spent to stay.
        var record = new UserDivisionInfo
        {
            season = 2,
            group = 1,
            divisionID = division,
            star = star,
            honourPt = honour,
            gameCnt = 4,
            winnerCnt = 2,
        };
        Assert.True(Load().OnMatchEnd(ref record, isWin, addHonour, -1));

        // A star total of 0 marks a fresh record: its old counts of 4 and 2 are dropped, and the
        // match gives 1 and 1.
        var (games, wins) = star == 0 ? (1, 1) : (5, isWin ? 3 : 2);
        Assert.Equal(
            (2, (byte)1, divisionAfter, starAfter, honourAfter, games, wins),
            (
                record.season,
                record.group,
                record.divisionID,
                record.star,
                record.honourPt,
                record.gameCnt,
                record.winnerCnt
            )
        );
    }

    [Fact]
    public void A_match_that_cannot_count_leaves_the_record_alone()
    {
        var record = new UserDivisionInfo
        {
            divisionID = 9,
            star = 5,
            honourPt = 1,
            gameCnt = 3,
        };
        var before = record;
        var book = Load();

        // Division 9 is not on the ladder. The call throws before it changes the record, so a
        // failed match leaves no half-made update.
        Assert.Throws<InvalidOperationException>(() => book.OnMatchEnd(ref record, true, 4, -1));
        Assert.Equal(before, record);

        // The replaced date is dt2 of season 2, so the season has ended and the match does not
        // count.
        var over = LoadText(Seasons.Replace("2100:1:1", "2001:1:1"));
        record.divisionID = 2;
        Assert.False(over.OnMatchEnd(ref record, true, 4, -1));
        Assert.Equal(before with { divisionID = 2 }, record);

        var none = LoadText(Seasons.Replace("CurrentSeason=\"2\"", "CurrentSeason=\"8\""));
        Assert.False(none.OnMatchEnd(ref record, true, 4, -1));
        Assert.Equal(before with { divisionID = 2 }, record);
    }

    // stars and honour points at the season's end; the record of the end, and stars and honour points after it.
    [Theory]
    [InlineData(10, 5, 3, "Rooster", 6, 2)] // honour lifts the new start by a star and leaves the protection
    [InlineData(10, 1, 3, "Rooster", 5, 1)]
    [InlineData(2, 3, 1, "Chick", 3, 0)] // a rookie's protection is no number: honour drops to 0
    public void The_seasons_end_places_the_record_in_the_next_season(
        short star,
        short honour,
        short division,
        string name,
        short starAfter,
        short honourAfter
    )
    {
        var record = new UserDivisionInfo
        {
            season = 1,
            group = SeasonInfo.CampCK,
            divisionID = division,
            star = star,
            honourPt = honour,
            gameCnt = 12,
            winnerCnt = 6,
        };
        var closed = Load().CreatSeasonRecord(-1, SeasonInfo.CampCK, ref record);

        // The division and name are those of the old season, but the star is the one after the
        // move.
        Assert.Equal(
            $"season=1 group=1 isWinner=1 dID={division} dName={name} star={starAfter} game=12 win=6",
            closed.ToString()
        );
        // Division 3 goes to its newSeasonID, 2. The start is the floor plus one, 4 + 1 = 5, and 3
        // honour points then buy a star: 5 points give star 6 and leave 2.
        Assert.Equal(
            (2, (short)(star > 3 ? 2 : 1), starAfter, honourAfter, 0, 0),
            (record.season, record.divisionID, record.star, record.honourPt, record.gameCnt, record.winnerCnt)
        );
    }

    [Theory]
    [InlineData(0, 4, 1, new[] { 100, 30 })]
    [InlineData(1, 4, 1, new[] { 7, 30 })]
    [InlineData(0, 4, 0, new[] { 30 })] // the camp lost
    [InlineData(0, 1, 1, new[] { 10 })] // below the camp reward's division
    [InlineData(0, 5, 1, new[] { 100, 50 })]
    [InlineData(0, 0, 1, new int[0])]
    public void A_season_rewards_the_winning_camp_and_the_highest_division_reached(
        byte group,
        short division,
        byte isWinner,
        int[] values
    )
    {
        // 10 games and 5 wins just meet the camp reward's terms, so the rows turn on group,
        // division and isWinner.
        var record = new SeasonRecord
        {
            season = 1,
            group = group,
            division = division,
            isWinner = isWinner,
            gameCnt = 10,
            winnerCnt = 5,
        };
        // Division 4 has no reward of its own and takes that of 3, the highest at or below it;
        // division 0 finds none. The camp reward comes first in the list.
        Load().GetSeasonReward(record, out var goods, out var units);

        Assert.Equal(values, goods.Select(item => item.value));
        Assert.Equal(values, units.Select(unit => unit.num));
    }

    private static SeasonBook Load() => LoadText(Seasons);

    private static SeasonBook LoadText(string seasons) => Load((XDocument.Parse(seasons), XDocument.Parse(Divisions)));

    /// <summary>
    /// LoadXMLFile takes the seasons first; both arguments are XDocument, so a swap would still
    /// compile.
    /// </summary>
    private static SeasonBook Load((XDocument Seasons, XDocument Divisions) books)
    {
        var book = new SeasonBook();
        book.LoadXMLFile(books.Seasons, books.Divisions);
        return book;
    }
}
