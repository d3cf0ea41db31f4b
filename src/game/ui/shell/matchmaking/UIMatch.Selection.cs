/*
 * Runs the phase between acceptance and start. Net_SetMatchOk stores the line-up without choices,
 * and SetMatchOkShow swaps the screens and starts a countdown of 45 seconds. The player's choices
 * go out as events carrying the own entry, clip or skins. Meanwhile RunSelectionClock, called each
 * frame by OnUpdate, shows the time, opens the start dialog near the end and finally marks the
 * player ready. All of it needs a filled list_player with the own entry first, as SetPlayers
 * leaves it.
 */
namespace Plucky.Game;

// The player's own choices between accepting a match and its start.
public sealed partial class UIMatch
{
    /// <summary>From here on the start dialog shows, whether or not the player is ready.</summary>
    public const float LastCallSeconds = 6;

    private const float SelectSeconds = 45;
    private const float IdleSelectSeconds = 10;
    private const float AutoReadySeconds = 1;

    /// <summary>
    /// The skin kinds that UpMySkin announces for each side; they differ only in the second.
    /// </summary>
    private static readonly SkinType[] lmSkinUse = [SkinType.body, SkinType.weapon];
    private static readonly SkinType[] ckSkinUse = [SkinType.body, SkinType.foot];

    /// <summary>Seconds left against bots, counted in frames.</summary>
    private float charSelectTime = IdleSelectSeconds;

    /// <summary>Online the server's time runs on, whatever happens to our frames.</summary>
    private uint selectStartMillis;

    /// <summary>Seconds left, as shown.</summary>
    public float cTypeTimeShow { get; private set; }

    public UiRect rect_btnOk => Show.Child<UiRect>("Btn_Ok");
    public MatchSkill powerAndPlayerSkill => field ??= Object.Require<MatchSkill>();

    private Label txt_time => field ??= Show.Child<Label>("Time");
    /// <summary>
    /// Throws while list_player is empty, as it is after ResetMatchData.
    /// </summary>
    private PlayerInfo Me => list_player[0];

    /// <summary>Everyone has accepted.</summary>
    public void Net_SetMatchOk(List<PlayerInfo> players, int myNetId)
    {
        // SetPlayers turns this query into a list before it clears list_player, so the current
        // line-up may itself be passed in.
        SetPlayers(players.Select(WithoutChoices), myNetId);
        SetMatchOkShow();
    }

    /// <summary>Chooses the player's character, or offers one that the player does not own for a trial.</summary>
    public void Tg_CType(CharType cType, bool isTestChar)
    {
        // An offer leaves the entry untouched and announces nothing. The character changes only
        // when this is called again with isTestChar false, as StartTrial does.
        TrialOffer.SetActive(isTestChar);
        if (isTestChar)
            OfferTrial(cType);
        else
        {
            // The entry is replaced by a changed copy, so a reference taken earlier keeps the old
            // choice. A character not owned has a level below 0, which is sent as 0.
            list_player[0] = Me with
            {
                cType = CharGroup.GetCharGroupAndIndex(cType)[1],
                charLevel = Math.Max(0, LevelOf(cType)),
            };
            Net_OnCTypeChance?.Invoke(Me);
            Net_PlayerChanceCType(Me);
            UpMySkin(cType);
        }
        powerAndPlayerSkill.SetCharType(cType, isTestChar);
        PlaySound(DataSound.Ui.button);
    }

    public void UpMySkin(CharType cType)
    {
        // A character that is not owned, as in a trial, has its default skins announced in place
        // of worn ones.
        var worn = LevelOf(cType) >= 0 ? Profile.Skin.GetSkinUseByChar(cType) : DataSkin.Instance.GetSkinDefult(cType);
        var records = SkinKindsOf(CharGroup.Cheak(cType))
            .Select(kind => new SkinInfoInGame((short)cType, (short)kind, (short)worn[(int)kind]));
        Net_OnUpMySkin?.Invoke([.. records]);
    }

