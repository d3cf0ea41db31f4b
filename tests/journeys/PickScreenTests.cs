namespace Plucky.Journeys.Tests;

/// <summary>The bots' characters on the pick screen before a bot match, and the ones the match plays.</summary>
public sealed class PickScreenTests
{
    private const string Accept = RoadToMatch.AcceptButton;
    private const string Ready = RoadToMatch.ReadyButton;
    private const string ClipList = "PowerClipList/Back/Btn_Close";

    /// <summary>
    /// The player holds Ready down while the bots would change their minds (seeds 1 and 3 each have a bot change in
    /// those seconds): nothing on the page changes under his finger, and the match plays the line-up that it shows.
    /// </summary>
    [Theory]
    [InlineData(1, 4f)]
    [InlineData(3, 6f)]
    public void The_line_up_stands_still_under_a_finger_on_ready_and_is_the_one_played(int seed, float seconds) =>
        Sandbox.Run(box =>
        {
            ToSelection(box, seed, asHunter: true);
            var first = box.LineUp();
            box.RunFor(seconds);
            var seen = box.LineUp();
            // Where he sees them, they do change their minds.
            Assert.NotEqual(first, seen);
            var finger = box.Hold(Ready);
            for (var frame = 0; frame < 3 * 60; frame++)
            {
                box.Step();
                Assert.Equal(seen, box.LineUp());
            }
            finger.Lift();
            AssertPlays(box, seen);
        });

    /// <summary>
    /// The player looks through his clips until the time runs out and he is made ready: the bots, out of sight behind
    /// the list, keep the characters he last saw on their rows, though several would have changed meanwhile.
    /// </summary>
    [Theory]
    [InlineData(2)]
    public void A_bot_out_of_sight_behind_a_list_keeps_the_character_last_seen(int seed) =>
        Sandbox.Run(box =>
        {
            ToSelection(box, seed, asHunter: false);
            box.RunFor(2);
            var seen = box.LineUp();
            box.Tap("Loadout/Btn_PowerClip");
            box.RunUntil(() => box.IsVisible(ClipList), withinSeconds: 2);
            while (Scenes.Current != SceneNames.LoadingLevel)
                box.Step();
            AssertPlays(box, seen);
        });

    /// <summary>
    /// Under the first match's guide, which dims the page and points at Ready, the player still sees the plates and the
    /// bots still change their minds there, rather than all keep the character they came in with.
    /// </summary>
    [Fact]
    public void The_bots_change_their_minds_under_a_guide_that_dims_the_page() =>
        Sandbox.Run(box =>
        {
            ToSelection(box, 1, asHunter: true);
            var lineUp = UIMatch.Instance!;
            string[] Characters() =>
                [.. RoadToMatch.Plates.Select(plate => lineUp.Object.Child<Label>($"Show/List/{plate}/CharType").Text)];
            var first = Characters();
            // Shown again over the page, as to one who has not seen it.
            GuideHelper.Instance.SetGuideState(GuideMode.FriendAdd, isComplete: false, upload: false);
            // A guide that begins takes the lobby back to its main screen; the first match's guide is already on when
            // the player reaches this page.
            var begins = GuideItem.OnGuideBeginEvent;
            GuideItem.OnGuideBeginEvent = null;
            var overlay = Guide.CreatGuide(
                GuideMode.FriendAdd,
                null,
                UIBeginer.Instance!.Object,
                [new GuideData("", lineUp.rect_btnOk, null, null, DialogAnchor.LeftTop)]
            );
            GuideItem.OnGuideBeginEvent = begins;
            Assert.NotNull(overlay);
            box.RunFor(4);
            Assert.NotEqual(first, Characters());
        });

    /// <summary>
    /// A new player's first pick, in Chinese under the first match's guide: once she and the bots are all ready the
    /// level starts within a few seconds, rather than the clock running out its whole time.
    /// </summary>
    [Theory]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.English)]
    public void Under_the_first_guide_the_match_starts_soon_after_all_are_ready(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.FollowGuides();
            Assert.True(GManager.Instance.isGuideGame);
            var readyAt = Time.Seconds;
            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 30);
            Assert.InRange(Time.Seconds - readyAt, 0, 9);
        });

    /// <summary>
    /// A new player's first pick under the guide, which points at Ready: the line-up that she sees as she taps it is the
    /// one that stands on the page till the level loads, and the one played.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void Under_the_first_guide_the_line_up_seen_at_ready_is_the_one_played(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            string[]? seen = null;
            box.FollowGuides(onStep: _ =>
            {
                if (box.IsVisible(Ready))
                    seen = box.LineUp();
            });
            Assert.NotNull(seen);
            while (Scenes.Current != SceneNames.LoadingLevel)
            {
                Assert.Equal(seen, box.LineUp());
                box.Step();
            }
            AssertPlays(box, seen);
        });

    /// <summary>
    /// With all the bots ready when the player readies, the wait says so and counts no more, as the start comes within
    /// seconds; a player who withdraws puts back the wait for the others and the selection's time left.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Waiting for the others", "Everyone is ready!", "Starting now")]
    [InlineData(Language.ChineseSimplified, "等待其他玩家", "大家都准备好了！", "马上开始")]
    public void With_everyone_ready_the_wait_counts_no_more(
        Language language,
        string waiting,
        string allReady,
        string starting
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            ToSelection(box, seed: 1, asHunter: false);
            var match = UIMatch.Instance!;
            Assert.False(match.EveryoneReady);
            box.Tap(Ready);
            box.Step();
            Assert.Equal((allReady, starting), Wait());

            var bot = match.list_player[1].netId;
            match.Net_PlayerAllOk(bot, false);
            box.Step();
            Assert.Equal(waiting, Wait().Title);
            Assert.Matches(@"\d+", Wait().Info);
            match.Net_PlayerAllOk(bot, true);
            box.Step();
            Assert.Equal((allReady, starting), Wait());

            (string Title, string Info) Wait() =>
                (box.TextAt("PanelMatch/Show/Back/Title"), box.TextAt("PanelMatch/Show/Back/Title/Info"));
        });

    private static void ToSelection(Sandbox box, int seed, bool asHunter)
    {
        Rng.Seed(seed);
        // One who has clips to choose from.
        box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
        if (asHunter)
            UIMatch.Instance!.StartUseLM();
        else
            UIMatch.Instance!.StartUseCK();
        box.TapWhenReady(Accept);
        box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
    }

    /// <summary>The level loads with the bots that the line-up showed, by name and character.</summary>
    private static void AssertPlays(Sandbox box, string[] seen)
    {
        box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 30);
        Assert.Equal(seen.Order(), G_LevelControl.Instance!.Playing().Order());
    }
}
