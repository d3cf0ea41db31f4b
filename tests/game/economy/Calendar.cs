namespace Plucky.Game.Tests;

/// <summary>Lets days go by in a sandbox.</summary>
internal static class Calendar
{
    /// <summary>Moves the date on, and gives the services' watchers time to notice.</summary>
    public static void PassDays(this Sandbox box, int days)
    {
        box.Clock.Advance(TimeSpan.FromDays(days));
        box.RunFor(1.5f);
    }
}