    /// <summary>Announces a clip by its id. The player's entry changes only when the choice comes back.</summary>
    public void SetMyChancePowerClip(int index, int level)
    {
        if (index == Me.powerClip[0])
            return;
        // None is sent with a quantity of 0 and skips the item lookup.
        Net_OnMyPowerClipChance?.Invoke(
            index == PowerClipId.None
                ? new PowerClipInfo(PowerClipId.None, 0)
                : new PowerClipInfo(DataItem.Instance.GetPowerClipById(index).item.id, level)
        );
    }

    public void Btn_MyCtypeOk()
    {
        txt_time.Text = "";
        // Leaving charSelect also keeps RunSelectionClock from announcing ready a second time.
        matchState = MatchState.game;
        Dialog.SetShow(MatchState.game, addTime: false, cTypeTimeShow);
        Net_OnMyAllOk?.Invoke(Me, true);
        PlaySound(DataSound.Ui.button);
    }

    public void MyAllNotOk()
    {
        // The clock keeps running, so a mark withdrawn within the last second is set again on the
        // next frame.
        matchState = MatchState.charSelect;
        Net_OnMyAllOk?.Invoke(Me, false);
        PlaySound(DataSound.Ui.button);
    }

    private static SkinType[] SkinKindsOf(CharGroupType side) => side == CharGroupType.ck ? ckSkinUse : lmSkinUse;

    private static PlayerInfo WithoutChoices(PlayerInfo player)
    {
        // Each player gets a new array in which only the body is filled, with hen or person by
        // side; the other kinds stay 0.
        var skins = new int[SkinKinds];
        skins[(int)SkinType.body] = player.Side == CharGroupType.ck ? (int)CharType.hen : (int)CharType.person;
        return player with { skin = skins, powerClip = [PowerClipId.None, 0], charLevel = 0 };
    }

    private int LevelOf(CharType type) => Profile.CharLevel.GetCharLevelByCharType(type).level;

    private void SetMatchOkShow()
    {
        selection.ModuleChance(this, showCoin: false);
        selection.panelGameMode.PanelOpen(false);
        Panel_CustomRoom.lastPanel = null;
        selection.panelRoom.PanelOpen(false);
        Dialog.PanelOpen(false);
        ShowLineUp();

        var ui_skin = selection.UI_Skin;
        ui_skin.showMode = UISkin.ShowMode.match;
        ui_skin.ModuleOpen(true);
        ui_skin.GroupTypeChance(Me.Side);
        // Goes through the normal choice, so the starting character and its skins are announced
        // even if the player picks nothing.
        Tg_CType(Me.Character, isTestChar: false);

        (matchState, matchStep) = (MatchState.charSelect, MatchStep.charSelect);
        (charSelectTime, cTypeTimeShow, selectStartMillis) = (SelectSeconds, SelectSeconds, Clock.iclock32());
    }

    private void RunSelectionClock()
    {
        // Online, 39500 ms after the start leave 45 - 39.5 = 5.5 seconds, and the unsigned
        // subtraction stays right when the millisecond counter wraps. Against bots the frame time
        // is subtracted from charSelectTime.
        var left =
            Game.runType == GameRunType.net
                ? SelectSeconds - (Clock.iclock32() - selectStartMillis) / 1000f
                : charSelectTime -= Time.Delta;
        cTypeTimeShow = Math.Max(0, left);
        // The cast drops the fraction, so 5.5 shows as 5.
        txt_time.Text = ((int)cTypeTimeShow).ToString();

        if (cTypeTimeShow <= LastCallSeconds && !Dialog.IsOpen)
            Dialog.SetShow(MatchState.game, addTime: false, cTypeTimeShow);
        // Moving on to game makes this happen once, unless MyAllNotOk sets the state back.
        if (cTypeTimeShow <= AutoReadySeconds && matchState == MatchState.charSelect)
        {
            Net_OnMyAllOk?.Invoke(Me, true);
            matchState = MatchState.game;
        }
    }
}
