namespace Plucky.Game;

// Everyone's choices, shown in the rows and on the stage.
public sealed partial class UIMatch
{
    private const int ChickenRows = 4;
    private const float BigHunterScale = 1.25f;
    private const float TimeChickenScale = 0.76f;

    private static readonly int[] SideTexts = [0, 11];

    /// <summary>In the order of <see cref="list_player"/>; null for a player that the stage has no room for.</summary>
    private readonly List<LineUpRow?> list_playerShow = [];
    private LineUpRow rect_lm = null!;
    private LineUpRow[] rect_listCk = [];
    private string[] charTypeStrings = [];
    private int lmIndex = -1;

    /// <summary>The controls whose press makes the player ready, and so starts the match with the line-up as it stands.</summary>
    private Control[] readiers = [];

    private MatchChar Stage => selection.CharShowScript;

    /// <summary>
    /// Whether the player would see a change to a player's plate as it happens: the plate is in view with nothing over
    /// it, and no finger rests on a control that makes him ready. Such a press takes the line-up as it stands when the
    /// finger comes up, so a change under it would start the match with a character he had not decided on.
    /// </summary>
    public bool WatchesPlateOf(int netId) =>
        IndexOf(netId) is { } index
        && RowOf(index) is { IsInView: true }
        && Array.TrueForAll(readiers, control => !control.IsPressed);

    public void Net_PlayerChanceCType(PlayerInfo info)
    {
        if (IndexOf(info.netId) is not { } index)
            return;

        var player = list_player[index] = list_player[index] with { cType = info.cType, charLevel = info.charLevel };
        RowOf(index)?.ShowCharacter(player);
        if (DataSkin.Instance.CheakSkinCTypeCanUse(player.Character, SkinType.body, player.skin[(int)SkinType.body]))
            return;
        Dress(index, [.. DataSkin.Instance.GetSkinDefult(player.Character)]);
    }

    /// <summary>Takes the body, then the feet or the weapon. What is missing or does not fit becomes the default.</summary>
    public void Net_PlayerChanceSkin(int netId, List<SkinInfoInGame> skinInfo)
    {
        if (IndexOf(netId) is not { } index)
            return;

        var (table, type) = (DataSkin.Instance, list_player[index].Character);
        var skins = new int[SkinKinds];
        foreach (var (place, kind) in SkinKindsOf(list_player[index].Side).Index())
        {
            var fits = place < skinInfo.Count && table.CheakSkinCTypeCanUse(type, kind, skinInfo[place].SkinIndex);
            skins[(int)kind] = fits ? skinInfo[place].SkinIndex : table.GetSkinDefult(type)[(int)kind];
        }
        Dress(index, skins);
    }

    public void Net_PlayerChancePowerClip(int netId, PowerClipInfo info)
    {
        if (IndexOf(netId) is not { } index)
            return;

        int[] carried =
            info.itemId != PowerClipId.None && DataItem.Instance.GetPowerClipByItemId(info.itemId) is (true, var clip)
                ? [clip.id, Math.Max(1, info.num)]
                : [PowerClipId.None, 0];
        list_player[index] = list_player[index] with { powerClip = carried };
        RowOf(index)?.ShowPowerClip(carried[0], carried[1]);
    }

    /// <summary>The players of the line-up who have declared themselves ready.</summary>
    private readonly HashSet<int> readyIds = [];

    /// <summary>Every player of the line-up has declared ready, so the start waits for nobody.</summary>
    public bool EveryoneReady => list_player.Count > 0 && list_player.TrueForAll(each => readyIds.Contains(each.netId));

    public void Net_PlayerAllOk(int netId, bool isOk)
    {
        if (IndexOf(netId) is not { } index)
            return;
        RowOf(index)?.ShowReady(isOk);
        if (isOk)
            readyIds.Add(netId);
        else
            readyIds.Remove(netId);
        Dialog.ShowStartWait();
    }

    private int? IndexOf(int netId) =>
        list_player.FindIndex(each => each.netId == netId) is >= 0 and var at ? at : null;

    private LineUpRow? RowOf(int index) => list_playerShow.ElementAtOrDefault(index);

    private void PrepareSelection()
    {
        rect_lm = new LineUpRow(Show.Child<UiRect>("List/LM"));
        rect_listCk =
        [
            .. Enumerable.Range(0, ChickenRows).Select(slot => new LineUpRow(Show.Child<UiRect>($"List/CK{slot}"))),
        ];
        EmptyLineUp();
        readiers =
        [
            Show.Child<Control>("Btn_Ok"),
            TrialOffer.Child<Control>("ListButton/Btn_UseCoin"),
            TrialOffer.Child<Control>("ListButton/Btn_Video"),
        ];
        TrialOffer.SetActive(false);
        charTypeStrings = DataLang.Instance.GetLangList(LangGroup.charT, SideTexts);
    }

    private void EmptyLineUp()
    {
        list_playerShow.Clear();
        lmIndex = -1;
        foreach (var row in (LineUpRow[])[rect_lm, .. rect_listCk])
            row.Empty();
        foreach (var slot in Stage.list_ck)
            slot.pos.SetActive(false);
    }

    private void ShowLineUp()
    {
        var isChicken = Me.Side == CharGroupType.ck;
        Stage.ShowMyChar(false);
        Stage.ShowChar(true);
        Stage.SetCharMainLight(Me.Side);
        Stage.SetCK0Pos(isChicken);
        rect_listCk[0].FollowCage(isInFront: isChicken);

        EmptyLineUp();
        readyIds.Clear();
        var chickens = 0;
        foreach (var (index, player) in list_player.ToArray().Index())
        {
            LineUpRow? row = null;
            if (player.Side == CharGroupType.ck)
                row = rect_listCk.ElementAtOrDefault(chickens++);
            else if (lmIndex < 0)
                (row, lmIndex) = (rect_lm, index);
            list_playerShow.Add(row);
            row?.Seat(player.playerName, charTypeStrings[row == rect_lm ? 0 : 1]);
            PutOnStage(index);
        }
    }

    private void Dress(int index, int[] skins)
    {
        list_player[index] = list_player[index] with { skin = skins };
        PutOnStage(index);
    }

    private void PutOnStage(int index)
    {
        if (RowOf(index) is not { } row)
            return;

        var player = list_player[index];
        var body = player.skin[(int)SkinType.body];
        if (index == lmIndex)
        {
            Stage.CreateLm(body, player.skin[(int)SkinType.weapon]);
            if (player.Character is CharType.person or CharType.repairman)
                Stage.lm?.LocalScale = new Vector3(BigHunterScale);
        }
        else
        {
            var slot = Array.IndexOf(rect_listCk, row);
            Stage.CreateCKOne(slot, player.cType, body);
            if (player.Character == CharType.time)
                Stage.list_ck[slot].model?.LocalScale = new Vector3(TimeChickenScale);
        }
    }
}
