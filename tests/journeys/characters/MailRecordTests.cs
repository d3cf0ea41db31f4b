namespace Plucky.Journeys.Tests;

/// <summary>The mail's tab of matches left early, as the player reads it.</summary>
public class MailRecordTests
{
    /// <summary>
    /// The notice of a match still being played is read whole: the well's faint envelope lay under the end of its
    /// words in Chinese, where the line runs wider than the English.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void A_match_still_being_played_is_told_clear_of_the_envelope(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            PlayerData.Manager.Instance.Mail.AddGameRecord("127.0.0.1", 7, 0, GameRoomType.match);
            box.TapWhenReady("Btn_Mail");
            box.TapWhenReady("ListTitle/List/Title1");
            box.RunUntil(() => box.IsVisible("PanelMail/Show/Back/MRIsGameing"));
            box.RunFor(1);
            var words = MarkerLayout.DrawnBounds(box.Find("MRIsGameing").GetInChildren<Label>()!.Object)!.Value;
            var envelope = box.Find("BackIn_MR/Info/Envelope");
            if (envelope.IsShown && MarkerLayout.DrawnBounds(envelope) is { } drawn)
            {
                var apart =
                    drawn.Max.X <= words.X
                    || words.Max.X <= drawn.X
                    || drawn.Max.Y <= words.Y
                    || words.Max.Y <= drawn.Y;
                Assert.True(apart, $"The notice's words {words} run across the envelope {drawn}");
            }
        });
}
