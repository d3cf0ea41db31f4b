namespace Plucky.Engine;

/// <summary>Remembers the phrase book's last answer, so that it is not asked again on every frame.</summary>
internal struct Phrase
{
    private string? asked;
    private string? answer;
    private int revision;

    public string Of(string text)
    {
        if (answer == null || text != asked || revision != Typesetting.Revision)
            (asked, answer, revision) = (text, Typesetting.PhraseBook?.Invoke(text) ?? text, Typesetting.Revision);
        return answer;
    }
}
