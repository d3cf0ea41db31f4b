/*
 * Lets the player pick one of two sides and passes the pick to the lobby's match UI. OnCreate
 * builds the ck side's lock and loads the user record, whose callback applies the level to the
 * lock and then clears the choice. Each button handler repaints both sides before it starts its
 * mode.
 */
namespace Plucky.Game;

/// <summary>The choice of side as a panel of its own.</summary>
public sealed class Panel_SelectGroup : MatchChoicePanel
{
    /// <summary>
    /// Set in OnCreate; SetSelectGroupType reads it, so it can't run earlier.
    /// </summary>
    private GamePartLock chickenLock = null!;

    public enum SelectGroupType
    {
        no,
        lm,
        ck,
    }

    public UiRect rect_lm => Show.Child<UiRect>("Btn_LM");
    public UiRect rect_ck => Show.Child<UiRect>("Btn_CK");

    public void SetSelectGroupType(SelectGroupType type)
    {
        ShowSide(rect_lm.Object, type == SelectGroupType.lm, isLocked: false);
        ShowSide(rect_ck.Object, type == SelectGroupType.ck, chickenLock.IsLocked);
    }

    public void Btn_ToLM()
    {
        SetSelectGroupType(SelectGroupType.lm);
        Lobby.UI_Match.StartUseLM();
    }

    public void Btn_ToCK()
    {
        SetSelectGroupType(SelectGroupType.ck);
        Lobby.UI_Match.StartUseCK();
    }

    protected override void OnCreate()
    {
        chickenLock = new GamePartLock(rect_ck.Object, DataBeginer.GamePart.ckMatch);
        PD_UserSumLevel.Instance.LoadUserData(
            (record, _) =>
            {
                // The record may arrive after the panel has gone.
                if (!this.Exists())
                    return;
                chickenLock.Apply(record?.level ?? 0, breakLine: true);
                SetSelectGroupType(SelectGroupType.no);
            }
        );
    }

    private static void ShowSide(SceneObject button, bool isChosen, bool isLocked)
    {
        button.Child("Back/ImageLight").SetActive(isChosen);
        // The chosen side can't be pressed a second time.
        button.Require<Button>().Interactable = !isChosen && !isLocked;
    }
}
