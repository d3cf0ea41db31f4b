namespace Plucky.Game;

/// <summary>Looks a <see cref="MatchText"/> up in the player's language.</summary>
internal static class MatchTextExtensions
{
    public static string Read(this MatchText text) => DataLang.Instance.GetLangOne(LangGroup.level, (int)text);
}
