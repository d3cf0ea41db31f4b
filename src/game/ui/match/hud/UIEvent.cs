/*
 * Takes requests for info bars, skill, warning and repair markers, but each method body is empty
 * or returns null, so no call changes anything and callers of the two that return a rectangle must
 * accept null.
 */
namespace Plucky.Game;

/// <summary>The HUD's markers over the world.</summary>
// PENDING: everything it shows.
public sealed class UIEvent : Component
{
    public enum WarningType
    {
        gOpen,
        door,
        lm,
        ck,
        boom,
    }

    public UiRect? ShowInfoOne(bool isAdd, CharacterCtrl ctrl, DataUI.SInfoType type) => null;

    public UiRect? ShowPlayerSkill(bool isAdd, CharacterCtrl ctrl) => null;

    public void ResetShowInfoOne(UiRect rect, float state) { }

    public void ShowWarningOne(SceneObject obj, bool isOpen, WarningType type, CharType cType) { }

    public void ShowPowerClipOne(CharacterCtrl ctrl, int index) { }

    public void InitRepairOne(G_Repair repair) { }
}
