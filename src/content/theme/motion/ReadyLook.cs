namespace Plucky.Content;

/// <summary>
/// Draws a button grey while its ready mark is hidden, so a price the player cannot meet does not sit under a bright
/// button. The button still answers a press: that press is what tells the player what is short.
/// </summary>
public sealed class ReadyLook : Flourish
{
    public string MarkName { get; set; } = "Tint";

    protected override void OnDraw() => Grey = Object.Find(MarkName) is { IsActive: false };
}
