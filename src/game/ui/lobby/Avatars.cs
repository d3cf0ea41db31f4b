namespace Plucky.Game;

/// <summary>A player's avatar is the number of a body skin.</summary>
public static class Avatars
{
    public static Sprite? IconOf(int avatar) => DataSkin.Instance.GetSkinUIInfo(SkinType.body, avatar).icon;

    public static void ShowGender(Image mark, int gender)
    {
        var look = DataUI.Instance.GetSexInfoByType(gender);
        (mark.Sprite, mark.Color) = (look.icon, look.color);
    }
}
