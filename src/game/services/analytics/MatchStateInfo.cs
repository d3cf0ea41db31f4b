namespace Plucky.Game;

/// <summary>How a match was entered, on which side and as whom.</summary>
public record struct MatchStateInfo(MatchEntryType entry, CharGroupType charGroup, CharType charType);
