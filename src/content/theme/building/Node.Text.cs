namespace Plucky.Content;

// These refine a label, or the "Text" part of a widget.
public sealed partial class Node
{
    private Words? words;

    public Node Font(float size) => Wording(text => text with { Size = size });

    /// <summary>The softer colour of hints and small print.</summary>
    public Node Muted() => Wording(text => text with { IsMuted = true });

    /// <summary>A coloured, outlined text on any ground.</summary>
    public Node Outlined(Color? color = null) => Wording(text => text with { Outlined = color ?? Color.White });

    /// <summary>Shrinks rather than wraps.</summary>
    public Node OneLine() => Wording(text => text with { Wraps = false });

    /// <summary>Wraps into lines of about one length where the last would hold only a word or two: for speech bubbles.</summary>
    public Node EvenLines() => Wording(text => text with { EvensLines = true });

    /// <summary>For what players have typed: no tags and no phrase book.</summary>
    public Node Verbatim() => Wording(text => text with { IsVerbatim = true });

    /// <summary>A text that is not a key, such as "0" or "VS".</summary>
    public Node Saying(string literal) => Wording(text => text with { Text = literal });

    /// <summary>Makes a label without a key a <see cref="TextLocaliza"/>, for code that assigns keys to it.</summary>
    public Node Localised() => Wording(text => text with { IsLocalised = true });

    internal Node AsLabel(string? key)
    {
        words = new Words(key ?? "", IsLocalised: key != null);
        return this;
    }

    private Node Wording(Func<Words, Words> change)
    {
        if (words == null)
            return Part("Text", part => part.Wording(change));
        words = change(words);
        return this;
    }
}
