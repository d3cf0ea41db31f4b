namespace Plucky.Game;

/// <summary>The time-limited login program: its picture, and an item for each of its days.</summary>
public sealed class TLRItemGroup : Component
{
    public SceneObject itemUITemplate = null!;
    public SceneObject itemUIParent = null!;
    public Image? backImg;

    /// <summary>Adds the days' items; call it once.</summary>
    public void SetUserData(TimeLoginReward userData)
    {
        for (var day = 0; day < userData.nLoginDay; day++)
        {
            var item = itemUITemplate.Clone(itemUIParent);
            item.Get<TLRItemUI>()?.SetContentByTLRData(day, userData);
            item.SetActive(true);
        }
    }

    public void SetUserData(TimeLoginReward userData, Sprite? tlrSprite)
    {
        if (LoginRewardBook.timeLrConfig.enable != 1)
            return;

        SetUserData(userData);
        if (tlrSprite != null)
            backImg?.Sprite = tlrSprite;
    }

    public void SetTlrImg(Sprite? tlrSprite)
    {
        if (tlrSprite == null || backImg == null)
            return;

        backImg.Object.SetActive(true);
        backImg.Sprite = tlrSprite;
    }
}
