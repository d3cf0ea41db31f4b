using static Plucky.Game.GuideMode;

namespace Plucky.Journeys.Tests;

/// <summary>A desktop player goes on through the first windows with Enter, as each main button says by its look.</summary>
public class KeyboardTests
{
    [Fact]
    public void A_new_player_goes_from_the_title_to_a_found_match_by_Enter() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddRegular(App.DeviceId, name: null);
            box.SkipTutorial();
            box.InstallContent();
            GameLoop.Start(SceneNames.FirstRun);
            if (Scenes.Current == SceneNames.FirstRun)
            {
                box.RunUntil(() => box.Find("Btn_Start").Require<Button>().Interactable, what: "the start button");
                box.Press(Key.Enter);
            }
            box.RunUntilScene(SceneNames.Login);
            box.RunUntil(() => box.CanTap("Login/Btn_Guest"), what: "the sign-in page");
            box.Press(Key.Enter);
            box.RunUntil(() => box.CanTap("PanelGuestLogin/Show/Btn_Login"), what: "the guest question");
            box.Press(Key.Enter);
            box.RunUntilScene(SceneNames.Lobby);

            box.RunUntil(() => box.CanTap("NameInput"), what: "the naming");
            box.Type("NameInput", "Nugget");
            box.Press(Key.Enter);
            box.RunUntil(() => !UISelection.Instance.panelPlayerName.IsOpen, what: "the name saved");

            const string ClaimAll = "Panel_FFDLoginReward/Show/Days/Btn_All";
            box.DismissPopUpsUntil(() => box.CanTap(ClaimAll));
            var coins = PlayerData.Manager.Instance.GetCoin();
            box.Press(Key.Enter);
            box.RunUntil(() => PlayerData.Manager.Instance.GetCoin() > coins, what: "the first day's gift");

