namespace Plucky.Engine;

/// <summary>Everything that decides where the characters of a text go.</summary>
/// <param name="SmallestSize">The size down to which the text shrinks to fit its box; 0 lets it overflow.</param>
/// <param name="EvensLines">Whether a wrapped text whose last line would hold a word or two evens out its lines.</param>
internal readonly record struct TextFormat(
    float Size,
    Alignment Alignment = Alignment.TopLeft,
    bool Wrap = false,
    bool Tags = true,
    float SmallestSize = 0,
    float LineSpacing = 1,
    bool EvensLines = false
);
