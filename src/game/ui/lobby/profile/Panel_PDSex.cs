/*
 * Marks the current gender on opening, and sends a pressed choice at once, with no confirming
 * button. The index in list_sex is the value sent, so Sex0 sends 0 and the order matters.
 */
namespace Plucky.Game;

/// <summary>Chooses the gender mark beside the player's name.</summary>
public sealed class Panel_PDSex : Component
{
    private SceneObject obj_panel => Object.Child("Show/ListSex");
    private SceneObject[] list_sex => [obj_panel.Child("Back/ListSex/Sex0"), obj_panel.Child("Back/ListSex/Sex1")];

    public void PanelShow()
    {
        Choices.Mark(list_sex, PlayerData.Manager.Instance.GetPlayerSex());
        obj_panel.SetActive(true);
    }

    public void Tg_SexChance(bool isOn) => Choices.WhenPressed(list_sex, isOn, Choose);

    public void Btn_PanelClose() => obj_panel.SetActive(false);

    private void Choose(int gender)
    {
        Panel_Delay.Instance?.PanelShow();
        PlayerData.Manager.Instance.Net_SetPlayerSex(
            gender,
            result =>
            {
                // Failure leaves the list open, and an answer that comes after destruction must
                // not touch it.
                if (result != -1 && !IsDestroyed)
                    Btn_PanelClose();
                Panel_Delay.Instance?.ShowDelayResult(result == -1 ? "性别设置失败" : "性别设置成功");
            }
        );
    }
}
