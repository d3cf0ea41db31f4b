using QOR;

namespace Plucky.Content.Tests;

/// <summary>Starts a sample's scene on the stand-ins, and presses its overlay controls.</summary>
internal static class SampleBox
{
    /// <summary>The command list's window, in the overlay's pointer coordinates, with a margin.</summary>
    private const float ListBottom = 80;
    private const float ListTop = 850;
    private const int MostTurns = 80;

    public static TestServers OpenSample(this Sandbox box, string scene)
    {
        var servers = box.StartServers();
        box.InstallContent();
        GameLoop.Start(scene);
        box.Step();
        return servers;
    }

    public static void Press(this Sandbox box, string control)
    {
        box.TapOverlay(control);
        box.Step();
    }

    /// <summary>Turns the wheel over the hub's command list until the control is well inside it, and presses it.</summary>
    public static void ScrollAndPress(this Sandbox box, string control)
    {
        for (var turns = 0; Overlay.Locate(control) is { } at && at.Y < ListBottom; turns++)
        {
            Assert.True(turns < MostTurns, $"\"{control}\" never came into the list's window.");
            Input.PushPointer(PointerInput.MouseId, PointerPhase.Move, Canvas.ToScreen(new Vector2(at.X, 500)));
            Input.PushWheel(-1);
            // A frame takes the turn, and the next one draws the list where the turn has moved it.
            box.Step(2);
        }
        Assert.InRange(Overlay.Locate(control)!.Value.Y, ListBottom, ListTop);
        box.Press(control);
    }

    /// <summary>Presses the channel switch until the hub's current channel is that one.</summary>
    public static void Choose(this Sandbox box, LoginSampleV2 hub, LoginSDKEnum channel)
    {
        for (var presses = 0; hub.m_sdkenum != channel; presses++)
        {
            Assert.True(presses < hub.AvailableChannels.Count, $"The hub does not offer {channel}.");
            box.Press("切换SDK:" + hub.m_sdkenum);
        }
    }

    public static void AssertNowhere(this Sandbox box, string shown, params string?[] secrets)
    {
        foreach (var secret in secrets.Where(secret => !string.IsNullOrEmpty(secret)))
        {
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(secret!));
            Assert.DoesNotContain(secret!, shown);
        }
    }
}
