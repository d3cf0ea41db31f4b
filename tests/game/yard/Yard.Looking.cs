/*
 * Reads the state of the match in Level, which is null until Start has run.
 */
namespace Plucky.Game.Tests;

// What a scenario reads off the match.
internal sealed partial class Yard
{
    public bool MapShowsAllChickens => Level.uiLevel.uiMap.allCkShow;
    public bool MapShowsHunter => Level.uiLevel.IsRoutineRunning("ShowLmDelay");

    /// <summary>
    /// The routine's name ends in the chicken's place in ckCtrl, so the third one's is
    /// ShowCkOneDelay2.
    /// </summary>
    public bool MapShows(CharacterCtrl chicken) =>
        Level.uiLevel.IsRoutineRunning($"ShowCkOneDelay{Level.ckCtrl.IndexOf(chicken)}");

    public float Gear(int index) => Level.list_gear[index].hp;

    public int Points(CharacterCtrl chicken, int row) => Level.levelEvent.MVP_Ck[Level.ckCtrl.IndexOf(chicken)][row];

    public int QuestCount(QuestEnum quest) => Level.levelEvent.list_weekGameEnd[quest].num;
}
