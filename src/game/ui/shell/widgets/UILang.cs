namespace Plucky.Game;

/// <summary>Gives its label a numbered text in the current language.</summary>
public sealed class UILang : Component
{
    public LangGroup group;
    public int index;

    protected override void OnCreate() => Object.Require<Label>().Text = DataLang.Instance.GetLangOne(group, index);
}
