using System.Diagnostics.CodeAnalysis;

namespace Plucky.Game;

/// <summary>A label that shows a dictionary key as its text, and masks forbidden words.</summary>
public sealed partial class TextLocaliza : Label
{
    public bool useLocaliza = true;
    public bool stopword = true;

    [AllowNull]
    public override string Text
    {
        get => base.Text;
        set
        {
            var text = value ?? "";
            if (useLocaliza)
                text = GetLocalizaText(text);
            if (stopword && InGameConfig.Config.ReplaceStopWords)
                text = text.ReplaceForbidWord('*', toSimpleCHN: false);
            base.Text = text;
        }
    }

    // The first scene is built before the dictionary is loaded, so its labels still hold their keys.
    protected override void OnStart() => Text = base.Text;
}
