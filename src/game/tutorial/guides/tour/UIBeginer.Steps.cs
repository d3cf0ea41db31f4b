using static Plucky.Game.Analytics_Orvel;
using static Plucky.Game.DialogAnchor;

namespace Plucky.Game;

// The words in which the guides are written, and the guides of the main screen.
public sealed partial class UIBeginer
{
    private const int NoClip = -1;

    public List<GuideData> GetGuideData(GuideMode mode) =>
        mode switch
        {
            GuideMode.LmMatch => GuideData_LmMatch(),
            GuideMode.PowerClipUp => GuideData_PowerClipUp(),
            GuideMode.UsePowerClip => GuideData_UsePowerClip(),
            GuideMode.CharLevelUp => GuideData_CharLevelUp(),
            GuideMode.PlayerRoad => GuideData_PlayerRoad(),
            GuideMode.UsePlayerSkill => GuideData_UsePlayerSkill(),
            GuideMode.FriendAdd => GuideData_FriendAdd(),
            _ => [],
        };

    private static Action Report(SelectionGuideEvent step) =>
        () => Analytics_Orvel.Instance.Analytics_SelectionGuide(step);

    /// <summary>A panel builds its rows when it is first opened, and the steps have to point at them.</summary>
    private static void BuildRows(UIPanel panel, Action open)
    {
        open();
        SoundManager.Instance.Stop(panel.Object);
        panel.Btn_PanelClose();
    }

    private List<GuideData> GuideData_LmMatch()
    {
        foreach (var type in CharGroup.All)
            Profile.CharLevel.SetCharTypePowerClipUse(type, NoClip);

        var (main, chooser) = (ui_playerMain, selection.panelGameMode);
        var (dialog, lineUp) = (selection.panelMatch, selection.UI_Match);
        var steps = new GuideSteps(GuideMode.LmMatch);
        steps.Add(main.btn_playGame, LeftTop, main.Btn_PlayGame, Advance, Report(SelectionGuideEvent.点击快速匹配));
        steps.Add(chooser.rect_match, RightTop, chooser.Btn_Match, Advance);
        // The ring and the hand leave the card's name readable, and the bubble the page's title and the other games.
        steps.KeepNeighboursInView(chooser.rect_match.Object.Child("Caption"), PageTitleOf(chooser.rect_match));
        steps.Add(chooser.rect_lm, RightTop, chooser.Btn_ToLM, Advance);
        // The bubble asks the player to be the hunter, whose face and name are on the card, and warns the chickens.
        var hunter = chooser.rect_lm.Object;
        steps.KeepInView(
            hunter.Child("Portrait"),
            hunter.Child("Caption"),
            chooser.rect_ck.Object.Child("Portrait"),
            PageTitleOf(chooser.rect_lm)
        );
        steps.Add(dialog.obj_btnOk1, RightTop, dialog.Btn_MatchOk, Advance);
        // The bubble tells of the four chickens that are ready, and the title counts down the time to accept.
        var found = dialog.obj_btnOk1.Parent!;
        steps.KeepInView(found.Child("List_CK"), found.Child("TitleBack"));
        steps.Add(
            lineUp.rect_btnOk,
            LeftTop,
            lineUp.Btn_MyCtypeOk,
            () => GManager.Instance.isGuideGame = true,
            Advance,
            Report(SelectionGuideEvent.点击开始游戏)
        );
        // Above Ready the bubble would hide what the hunter carries into the match; it names the hunter, whose plate
        // stands over him beside Ready, and it leaves whole the row of hunters that he was picked from.
        var loadout = lineUp.rect_btnOk.Object.Parent!.Child("Loadout");
        steps.KeepInView(
            loadout.Child("Btn_PowerClip"),
            loadout.Child("Btn_PlayerSkill"),
            lineUp.Show.Child("List/LM"),
            selection.UI_Skin.Show.Child("ListChar")
        );
        // Nor does it lie on the caged chickens that the hunter will hunt, nor on the hunter himself.
        var stage = selection.CharShowScript;
        steps.KeepFiguresInView(() =>
            [.. stage.list_ck.SelectMany(slot => (SceneObject?[])[slot.cage, slot.model]), stage.lm]
        );
        return steps.All;
    }

    /// <summary>The title of the chooser's page that holds a card, beside the row of cards.</summary>
    private static SceneObject PageTitleOf(UiRect card) => card.Object.Parent!.Parent!.Child("Title");

    private List<GuideData> GuideData_PlayerRoad()
    {
        var (main, profile) = (ui_playerMain, selection.panelPlayerData);
        BuildRows(profile, () => profile.PanelShow(false));

        var steps = new GuideSteps(GuideMode.PlayerRoad);
        steps.Add(main.rect_nameOpen, RightBot, main.Btn_PlayerData, Report(SelectionGuideEvent.引导点击玩家头像));
        // Hanging below the name, the bubble would hide the login rewards; beside it, the face of the lobby's character,
        // which every step on the lobby's screen leaves in view.
        steps.KeepInView(main.obj_ffdLegin);
        steps.Add(
            profile.list_title[Panel_PlayerData.LevelRoadTab],
            RightTop,
            () => profile.levelNum = 0,
            () => profile.TitleChance(Panel_PlayerData.LevelRoadTab),
            () => AdvanceTo(profile.list_levelUp[0].obj),
            Report(SelectionGuideEvent.点击成长之路)
        );
        steps.AddUnaimed(RightTop, () => profile.SetLevelListChance(0), Advance);
        steps.KeepInView(profile.list_title[Panel_PlayerData.LevelRoadTab], profile.btn_rewardGet.Object.Parent!);
        steps.Add(
            profile.btn_rewardGet,
            // Pushed against the right edge it hides the fewest reward cells.
            RightTop,
            profile.Btn_GetLevelReward,
            steps.MarkComplete,
            Advance,
            Report(SelectionGuideEvent.点击领取自定义技能)
        );
        steps.Add(profile.Show.Child("Back/Btn_Close"), LeftBot, profile.Btn_PanelClose, Advance);
        // The bubble tells of the rest of the road, whose rewards stay in view under it, and of coming back for them:
        // the tabs and the road tab's dot, which will bring her back, stay in view above it.
        var roadDot = profile.list_title[Panel_PlayerData.LevelRoadTab].Child("Tint");
        steps.KeepInView([.. profile.list_levelUp.Select(row => row.obj), .. profile.list_title, roadDot]);
        return steps.All;
    }

    private List<GuideData> GuideData_FriendAdd()
    {
        var steps = new GuideSteps(GuideMode.FriendAdd);
        steps.Add(
            ui_playerMain.tf_btnFriend,
            LeftBot,
            ui_playerMain.Btn_FrdInfo,
            Advance,
            steps.MarkComplete,
            Report(SelectionGuideEvent.引导点击好友菜单)
        );
        return steps.All;
    }

    private void Advance() => GI_Beginer?.OnStepDone();

    /// <summary>Goes on to a step whose control has only just been made.</summary>
    private void AdvanceTo(SceneObject target)
    {
        GI_Beginer?.ResetGuideStepRT(target.Require<UiRect>(), GI_Beginer.index + 1);
        Advance();
    }
}
