/*
 * Shows the owned body skins as rows and sends the confirmed one through Net_SetPlayerAvatar.
 * PanelShow rebuilds the rows and selects the avatar in use; a press moves the selection through
 * Select, which also decides whether OK can be pressed. Only a successful answer closes the panel,
 * so after a failure the selection still stands for another try.
 */
namespace Plucky.Game;

/// <summary>Chooses the avatar from among the body skins that the player owns.</summary>
public sealed class Panel_PDAvatar : Component
{
    private readonly List<AvatarInfo> list_avatar = [];
    /// <summary>
    /// Read in PanelShow and not changed by Btn_Ok; the next opening reads it afresh.
    /// </summary>
    private int avatarUse;
    private int avatarSelect;

    private static PlayerData.Manager pManager => PlayerData.Manager.Instance;

    private SceneObject obj_panel => Object.Child("Show/ListAvatar");
    private UILayoutDrag layoutDrag => obj_panel.Child<UILayoutDrag>("Back/ListAvatar");
    private SceneObject obj_avatar => layoutDrag.Object.Child("Move/Avatar");
    private Button btn_avatarChance => obj_panel.Child<Button>("Back/Btn_Ok");
    private IEnumerable<SceneObject> Rows => list_avatar.Select(avatar => avatar.obj);

    public void PanelShow()
    {
        // The rows of the last opening go first, or each opening would add the skins again.
        list_avatar.ForEach(avatar => avatar.obj.DestroyNow());
        list_avatar.Clear();
        avatarUse = pManager.GetPlayerAvatar();
        foreach (var id in pManager.Skin.GetSkinByType(SkinType.body))
        {
            var row = UISelection.Instance.CreateToChildZero(obj_avatar).Object;
            row.SetActive(true);
            row.Child<Image>("Image").Sprite = Avatars.IconOf(id);
            list_avatar.Add(new AvatarInfo(row, id));
        }

        obj_panel.SetActive(true);
        layoutDrag.Init(list_avatar.Count, layoutDrag.Rect.Size.X, -1);
        Select(avatarUse);
    }

    public void Tg_AvatarChance(bool isOn) => Choices.WhenPressed(Rows, isOn, row => Select(list_avatar[row].id));

    public void Btn_Ok()
    {
        if (avatarSelect == avatarUse)
            return;

        Panel_Delay.Instance?.PanelShow();
        pManager.Net_SetPlayerAvatar(
            avatarSelect,
            result =>
            {
                // A result of -1 means failure. The banner is shown even if this component is gone
                // by then; only closing needs it alive.
                Panel_Delay.Instance?.ShowDelayResult(result == -1 ? "头像更改失败" : "头像更改成功");
                if (result != -1 && !IsDestroyed)
                    Btn_PanelClose();
            }
        );
    }

    public void Btn_PanelClose() => obj_panel.SetActive(false);

    private void Select(int avatar)
    {
        avatarSelect = avatar;
        // FindIndex gives -1 when the avatar is not among the listed skins.
        Choices.Mark(Rows, list_avatar.FindIndex(row => row.id == avatar));
        btn_avatarChance.Interactable = avatarSelect != avatarUse;
    }

    private sealed record AvatarInfo(SceneObject obj, int id);
}
