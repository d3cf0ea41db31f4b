namespace Plucky.Game;

// The scores, and the players with their friend and report buttons.
public sealed partial class Panel_End
{
    private const int BackText = 3;

    // The entries of a result's scores and coins.
    private const int OutcomeEntry = 0;
    private const int ChickensEntry = 1;
    private const int OwnEscapeEntry = 2;

    private readonly List<FriendAddInfo> list_pFriendAdd = [];
    private SceneObject obj_data = null!;
    private Label txt_coin = null!;
    private Label txt_score = null!;
    private SceneObject obj_scoreOne = null!;
    private SceneObject obj_scoreRoom = null!;
    private SceneObject obj_playerInfo = null!;
    private SceneObject obj_gaming = null!;

    public void Btn_PFriendAdd()
    {
        if (list_pFriendAdd.Find(player => player.obj.Object == Pointers.Selected) is not { } pressed)
            return;
        if (IsOnline)
            PD_FriendInfo.Instance.FriendRequest(pressed.playerName, _ => { });
        pressed.obj.Interactable = false;
        Panel_Delay.Instance?.ShowDelayResult("好友申请已发送!");
    }

    public void Btn_Report()
    {
        var index = list_pFriendAdd.FindIndex(player => player.report.Object == Pointers.Selected);
        if (index < 0)
            return;

        // This panel put itself in front of all the others when the match ended.
        var form = levelCon.uiLevel.panelReport;
        form.Object.MoveToFront();
        form.PanelShow(index, list_pFriendAdd[index].playerName, list_pFriendAdd[index].pid);
    }

    public void SetReportOk(int index)
    {
        if (list_pFriendAdd.ElementAtOrDefault(index) is not { } reported)
            return;
        reported.report.Interactable = false;
        Panel_Delay.Instance?.ShowDelayResult("感谢您的反馈!");
    }

    private static SceneObject AddRow(SceneObject template)
    {
        var row = UILevel.CreateToChildZero(template).Object;
        row.SetActive(true);
        return row;
    }

    private void FindSheet()
    {
        obj_data = obj_part1.Child("Data");
        (txt_coin, txt_score) = (obj_data.Child<Label>("Coin"), obj_data.Child<Label>("Score"));
        obj_scoreOne = Hidden(obj_data.Child("ListScore/sOne"));
        obj_scoreRoom = Hidden(obj_data.Child("RoomNoScore"));
        obj_playerInfo = Hidden(obj_part1.Child("Players/ListPlayer/pOne"));
        obj_gaming = Hidden(obj_part1.Child("Gaming"));
    }

    private void FillSheet()
    {
        obj_btnBack.Child<Label>("Text").Text = DataLang.Instance.GetLangOne(LangGroup.publicT, BackText);
        (txt_score.Text, txt_coin.Text) = ($"{scoreAll}", $"{coinAll}");
        var isHunter = myEndInfo.group == (int)CharGroupType.lm;
        // A chicken that got out counts as having won here, as for the title and the box, even where her side lost
        // and the row's figures are the side's.
        AddScoreRow(isEndWin ? MatchText.Victory : MatchText.Defeat, OutcomeEntry);
        AddScoreRow(isHunter ? MatchText.ChickensRoasted : MatchText.ChickensFree, ChickensEntry);
        if (myEndInfo.coin[OwnEscapeEntry] != 0)
            AddScoreRow(MatchText.EscapeBonus, OwnEscapeEntry);

        // Asking also hands the match's counts to the weekly quests, so it happens exactly once.
        var mvp = levelCon.levelEvent.MVP_GetEnd().ctrl;
        foreach (var player in levelCon.otherCtrl.Prepend(levelCon.ownerCtrl))
            AddPlayerRow(player, isMvp: player == mvp && !LeftEarly);

        obj_gaming.SetActive(LeftEarly);
        obj_data.SetActive(!LeftEarly);
    }

    private void AddScoreRow(MatchText label, int entry)
    {
        var row = AddRow(obj_scoreOne);
        row.Child<Label>("Text").Text = label.Read();
        row.Child<Label>("Score").Text = entry == OwnEscapeEntry ? "" : $"{myEndInfo.score[entry]}";
        row.Child<Label>("Coin").Text = $"{myEndInfo.coin[entry]}";
    }

    private void AddPlayerRow(CharacterCtrl player, bool isMvp)
    {
        var row = AddRow(obj_playerInfo);
        var isOther = player != levelCon.ownerCtrl;
        // The others are shown in the outfits they played in: a face of another outfit would say that some other
        // hunter or chicken had been there. The player's own row shows the character.
        row.Child<Image>("Icon/Image").Sprite = isOther
            ? player.Face
            : DataSkill.Instance.GetCSkillAllInfoByType(player.charType).icon;
        row.Child<Label>("Name").Text = player.pName;
        row.Child("MVP").SetActive(isMvp);

        var isFriend = IsOnline && PD_FriendInfo.Instance.UserFrdList.Contains(player.pName) is not null;
        var (add, report) = (row.Child<Button>("Btn_Add"), row.Child<Button>("Btn_Report"));
        row.Child("Me").SetActive(!isOther);
        add.Object.SetActive(isOther && !isFriend);
        report.Object.SetActive(isOther);
        if (isOther)
            list_pFriendAdd.Add(new FriendAddInfo(player.pName, player.NetID, add, report));
    }

    private sealed record FriendAddInfo(string playerName, int pid, Button obj, Button report);
}
