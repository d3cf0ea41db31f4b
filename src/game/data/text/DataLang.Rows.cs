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
            new(name, Drawing(name, "en"), Drawing(name, "zh-Hans"), Drawing(name, "zh-Hant"));

        /// <summary>A picture without words serves every language.</summary>
        private static Sprite Drawing(string name, string language) =>
            Sprite.Load(
                Resources.Has($"pictures/{language}/{name}") ? $"pictures/{language}/{name}" : $"pictures/{name}"
            );
    }

    /// <summary>The result of a lookup.</summary>
    public readonly record struct LangIndexInfo(LangInfo lang, bool isOutArray);
}
