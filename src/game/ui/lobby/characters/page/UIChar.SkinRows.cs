/*
 * Fills the skins tab's body list and its child list, which shows the type that ChildType names.
 * ResetSkinList first reads the worn skins into charSkinUse; Refill then remakes the rows, with
 * StateOf judging each skin against that array, and the drags are set up from the result.
 * InitSkinRows has to run beforehand to find the drags and the row templates. A row's state is
 * fixed when it is built, so a change in what is owned or worn shows only after another reset.
 */
namespace Plucky.Game;

// The skins tab's two lists.
public sealed partial class UIChar
{
    private readonly List<SkinInfo> list_d0Body = [];
    private readonly List<SkinInfo> list_d0SkinChild = [];
    private SceneObject obj_d0Body = null!;
    private SceneObject obj_d0SkinChild = null!;
    private UIDragSkinBody drag_d0Body = null!;
    private UILayoutDrag drag_d0SkinChild = null!;

    private enum SkinState
    {
        NotOwned = 0,
        ForSale = 1,
        Owned = 10,
        Worn = 11,
    }

    /// <param name="chanceLook">Look at the worn skins, rather than at the same rows as before.</param>
    public void ResetSkinList(bool chanceLook)
    {
        // Has to come first, since StateOf and RowInUse both compare against this array, indexed
        // by skin type.
        charSkinUse = Profile.Skin.GetSkinUseByChar(charType);

        Refill(list_d0Body, obj_d0Body, SkinType.body, FillBodyRow);
        // Otherwise the old index is kept, and the view stays at the same place among the rebuilt
        // rows. RowInUse falls back to row 0 when the worn skin is not listed.
        if (chanceLook)
            d0BodyLook = RowInUse(list_d0Body);
        drag_d0Body.Init(list_d0Body.ConvertAll(row => row.obj.Require<UiRect>()), mul: 1);
        // Follows Init, which hands the drag the new rows; the old ones were destroyed in Refill.
        drag_d0Body.SetToNum(d0BodyLook);

        list_d0Skin[ChildTab].list.Child<Label>("Text").Text = skinTypeStrings[(int)ChildType];
        Refill(list_d0SkinChild, obj_d0SkinChild, ChildType, FillChildRow);
        if (chanceLook)
            d0SkinChildLook = RowInUse(list_d0SkinChild);
        drag_d0SkinChild.Init(list_d0SkinChild.Count, -3, -1);
    }

    private static void FillBodyRow(SceneObject face, DataSkin.SkinInfo info, SkinState state)
    {
        face.Child<Image>("Image").Sprite = info.bigIcon;
        face.Child<Label>("Name").Text = SkinText(info.name);
    }

    private static void FillChildRow(SceneObject face, DataSkin.SkinInfo info, SkinState state)
    {
        face.Child<Image>("Icon").Sprite = info.icon;
        face.Child<Label>("Name/Text").Text = SkinText(info.name);
        // Red also covers ForSale, but ShowGetWay hides this text then and shows the price, so red
        // is seen only on skins that are neither owned nor for sale.
        face.Child<Label>("GetWay/WayText").Color = state switch
        {
            SkinState.Worn => Color.Green,
            SkinState.Owned => Color.Blue,
            _ => Color.Red,
        };
    }

    private static void ShowGetWay(SceneObject line, DataSkin.SkinInfo info, SkinState state, int price)
    {
        // Price and text share the line, and exactly one of them is active. The price is filled in
        // regardless, but stays hidden unless the skin is for sale.
        line.Child("WayGold").SetActive(state == SkinState.ForSale);
        line.Child("WayText").SetActive(state != SkinState.ForSale);
        line.Child<Label>("WayGold").Text = price.ToString();
        line.Child<Label>("WayText").Text = state switch
        {
            SkinState.Worn => "已穿戴",
            SkinState.Owned => "已拥有",
            _ => SkinText(info.getWay),
        };
    }

    private void InitSkinRows()
    {
        drag_d0Body = list_d0Skin[BodyTab].info.Child<UIDragSkinBody>("List");
        drag_d0SkinChild = list_d0Skin[ChildTab].info.Child<UILayoutDrag>("List");
        obj_d0Body = drag_d0Body.Object.Child("Move/Body");
        obj_d0SkinChild = drag_d0SkinChild.Object.Child("Move/Skin");
        // The templates stay hidden, and Refill shows the copies it makes of them.
        obj_d0Body.SetActive(false);
        obj_d0SkinChild.SetActive(false);
    }

    private void Refill(
        List<SkinInfo> rows,
        SceneObject template,
        SkinType type,
        Action<SceneObject, DataSkin.SkinInfo, SkinState> fill
    )
    {
        // The objects go before the list is cleared, as the list is what leads to them.
        rows.ForEach(row => row.obj.DestroyNow());
        rows.Clear();
        foreach (var id in SkinSlots.InDisplayOrder(type, DataSkin.Instance.GetSkinByCharType(charType, type, true)))
        {
            var info = DataSkin.Instance.GetSkinInfoAll(type, id);
            // One lookup supplies both whether the skin can be bought and the price shown.
            var offer = UISkin.CheakCanBuySkin(type, id);
            var row = new SkinInfo(template.AddRow(shown: true), type, id, StateOf(type, id, offer.canBuy));
            fill(row.obj.Child("Back"), info, row.state);
            ShowGetWay(row.obj.Child("Back/GetWay"), info, row.state, offer.info.price);
            rows.Add(row);
        }
    }

    /// <summary>What is worn or, for a locked character, what it would come with.</summary>
    private int RowInUse(List<SkinInfo> rows) =>
        Math.Max(0, rows.FindIndex(row => row.id == charSkinUse[(int)row.sType]));

    private SkinState StateOf(SkinType type, int id, bool canBuy)
    {
        // Ownership is tested first, so an owned skin is never offered for sale. A skin named in
        // charSkinUse but not owned, as a locked character can have, does not count as worn.
        if (Profile.Skin.CheakIsHaveSkin(type, id))
            return id == charSkinUse[(int)type] ? SkinState.Worn : SkinState.Owned;
        return canBuy ? SkinState.ForSale : SkinState.NotOwned;
    }

    private sealed record SkinInfo(SceneObject obj, SkinType sType, int id, SkinState state)
    {
        /// <summary>
        /// Worn implies owned, so both states count.
        /// </summary>
        public bool IsOwned => state is SkinState.Owned or SkinState.Worn;
    }
}
