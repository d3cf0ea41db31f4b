using System.Text.RegularExpressions;

namespace Plucky.Game.Tests;

/// <summary>A bot match started by hand, without the lobby.</summary>
public sealed partial class DirectMatchTests
{
    [Theory]
    [InlineData(CharType.hen, CharGroupType.lm)]
    [InlineData(CharType.person, CharGroupType.ck)]
    public void Its_bots_go_by_names_as_in_the_lobby_and_not_by_numbers(CharType playAs, CharGroupType firstBotSide) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var level = SceneNames.Levels[2];
            // The window shows the level's loading screen at once, which then loads the level asked for.
            Assert.Equal(SceneNames.LoadingLevel, DirectMatch.PrepareNamed(playAs, level));
            Assert.Equal(level, SceneNames.Levels[GManager.Instance.sceneIndex]);

            var players = GManager.Instance.list_players;
            Assert.Equal(5, players.Count);
            Assert.Equal(CharGroup.GetCharGroupAndIndex(playAs)[0], players[0].group);
            Assert.Equal((int)firstBotSide, players[1].group);
            Assert.All(players.Skip(2), bot => Assert.Equal((int)CharGroupType.ck, bot.group));
            var names = players.Skip(1).Select(bot => bot.playerName).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.All(names, name => Assert.DoesNotMatch(Numbered(), name));
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
        });

    /// <summary>
    /// Started by hand, the level is built behind its loading screen, which the window shows at once, and it is the level
    /// asked for, with the players that were set up for it.
    /// </summary>
    [Fact]
    public void The_level_asked_for_loads_behind_its_loading_screen() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var level = SceneNames.Levels[1];
            Scenes.LoadNow(DirectMatch.PrepareNamed(CharType.scout, level));
            box.Step();
            Assert.NotNull(Scenes.Find<UILoading>());

            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true });
            Assert.Equal(level, Scenes.Current);
            var match = G_LevelControl.Instance!;
            Assert.Equal(CharType.scout, match.ownerCtrl.charType);
            Assert.Equal(
                GManager.Instance.list_players.Skip(1).Select(bot => bot.playerName),
                match.otherCtrl.Select(bot => bot.pName)
            );
        });

    /// <summary>A player who has never signed in is named in her own language, not by her device's id.</summary>
    [Theory]
    [InlineData(Language.English, "Player")]
    [InlineData(Language.ChineseSimplified, "玩家")]
    public void A_player_with_no_name_of_her_own_is_named_in_her_language(Language language, string expected) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.InstallContent();
            DirectMatch.PrepareNamed(CharType.hen, SceneNames.Levels[0]);

            Assert.Equal(expected, GManager.Instance.list_players[0].playerName);
        });

    /// <summary>A bot by the user's own name could not be told from him on the pick screen or in the feed.</summary>
    [Theory]
    [InlineData(Language.English, "NestEgg")]
    [InlineData(Language.English, " nestegg ")]
    [InlineData(Language.ChineseSimplified, "咯咯哒")]
    public void No_bot_takes_the_users_own_name(Language language, string userName) =>
        Sandbox.Run(_ =>
        {
            App.Language = language;
            Rng.Seed(28);
            for (var match = 0; match < 400; match++)
                Assert.DoesNotContain(
                    LocalMatch.DrawNames(userName),
                    name => string.Equals(name, userName.Trim(), StringComparison.OrdinalIgnoreCase)
                );
        });

    [GeneratedRegex("^player[0-9]+$", RegexOptions.IgnoreCase)]
    private static partial Regex Numbered();
}
