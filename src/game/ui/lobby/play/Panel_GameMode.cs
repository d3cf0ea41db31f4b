/*
 * Leads the player from the kind of game to the side within one panel, whose two groups of cards
 * are switched by ShowStep. PanelShow starts at the mode step, Btn_Match moves on to the sides,
 * and Btn_ToLM or Btn_ToCK hands over to UI_Match. OnCreate shuts three of the buttons until the
 * player's level is loaded.
 */
namespace Plucky.Game;

/// <summary>What Play opens: first the kind of game, then the side.</summary>
public sealed class Panel_GameMode : MatchChoicePanel
{
    public enum ModeStep
    {
        mode,
        group,
    }

    public ModeStep modeStep { get; private set; }

    public UiRect rect_match => obj_modeParent.Child<UiRect>("Btn_Match");
    public UiRect rect_room => obj_modeParent.Child<UiRect>("Btn_Room");
    public UiRect rect_vs => obj_modeParent.Child<UiRect>("Btn_VS");
    public UiRect rect_lm => obj_groupParent.Child<UiRect>("Btn_LM");
    public UiRect rect_ck => obj_groupParent.Child<UiRect>("Btn_CK");

    private SceneObject obj_modeParent => Show.Child("Mode");
    private SceneObject obj_groupParent => Show.Child("Group");

    public void PanelShow()
    {
        ShowStep(ModeStep.mode);
        PanelOpen(true);
    }

    public void Btn_Match()
    {
        ShowStep(ModeStep.group);
        Analytics_Orvel.Instance.Analytics_OnQuickMatch();
    }

    /// <summary>
    /// A custom room skips the choice of side here: it goes to UICustomRoom on this same object, or
    /// to the lock panel if rooms are not allowed.
    /// </summary>
    public void Btn_Room()
    {
        if (Lobby.pManager.System.CheakCanRoom())
            Object.Require<UICustomRoom>().Btn_CreatRoom();
        else
            Lobby.panelRoomLock.PanelOpen(true);
    }

    /// <summary>Does nothing: the button only announces the mode.</summary>
    public void Btn_VS() { }

    public void Btn_ToLM() => Lobby.UI_Match.StartUseLM();

    public void Btn_ToCK() => Lobby.UI_Match.StartUseCK();

    /// <summary>From the choice of side back to the kind of game, and from there to the lobby.</summary>
    public override void Btn_Back()
    {
        if (modeStep == ModeStep.group)
            ShowStep(ModeStep.mode);
        else
            base.Btn_Back();
    }

    protected override void OnCreate()
    {
        // Creating a lock disables its button at once. Btn_Match and Btn_LM get none, so they do
        // not depend on the level.
        List<GamePartLock> locks =
        [
            new(rect_ck.Object, DataBeginer.GamePart.ckMatch),
            new(rect_room.Object, DataBeginer.GamePart.gameRoom),
            new(rect_vs.Object, DataBeginer.GamePart.vs),
        ];
        PD_UserSumLevel.Instance.LoadUserData(
            (record, _) =>
            {
                // The record may arrive after the panel is destroyed, and a missing record counts
                // as level 0. A part that opens at level 3 stays locked for records 0 and 1 and
                // opens at 2.
                if (this.Exists())
                    locks.ForEach(each => each.Apply(record?.level ?? 0));
            }
        );
    }

    private void ShowStep(ModeStep step)
    {
        // Btn_Back reads this to tell a step back from leaving the panel.
        modeStep = step;
        obj_modeParent.SetActive(step == ModeStep.mode);
        obj_groupParent.SetActive(step == ModeStep.group);
        (step == ModeStep.mode ? obj_modeParent : obj_groupParent).Require<ClipPlayer>().Play();
    }
}
