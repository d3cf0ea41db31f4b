namespace Plucky.Game;

/// <summary>Pages outside the game that a button opens: only the live-stream room. The name is reported as it is.</summary>
public enum OutPageType
{
    直播间,
}
