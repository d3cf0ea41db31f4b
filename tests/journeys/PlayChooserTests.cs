using Plucky.Content;

namespace Plucky.Journeys.Tests;

/// <summary>The cards behind Play, as the player presses them.</summary>
public class PlayChooserTests
{
    /// <summary>
    /// Versus opens nothing yet, and a press on it is answered all the same: the card shakes its head and settles,
    /// the chooser staying on its cards. It used to give no sign at all that the press was taken.
    /// </summary>
    [Fact]
    public void A_press_on_Versus_is_answered_with_a_shake_and_leads_nowhere() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.TapWhenReady("Btn_PlayGame");
            box.RunFor(1);
            var versus = box.Find("PanelGameMode/Show/Mode/Btn_VS");
            var shake = versus.Get<Shrug>();
            Assert.NotNull(shake);
            box.Tap(versus);
            var widest = 0f;
            for (var frame = 0; frame < 20; frame++)
            {
                box.Step();
                widest = MathF.Max(widest, MathF.Abs(shake.Offset.X));
            }
            Assert.True(widest > 5, $"The card moved {widest} aside");
            box.RunFor(1);
            Assert.Equal(Vector2.Zero, shake.Offset);
            var chooser = UISelection.Instance.panelGameMode;
            Assert.True(chooser.IsOpen);
            Assert.Equal(Panel_GameMode.ModeStep.mode, chooser.modeStep);
        });
}
