namespace Plucky.Game;

/// <summary>Gives its image a numbered picture in the current language.</summary>
public sealed class UILangImg : Component
{
    public int index;

    protected override void OnCreate() => Object.Require<Image>().Sprite = DataLang.Instance.GetLangImgOne(index);
}
