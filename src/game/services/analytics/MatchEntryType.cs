namespace Plucky.Game;

/// <summary>Quick match or custom room. The names are reported as they are.</summary>
public enum MatchEntryType
{
    快速匹配,
    自定义房间,
}