            box.DismissPopUps();
            box.RunUntil(() => box.CanTap("Btn_PlayGame"), what: "the lobby");
            box.Press(Key.Enter);
            // Once the first match's guide is gone, the never-locked cards still take Enter.
            box.RunUntil(() => box.CanTap("PanelGameMode/Show/Mode/Btn_Match"), what: "the kinds of game");
            box.Press(Key.Enter);
            box.RunUntil(() => box.CanTap("PanelGameMode/Show/Group/Btn_LM"), what: "the sides");
            box.Press(Key.Enter);
            box.RunUntil(() => box.CanTap(RoadToMatch.AcceptButton), withinSeconds: 60, what: "a match found");
            box.Press(Key.Enter);
            box.RunUntil(() => box.CanTap(RoadToMatch.ReadyButton), what: "the choice of character");
            box.Press(Key.Enter);
            box.RunUntil(
                () => Scenes.Find<UIMatch>()?.matchState == UIMatch.MatchState.game,
                withinSeconds: 1,
                what: "ready by one Enter"
            );
        });

    /// <summary>
    /// Enter goes on through every step of the first guides as a tap on their pointer does: the box opened with the
    /// guide, whose contents say to click the box, and the guided rank-up, whose confirm takes Enter itself and still
    /// ranks the hen up once.
    /// </summary>
    [Fact]
    public void The_guided_boxes_and_the_guided_rank_up_go_on_by_Enter() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            Assert.Equal([LmMatch], GuidesByEnter(box));
            box.PlayMatchOut();
            Assert.Equal([OpenBox0, PowerClipUp, UsePowerClip], GuidesByEnter(box));

            box.PlayAnotherMatch();
            var characters = PlayerData.Manager.Instance.CharLevel;
            var rank = characters.GetCharLevelByCharType(CharType.hen).level;
            Assert.Equal([OpenBox1, CharLevelUp], GuidesByEnter(box));
            Assert.Equal(rank + 1, characters.GetCharLevelByCharType(CharType.hen).level);
        });

    /// <summary>
    /// Follows the guides by Enter, and at each step that points at a button, a box's slot too, asks that the button
    /// shows the Enter that the guide's tap area takes for it.
    /// </summary>
    private static List<GuideMode> GuidesByEnter(Sandbox box)
    {
        var shown = new List<GuideMode>();
        var uncapped = new List<string>();
        box.FollowGuides(
            guide =>
            {
                if (guide.index == 0)
                    shown.Add(guide.mMode);
                if (GuidedButton(guide.Target?.Object) is { } button && button.Find("Key")?.IsShown != true)
                    uncapped.Add($"{guide.mMode} {guide.index}: {button.Path}");
            },
            byEnter: true
        );
        Assert.Empty(uncapped);
        return shown;
    }

    private static SceneObject? GuidedButton(SceneObject? target)
    {
        for (var at = target; at != null; at = at.Parent)
            if (at.Name.StartsWith("Slot") || (at.Name.StartsWith("Btn_") && at.Get<Button>() != null))
                return at;
        return null;
    }

    private const string Pointer = "Pointer/Btn_Tap";

    /// <summary>A new player's first guide, as it shows its first step in the lobby.</summary>
    private static GuideItem FirstGuide(Sandbox box)
    {
        box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
        box.WalkToLobby();
        box.DismissPopUpsUntil(() => box.CanTap(Pointer));
        return Scenes.Find<GuideItem>()!;
    }

    /// <summary>
    /// Enter presses what the first guide points at, one step a press, the match's Accept too, which takes Enter itself,
    /// and the guide ends in a match.
    /// </summary>
    [Fact]
    public void Enter_takes_the_first_guide_one_step_a_press_into_a_match() =>
        Sandbox.Run(box =>
        {
            var guide = FirstGuide(box);
            var steps = new List<int>();
            while (guide.Exists())
            {
                box.RunUntil(() => !guide.Exists() || box.CanTap(Pointer), what: "the next step");
                // The pointer goes to its control once the control's page has opened.
                box.RunFor(1);
                if (!guide.Exists())
                    break;
                steps.Add(guide.index);
                box.Press(Key.Enter);
                box.RunUntil(() => !guide.Exists() || guide.index != steps[^1], what: $"step {steps[^1]} taken");
            }
            Assert.Equal(Enumerable.Range(0, 5), steps);
            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 30);
        });

    /// <summary>
    /// In the frames after a step goes on, while the next control's page is still being laid out, the pointer's tap area
    /// takes nothing until it stands on that control: neither a tap lands on it elsewhere nor an Enter that comes down then
    /// is lost, as a quick player's next Enter goes on at once.
    /// </summary>
    [Fact]
    public void The_guides_tap_area_takes_nothing_until_it_stands_on_the_next_control() =>
        Sandbox.Run(box =>
        {
            var guide = FirstGuide(box);
            box.RunFor(1);
            for (var step = 0; step < 2; step++)
            {
                Assert.Equal(step, guide.index);
                box.Press(Key.Enter);
                Assert.Equal(step + 1, guide.index);
                // Every frame the tap area either takes nothing or stands on its control, as input finds it.
                for (var frame = 0; frame < 3; frame++)
                {
                    var tapArea = box.Find(Pointer).Require<UiRect>().Bounds;
                    var target = guide.Target!.Bounds;
                    Assert.True(
                        !box.CanTap(Pointer) || target.Contains(tapArea.Centre),
                        $"Frame {frame} of step {step + 1}: the tap area at {tapArea} is off {target}"
                    );
                    box.Step();
                }
            }
            // An Enter held as a quick player holds it, from the frame after the step went on.
            box.Press(Key.Enter);
            Assert.Equal(3, guide.index);
            Input.PushKey(Key.Enter, isDown: true);
            box.Step(6);
            Input.PushKey(Key.Enter, isDown: false);
            box.RunUntil(() => !guide.Exists() || guide.index != 3, withinSeconds: 2, what: "step 3 taken by Enter");
        });
}
