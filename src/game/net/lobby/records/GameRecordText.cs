using System.Globalization;

namespace Plucky.Game;

/// <summary>The account server's record of a finished match: a header line, then a line for each player.</summary>
public static class GameRecordText
{
    public const string NotFinished = "notfinish";

    /// <summary>The players' results: an empty list while the match still runs, null when there is no record.</summary>
    public static List<PlayerSettlement>? Read(string text)
    {
        if (text.Length == 0)
            return null;
        if (text.Equals(NotFinished, StringComparison.OrdinalIgnoreCase))
            return [];
        return TextLines.ParseEach(TextLines.Split(text).Skip(1), ReadPlayer);
    }

    public static string Write(string header, IEnumerable<PlayerSettlement> players) =>
        $"{header}\n" + string.Concat(players.Select(WritePlayer));

    private static string WritePlayer(PlayerSettlement p) =>
        FormattableString.Invariant(
            $"{p.NetID}:{p.PlayerType}_{p.CharID}_{p.Results}_{p.MVPPoint}_{p.PlayerName}_{p.Coin}_{p.Score}\n"
        );

    private static PlayerSettlement ReadPlayer(string line)
    {
        // The name is whatever lies between the numbers, so it may hold the separators itself.
        if (
            line.Split(':', 2) is not [var netID, var fields]
            || fields.Split('_')
                is not [var type, var character, var results, var mvp, .. var name, var coin, var score]
            || name.Length == 0
        )
            throw new FormatException("Too few fields.");

        return new PlayerSettlement
        {
            NetID = int.Parse(netID),
            PlayerType = int.Parse(type),
            CharID = int.Parse(character),
            Results = int.Parse(results),
            MVPPoint = float.Parse(mvp, CultureInfo.InvariantCulture),
            PlayerName = string.Join('_', name),
            Coin = int.Parse(coin),
            Score = int.Parse(score),
        };
    }
}
