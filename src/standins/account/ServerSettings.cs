namespace Plucky.StandIns;

/// <summary>The settings that the server hands every client before it signs in.</summary>
/// <param name="StarsToMeet">The star level, of at most 10, from which a player is matched with people and not bots.</param>
/// <param name="SecondsUntilBots">How long matchmaking looks for people.</param>
public sealed record ServerSettings(int StarsToMeet, int SecondsUntilBots)
{
    public static ServerSettings ForOnePlayer { get; } = new(StarsToMeet: 11, SecondsUntilBots: 5);
    public static ServerSettings ForSeveralPlayers { get; } = new(StarsToMeet: -1, SecondsUntilBots: 30);

    /// <summary>0 closed, 1 open, 2 open to developers.</summary>
    public int State { get; init; } = 1;

    /// <summary>The protocol version that counts as current.</summary>
    public int Version { get; init; } = 20;

    public string ToText() =>
        $"matchai={StarsToMeet}\ntolocal={SecondsUntilBots}\nserverstate={State}\n"
        + "threead=48,80,60,40,20,0\ngameendad=8.5\ndayboxad=10101\n";
}
