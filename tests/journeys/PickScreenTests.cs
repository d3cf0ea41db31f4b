namespace Plucky.Journeys.Tests;

/// <summary>The bots' characters on the pick screen before a bot match, and the ones the match plays.</summary>
public sealed class PickScreenTests
{
    private const string Accept = "Btn_MatchMyOk";
    private const string Ready = "ModuleMatch/Show/Btn_Ok";
    private const string ClipList = "PowerClipList/Back/Btn_Close";
    private static readonly string[] Rows = ["LM", "CK0", "CK1", "CK2", "CK3"];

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
            var first = LineUp(box);
            box.RunFor(seconds);
            var seen = LineUp(box);
            // Where he sees them, they do change their minds.
            Assert.NotEqual(first, seen);
            var finger = box.Hold(Ready);
            for (var frame = 0; frame < 3 * 60; frame++)
            {
                box.Step();
                Assert.Equal(seen, LineUp(box));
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
            var seen = LineUp(box);
            box.Tap("Loadout/Btn_PowerClip");
            box.RunUntil(() => box.IsVisible(ClipList), withinSeconds: 2);
            while (Scenes.Current != SceneNames.LoadingLevel)
                box.Step();
            AssertPlays(box, seen);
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
        var level = G_LevelControl.Instance!;
        Assert.Equal(
            seen.Order(),
            level
                .otherCtrl.Prepend(level.ownerCtrl)
                .Select(ctrl => $"{ctrl.pName} {DataSkill.Instance.GetCSkillAllInfoByType(ctrl.charType).name}")
                .Order()
        );
    }

    private static string[] LineUp(Sandbox box) =>
        [
            .. Rows.Select(row =>
                $"{box.TextAt($"ModuleMatch/Show/List/{row}/PlayerName")} {box.TextAt($"ModuleMatch/Show/List/{row}/CharType")}"
            ),
        ];
}
