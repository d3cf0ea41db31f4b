namespace Plucky.Game;

public sealed partial class DataLang
{
    /// <summary>One text in the three languages. All are null in the record of a text that was not found.</summary>
    public readonly record struct LangInfo(string? eng, string? chn, string? cht)
    {
        public string? In(LangType language) =>
            language switch
            {
                LangType.chinese => chn,
                LangType.english => eng,
                LangType.chinaTrad => cht,
                _ => "",
            };
    }

    /// <summary>One picture in the three languages.</summary>
    public readonly record struct LangImgInfo(string? name, Sprite? eng, Sprite? chn, Sprite? cht)
    {
        public static LangImgInfo Named(string name) =>
            new(
                name,
                Sprite.Load($"pictures/en/{name}"),
                Sprite.Load($"pictures/zh-Hans/{name}"),
                Sprite.Load($"pictures/zh-Hant/{name}")
            );
    }

    /// <summary>The result of a lookup.</summary>
    public readonly record struct LangIndexInfo(LangInfo lang, bool isOutArray);
}
