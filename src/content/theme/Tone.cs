namespace Plucky.Content;

/// <summary>The colour family of a button, card, bar or tag.</summary>
public enum Tone
{
    /// <summary>Violet: cancel, settings, anything secondary.</summary>
    Plain,

    /// <summary>The one thing the screen is for.</summary>
    Gold,
    Blue,

    /// <summary>Confirm, claim, buy.</summary>
    Green,

    /// <summary>Close, delete, leave; the hunter's side.</summary>
    Red,
    Purple,
    Orange,
    Cream,
    Grey,
    Night,
}
