namespace Plucky.Game;

/// <summary>A book is missing or breaks its format.</summary>
public sealed class BookException(string book, string reason, Exception? cause = null)
    : Exception($"Cannot read the book \"{book}\": {reason}", cause);
