namespace Plucky.Game;

/// <summary>How far one match advanced a quest.</summary>
public record struct WeekAddInfo(QuestEnum id, int num);
