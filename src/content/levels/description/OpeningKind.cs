namespace Plucky.Content;

/// <summary>Who gets through an opening in a wall.</summary>
public enum OpeningKind
{
    /// <summary>Open to all.</summary>
    Doorway,

    /// <summary>Open to all, with leaves that slide aside.</summary>
    Sliding,

    /// <summary>Too narrow for the hunter.</summary>
    Gap,

    /// <summary>A doorway that is blocked but for a chicken's hole in the middle, until the hunter smashes it.</summary>
    Barricade,
}
