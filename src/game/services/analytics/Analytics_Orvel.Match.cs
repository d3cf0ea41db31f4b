/*
 * Reports a match from the search for one to its result, along with the room, disguise and voice
 * choices around it. Events with a single label go through Report, while those with several named
 * values fill in extras through ReportWithExtras. Each side has its own end report with its own
 * figures, and both then send the shared GameEnd event.
 */
namespace Plucky.Game;

public sealed partial class Analytics_Orvel
{
    public void Analytics_OnQuickMatch() => Report("Game_try");

    public void Analytics_OnQuickMatchSuccess() => Report("Game_Ready");

    public void Analytics_CustomRoom() => Report("CustomRoom");

    public void Analytics_CreatCustomRoom() => Report("CreatCustomRoom");

    /// <summary>
    /// One start sends three events: StartBattle with side and character together, then the mode
    /// entry and the character again as labels of their own.
    /// </summary>
    public void Analytics_OnMatchStart(MatchStateInfo match)
    {
        Analytics_StartBattle((int)match.charGroup, (int)match.charType);
        Report("Mode_Start", match.entry);
        Report("Role_Start", match.charType);
    }

    public void Analytics_StartBattle(int forces, int charType) =>
        ReportWithExtras(
            "StartBattle",
            extras =>
            {
                extras.Add("Forces", forces);
                extras.Add("CharType", charType);
            }
        );

    /// <summary>
    /// The number runs opposite to the flag: a single-player match sends 0, a networked one 1.
    /// </summary>
    public void Analytics_IsSingle(bool isSingle) => Report("IsSingle", isSingle, isSingle ? 0 : 1);

    public void Analytics_Guise_Chicken(ChickenGuise guise) =>
        ReportWithExtras(
            "Guise_Chicken",
            extras =>
            {
                // The guise holds its skin as text, which must be a whole number, since int.Parse
                // throws on anything else, empty text included.
                extras.Add("Skin", int.Parse(guise.skin));
                extras.Add("CharType", (int)guise.type);
            }
        );

    public void Analytics_Guise_Orvel(OrvelGuise guise) =>
        ReportWithExtras(
            "Guise_Orvel",
            extras =>
            {
                extras.Add("Skin", int.Parse(guise.skin));
                extras.Add("Weapon", int.Parse(guise.weapon));
            }
        );

    public void Analytics_EndBattle_Chicken(CharType type, bool isSingle, int runCount, bool isWin)
    {
        ReportWithExtras(
            "EndBattle_Chicken",
            extras =>
            {
                extras.Add(ResultKey(isSingle, "IsWin"), isWin);
                extras.Add(ResultKey(isSingle, "RunCount"), runCount);
                extras.Add(ResultKey(isSingle, "Type"), (int)type);
            }
        );
        ReportGameEnd("CK", isSingle);
    }

    public void Analytics_EndBattle_Person(bool isSingle, int killCount, bool isWin)
    {
        ReportWithExtras(
            "EndBattle_Orvel",
            extras =>
            {
                extras.Add(ResultKey(isSingle, "IsWin"), isWin);
                extras.Add(ResultKey(isSingle, "KillCount"), killCount);
            }
        );
        ReportGameEnd("Orvel", isSingle);
    }

    public void Analytics_OpenMic(bool on) => Report("Microphone", OnOrOff(on));

    public void Analytics_OpenSpeeker(bool on) => Report("Speeker", OnOrOff(on));

    private static string OnOrOff(bool on) => on ? "开" : "关";

    /// <summary>
    /// Prefixes the key so that offline and online figures stay apart within one event: RunCount
    /// becomes Single_RunCount or Net_RunCount.
    /// </summary>
    private static string ResultKey(bool isSingle, string name) => (isSingle ? "Single_" : "Net_") + name;

    /// <summary>
    /// Sent after the side's own end event, with the side as a value, so that matches of both sides
    /// can be counted under one name.
    /// </summary>
    private static void ReportGameEnd(string side, bool isSingle) =>
        ReportWithExtras(
            "GameEnd",
            extras =>
            {
                extras.Add("角色阵营", side);
                extras.Add("联机状态", isSingle ? "offline" : "online");
            }
        );
}
