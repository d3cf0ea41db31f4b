/*
 * Tests a match's quick messages and voice chat by playing a still match in a sandbox and reading
 * its widgets by path. Each test starts the match first, since the chat helper, the players and
 * the buttons are reached through it. It then acts by taps or direct calls, and lets time pass
 * with Step or RunFor where a result needs frames to show. The voice test also reads the mute
 * state and unheard users back from a silent voice chat.
 */
using Plucky.StandIns;

namespace Plucky.Game.Tests;

public sealed class MatchChatTests
{
    private const string Toggle = "QuickMessages/Toggle";

    /// <summary>
    /// The bubble and the block on a next message end together: 4.5 seconds after sending, the
    /// bubble is up and the toggle opens nothing, while at about 5.1 seconds the bubble is gone and
    /// the toggle opens the list.
    /// </summary>
    [Fact]
    public void A_quick_message_shows_over_its_sender_and_blocks_the_next_for_a_while() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var hud = match.uiLevel;
            box.Tap(Toggle);
            box.Step();
            box.Tap(box.Find("QuickMessages/List").Children[^1]);
            Assert.Equal(TextLocaliza.GetLocalizaText("string_qmsg_4"), box.TextAt("Bubble/content"));
            Assert.False(
                box.IsVisible("Bubble/Cluck"),
                "A chicken's words to her friends come with the hunter's cluck"
            );
            // Over the sender, or a little higher where it clears the sender's name plate, which stands over her comb
            // as drawn.
            var over = hud.WolrdToUIPiont(match.ownerCtrl.Object.Position + Vector3.Up * 4, default);
            // The label sits two levels inside the node whose anchored position is compared with
            // the sender's projected point.
            var at = box.Find("Bubble/content").Parent!.Parent!.Require<UiRect>().AnchoredPosition;
            Assert.Equal(over.X, at.X, 2);
            Assert.InRange(at.Y, over.Y, over.Y + 40);

            box.RunFor(4.5f);
            box.Tap(Toggle);
            Assert.Equal((true, false), (box.IsVisible("Bubble/content"), box.IsVisible("QuickMessages/List")));
            box.RunFor(0.6f);
            box.Tap(Toggle);
            Assert.Equal((false, true), (box.IsVisible("Bubble/content"), box.IsVisible("QuickMessages/List")));
        });

    /// <summary>
    /// "Help me!" called from the spit goes with the chicken when she is roasted, rather than stand on over her roast for
    /// the rest of its time; a friend still in play keeps hers.
    /// </summary>
    [Fact]
    public void A_chickens_call_goes_with_her_when_she_is_roasted() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var (chat, roasted, friend) = (match.uiLevel.qMSGHelper, match.ckCtrl[1], match.ckCtrl[2]);
            roasted.Object.Position = match.ownerCtrl.Object.Position + Vector3.Right * 4;
            friend.Object.Position = match.ownerCtrl.Object.Position - Vector3.Right * 4;
            chat.SendQuickMSG(roasted.NetID, 1);
            chat.SendQuickMSG(friend.NetID, 1);
            box.Step();
            Assert.Equal(2, Bubbles());
            roasted.Net_SetMyDead();
            box.Step();
            // One bubble left of two shows that the call went with its sender; had both simply run
            // out, the count would be 0.
            Assert.Equal(1, Bubbles());

            int Bubbles() => box.Find("Bubbles").Children.Count(bubble => bubble.IsActive);
        });

    /// <summary>
    /// The hunter reads a chicken's message as dots, under a chicken that says what they are: dots alone in a bubble
    /// over nobody, on the map where he cannot see her, read as an empty bubble.
    /// </summary>
    [Fact]
    public void The_hunter_sends_nothing_and_understands_nothing() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hunter);
            var (chat, chicken) = (match.uiLevel.qMSGHelper, match.ckCtrl[0]);
            chicken.Object.Position = match.ownerCtrl.Object.Position;
            // This comes before any bubble exists, because its leaving nothing could not be told
            // once the call below has put the dots up.
            chat.RevicedQuickMSG(new MsgInfo(chicken.NetID, B: 5));
            box.Step();
            Assert.False(box.IsVisible("Bubble/content") || box.IsVisible(Toggle));
            chat.SendQuickMSG(chicken.NetID, 1);
            box.Step();
            Assert.Equal(". . . .", box.TextAt("Bubble/content"));
            Assert.True(box.IsVisible("Bubble/Cluck"), "The hunter's dots come with no chicken to say whose they are");
            chicken.Object.Position += new Vector3(40, 0, 40);
            match.uiLevel.uiInput.Btn_OpenMap();
            box.RunFor(0.3f);
            // A precondition for the next check: about 57 units from the hunter, she has no
            // portrait on the map that could stand in for the bubble's own chicken.
            Assert.Null(match.uiLevel.uiMap.PortraitOf(chicken.Object));
            Assert.True(box.IsVisible("Bubble/Cluck"), "On the map the hunter's dots stand with no chicken by them");
        });

    /// <summary>
    /// The limit of hearing is inclusive: players at exactly 30 units stay heard, while the one at
    /// 30.01 is listed as far away and given to the voice chat as unheard.
    /// </summary>
    [Fact]
    public void Voice_carries_thirty_units_and_its_buttons_wait_for_confirmation() =>
        Sandbox.Run(box =>
        {
            var match = box.StartStillMatch(CharType.hen);
            var voice = SilentVoiceChat.Install();
            GManager.Instance.runType = GameRunType.net;
            PlayerData.Manager.Instance.VoiceInit(tool =>
                match.battleTalk = tool.JionTalkChannel(new FNetPlayerInfo())
            );
            // The channel arrives through the callback above, so battleTalk has to be waited for
            // before the buttons are set up.
            box.RunUntil(() => match.battleTalk is not null);
            match.uiLevel.uiInput.SetSayAndVoice();

            var far = match.lmCtrl!;
            match.ownerCtrl.Object.Position = Vector3.Zero;
            match.otherCtrl.ForEach(other => other.Object.Position = Vector3.Right * (other == far ? 30.01f : 30));
            box.RunFor(2.1f);
            Assert.Equal([far.NetID], match.battleTalk!.FarAwayPlayers);
            Assert.Equal([$"{far.NetID}"], voice.UnheardUsers);

            box.Tap("Btn_Say");
            box.RunFor(0.5f);
            box.Tap("Btn_Say");
            // Two taps half a second apart have muted nothing yet. Muting is expected only once a
            // tap has been followed by 1.2 seconds without another, after which Btn_Voice can be
            // tapped in its turn.
            Assert.False(voice.GetMicrophoneMute() || voice.GetSpeakerMute());
            Assert.False(box.IsVisible("Btn_Say/No") || box.IsVisible("Btn_Voice"));
            box.RunFor(0.7f);
            box.Tap("Btn_Say");
            box.RunFor(1.2f);
            Assert.True(voice.GetMicrophoneMute() && box.IsVisible("Btn_Say/No") && !box.IsVisible("Btn_Voice/No"));
            box.Tap("Btn_Voice");
            box.Step(2);
            Assert.True(voice.GetSpeakerMute() && box.IsVisible("Btn_Voice/No"));
        });
}
