namespace Plucky.Game;

/// <summary>How a match is run: by the match server, against bots, as the tutorial, or not at all.</summary>
public enum GameRunType
{
    net,
    local,
    learn,
    no,
}
