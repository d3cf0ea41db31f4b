namespace Plucky.Game;

/// <summary>A numbered picture whose words are labels: caption N of the picture NAME has the key "string_NAME_N".</summary>
public sealed class CaptionedPicture : Component
{
    public Image picture = null!;
    public List<Label> captions = [];

    public void Show(int index)
    {
        picture.Sprite = DataLang.Instance.GetLangImgOne(index);
        var name = DataLang.Instance.GetLangImgName(index);
        foreach (var (number, caption) in captions.Index())
            caption.Text = TextLocaliza.GetLocalizaText($"string_{name}_{number}");
    }
}
