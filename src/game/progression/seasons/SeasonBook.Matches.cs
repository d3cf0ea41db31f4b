namespace Plucky.Game;

// What a match and a season's end do to a player's record. Each works on a copy and writes it back only when it
// answers, so a lookup that fails halfway leaves the caller's record as it was.
public sealed partial class SeasonBook
{
    /// <summary>A never used record starts in the first division with this many stars.</summary>
    private const short FreshStars = 2;

    /// <summary>Applies one match. False, changing nothing, when there is no season to count it in.</summary>
    /// <param name="season">-1 for the current season.</param>
    public bool OnMatchEnd(ref UserDivisionInfo udi, bool isWin, int addHonourPt, int season)
    {
        lock (locker)
        {
            if (currentSeason is not { } current || Time.Now > current.endDT)
                return false;

            var record = udi;
            if (record.star == 0)
                record = record with
                {
                    season = current.seasonID,
                    divisionID = 1,
                    star = FreshStars,
                    honourPt = 0,
                    gameCnt = 0,
                    winnerCnt = 0,
                };
            record.honourPt = Points(record.honourPt + addHonourPt);
            if (season == -1)
                season = current.seasonID;
            var div = GetDivisionInfoByID(season, record.divisionID);
            if (isWin)
                Win(ref record, div);
            else
                Lose(ref record, div);
            udi = record;
            return true;
        }
    }

    /// <summary>Closes a season for a player and places the record in the current season.</summary>
    /// <param name="season">-1 for the last season.</param>
    public SeasonRecord CreatSeasonRecord(int season, byte winnerGroup, ref UserDivisionInfo udi)
    {
        lock (locker)
        {
            var closing = ClosingSeason(season);
            var old = GetDivisionInfoByStar(closing.seasonID, udi.star);
            var next = GetDivisionInfoByID(closing.seasonID, old.newSeasonID);
            var answer = new SeasonRecord
            {
                season = closing.seasonID,
                group = udi.group,
                isWinner = udi.group == winnerGroup ? (byte)1 : (byte)0,
                division = (short)old.id,
                divisionName = old.name,
                gameCnt = udi.gameCnt,
                winnerCnt = udi.winnerCnt,
            };

            var record = udi with
            {
                divisionID = old.newSeasonID,
                gameCnt = 0,
                winnerCnt = 0,
                star = Stars(next.floor + 1),
                season = currentSeason?.seasonID ?? closing.seasonID,
            };
            if (record.honourPt >= old.gradePt)
            {
                // A rookie division's "protection" is a marker, not a number of points.
                record.honourPt = Math.Max((short)0, old.protectPt);
                record.star++;
            }
            answer.star = record.star;
            udi = record;
            return answer;
        }
    }

    public void GetSeasonReward(SeasonRecord usr, out List<GoodsInfo> goodsList, out List<BoxClipInfo> bciList)
    {
        var season =
            seasonDic.GetValueOrDefault(usr.season)
            ?? throw new InvalidOperationException($"The season book has no season {usr.season}");
        goodsList = season.GetSeasonRewards(this, usr);
        bciList = [.. goodsList.Select(GoodsInfo.GoodsToBoxClipInfo)];
    }

    private static void Win(ref UserDivisionInfo record, DivisionInfo div)
    {
        var top = div.nextDivision is null && record.star == DivisionInfo.TopStar;
        record.gameCnt++;
        record.winnerCnt++;
        if (!top)
            record.star++;
        if (record.honourPt >= div.gradePt)
        {
            if (top)
                record.honourPt = (short)(div.gradePt - 1);
            else
            {
                record.star++;
                record.honourPt -= div.gradePt;
            }
        }
        if (record.star <= div.StarPlat)
            return;
        if (div.nextDivision is { } next)
        {
            // A promotion brings a star of its own.
            record.star++;
            record.divisionID = (short)next.id;
        }
        else
            record.star = DivisionInfo.TopStar;
    }

    private static void Lose(ref UserDivisionInfo record, DivisionInfo div)
    {
        record.gameCnt++;
        if (div.isRookie)
            return;
        record.star--;
        if (record.star >= div.floor)
            return;
        if (record.honourPt >= div.protectPt)
        {
            record.honourPt -= div.protectPt;
            record.star = Stars(div.floor);
        }
        else if (div.preDivision is { } previous)
            record.divisionID = (short)previous.id;
        else
            record.star = Stars(div.floor);
    }

    private SeasonInfo ClosingSeason(int season)
    {
        var closing = season == -1 ? lastSeason ?? GetCurrentSeasonByDT(Time.Now) : seasonDic.GetValueOrDefault(season);
        return closing
            ?? throw new InvalidOperationException(
                $"Why can't find right season Info???? seasonID:{season} dt:{Time.Now}"
            );
    }

    private static short Points(int points) => (short)Math.Clamp(points, 0, short.MaxValue);

    private static short Stars(int stars) => (short)Math.Clamp(stars, short.MinValue, short.MaxValue);
}
