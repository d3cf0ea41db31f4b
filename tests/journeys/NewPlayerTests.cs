/*
 * Checks which guides a new player is shown, when they come, and that following them works at
 * different speeds. Most tests prepare an account on the sandbox's servers, walk to the lobby and
 * let GuidesShown follow the guides to their end while noting their order. The longest one starts
 * from the tutorial instead and finally compares the guide bits kept by the server.
 */
using static Plucky.Game.GuideMode;

namespace Plucky.Journeys.Tests;

/// <summary>A new player's first half hour, from an empty data folder, by taps and keys alone.</summary>
public class NewPlayerTests
{
    private const string Pointer = "Pointer/Btn_Tap";

    /// <summary>The guides that greet the player after each of the first matches.</summary>
    private static readonly GuideMode[][] GuidesAfterMatch =
    [
        [OpenBox0, PowerClipUp, UsePowerClip],
        [OpenBox1, CharLevelUp],
        [PlayerRoad, UsePlayerSkill],
        [FriendAdd],
    ];

    [Fact]
    public void TheLessonsAndTheFirstMatchesBringEveryGuideOnce() =>
        Sandbox.Run(box =>
        {
            var servers = box.EnterTutorial();
            for (var lesson = 0; lesson < TutorialManagerV2.Finished; lesson++)
                new Pupil(box).PlayLesson();
            box.RunUntilScene(SceneNames.Lobby);
            box.TakeName("Nugget");
            Assert.Equal([LmMatch], GuidesShown(box));

            foreach (var (match, expected) in GuidesAfterMatch.Index())
            {
                // The LmMatch guide has already led the player into the first match, so that one
                // only needs playing out; later ones must be entered from the lobby.
                if (match == 0)
                    box.PlayMatchOut();
                else
                    box.PlayAnotherMatch();
                Assert.Equal(expected, GuidesShown(box));
            }

            // Each guide owns the bit at its enum value, so values 0 and 3 would give 1 + 8 = 9.
            // Summing equals combining the bits only while no guide is listed twice. LmMatch is
            // appended because it comes before the first match and is not in the table.
            var allGuides = GuidesAfterMatch.SelectMany(guides => guides).Append(LmMatch).Sum(guide => 1 << (int)guide);
            var pid = PlayerData.Manager.Instance.GetPlayerPid();
            box.RunUntil(() => servers.WithPlayer(pid, static player => player.Belongings.GuideBits) == allGuides);
        });

    [Fact]
    public void APlayerWhoFoundAClipAndASkillAloneIsOnlyShownHowToCarryThem() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddSelfTaught(App.DeviceId);
            box.WalkToLobby();
            Assert.Equal([UsePowerClip, UsePlayerSkill], GuidesShown(box));

            var characters = PlayerData.Manager.Instance.CharLevel;
            // Following the two guides must leave the hen carrying clip 3 and skill 2.
            Assert.Equal(3, characters.GetPowerClipUseByCharType(CharType.hen));
            Assert.Equal(2, characters.GetPlayerSkillByCharType(CharType.hen));
        });

    [Fact]
    public void AnUpgradeThatThePlayerCannotPayForIsNotGuided() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            servers.WithPlayer(
                servers.AddPlayer("zq" + App.DeviceId, "Nugget"),
                static player =>
                {
                    player.Belongings.Level.level = 1;
                    player.Belongings.AddPieces(DataItem.Instance.GetPowerClipById(3).item.id, 1);
                    return true;
                }
            );
            box.WalkToLobby();
            // Stays null until the callback answers, which tells a refusal from an answer still to
            // come.
            bool? isDue = null;
            UIBeginer.Instance!.CheakGuideNeedShow(PowerClipUp, answer => isDue = answer);
            box.RunUntil(() => isDue != null);
            // The zero coins confirm the premise, that the player cannot pay, along with the
            // refusal.
            Assert.Equal((0, false), (PlayerData.Manager.Instance.GetCoin(), isDue));
        });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 40)]
    [InlineData(4, 60)]
    public void TheFirstGuideEndsInAMatchHoweverFastOrSlowTheTaps(int slowStep, float pauseSeconds) =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => box.CanTap(Pointer));
            // While the guide points at its own target, the rest of the lobby must not take taps.
            Assert.False(box.CanTap("Btn_Mail"));

            var guide = Scenes.Find<GuideItem>()!;
            while (guide.Exists())
            {
                // The row (3, 40) idles 40 seconds at step 3, while (0, 0) adds no pause and taps
                // as soon as the pointer allows.
                if (guide.index == slowStep)
                    box.RunFor(pauseSeconds);
                // The guide may end during the wait, and then the pointer never becomes tappable;
                // either outcome ends the wait, and the check after it keeps the tap from going to
                // a guide that is gone.
                box.RunUntil(() => !guide.Exists() || box.CanTap(Pointer));
                if (guide.Exists())
                    box.Tap(Pointer);
            }
            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 30);
        });

    /// <summary>
    /// Plays the guides through as well as listing them, so the game has moved on when it returns.
    /// </summary>
    private static List<GuideMode> GuidesShown(Sandbox box)
    {
        var shown = new List<GuideMode>();
        box.FollowGuides(guide =>
        {
            // The callback comes for each step, so only step 0 is noted: a guide with steps 0, 1
            // and 2 is listed once, and one that started again would appear twice.
            if (guide.index == 0)
                shown.Add(guide.mMode);
        });
        return shown;
    }
}
