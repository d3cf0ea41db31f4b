/*
 * Gathers the owner's quest progress in list_weekGameEnd and hands it over when the match is
 * settled. SetMVPWinScore leads to Week_GameEndScore, which counts the game and any win;
 * MVP_GetEnd then adds the best-player quests and calls Week_GameEndAction. That order matters,
 * since counts added after the handover come too late for its listeners.
 */
namespace Plucky.Game;

// What the owner's match counts towards the weekly quests.
public sealed partial class G_LevelEvent
{
    /// <summary>
    /// The numbers are cast to QuestEnum in CountEach. A type without a row advances only the
    /// quests of its side.
    /// </summary>
    private static readonly Dictionary<CharType, TypeQuests> QuestsByType = new()
    {
        [CharType.person] = new(Play: [43, 44], Win: [45, 46], Mvp: [47]),
        [CharType.hen] = new(Play: [28, 31], Win: [34, 37], Mvp: [40]),
        [CharType.scout] = new(Play: [29, 32], Win: [35, 38], Mvp: [41]),
        [CharType.cure] = new(Play: [30, 33], Win: [36, 39], Mvp: [42]),
        [CharType.hunter] = new(Play: [58, 60], Win: [62, 64], Mvp: [66]),
        [CharType.engineer] = new(Play: [48, 50], Win: [52, 54], Mvp: [56]),
        [CharType.time] = new(Play: [49, 51], Win: [53, 55], Mvp: [57]),
        [CharType.shooter] = new(Play: [59, 61], Win: [63, 65], Mvp: [67]),
        [CharType.copy] = new(Play: [68, 69], Win: [70, 71], Mvp: []),
    };

    public readonly Dictionary<QuestEnum, WeekAddInfo> list_weekGameEnd = [];

    private TypeQuests? OwnersQuests => QuestsByType.GetValueOrDefault(level.ownerCtrl.charType);

    /// <summary>
    /// A quest not yet listed starts from 0, so two calls with 1 leave it at 2.
    /// </summary>
    public void Week_AddOne(QuestEnum quest, int add) =>
        list_weekGameEnd[quest] = new(quest, list_weekGameEnd.GetValueOrDefault(quest).num + add);

    /// <summary>
    /// A hen that wins adds 1 to the chickens' game quest, 28 and 31, then to their win quest, 34
    /// and 37.
    /// </summary>
    private void Week_GameEndScore(bool isWin)
    {
        var isChicken = level.ownerCtrl.IsChicken;
        Week_AddOne(isChicken ? QuestEnum.逃生鸡_一局游戏 : QuestEnum.守夜者_一局游戏, 1);
        CountEach(OwnersQuests?.Play);
        if (!isWin)
            return;
        Week_AddOne(isChicken ? QuestEnum.逃生鸡_一局胜利 : QuestEnum.守夜者_一局胜利, 1);
        CountEach(OwnersQuests?.Win);
    }

    private void Week_GameEndAction() => PlayerData.LastData.Instance.Week_OnGameEnd?.Invoke(list_weekGameEnd);

    private void CountMvpQuest() => CountEach(OwnersQuests?.Mvp);

    private void CountEach(int[]? questIds)
    {
        foreach (var id in questIds ?? [])
            Week_AddOne((QuestEnum)id, 1);
    }

    /// <summary>The ids of the quests that playing, winning and being the best as one character advance.</summary>
    private sealed record TypeQuests(int[] Play, int[] Win, int[] Mvp);
}
