namespace Plucky.Game;

/// <summary>A numbered picture whose words are labels: caption N of the picture NAME has the key "string_NAME_N".</summary>
public sealed class CaptionedPicture : Component
{
    public Image picture = null!;
    public List<Label> captions = [];

    /// <param name="character">
    /// Whose page it is: a caption written for that character in particular, keyed with its type after the caption's
    /// number, takes the place of the side's own.
    /// </param>
    public void Show(int index, CharType character = CharType.no)
    {
        picture.Sprite = DataLang.Instance.GetLangImgOne(index);
        var name = DataLang.Instance.GetLangImgName(index);
        foreach (var (number, caption) in captions.Index())
            caption.Text = CaptionOf($"string_{name}_{number}", character);
    }

    private static string CaptionOf(string key, CharType character)
    {
        var own = $"{key}_{character}";
        return TextLocaliza.GetLocalizaText(own) is var text && text != own ? text : TextLocaliza.GetLocalizaText(key);
    }
}
