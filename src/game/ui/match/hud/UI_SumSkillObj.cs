namespace Plucky.Game;

/// <summary>The player-skill button.</summary>
// PENDING: its icon, cooldown and presses.
public sealed class UI_SumSkillObj : Component
{
    public static UI_SumSkillObj? Instance => null;

    public void SetObj(G_SumSkillObj skill) { }
}
