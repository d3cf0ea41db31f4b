/*
 * Walks the offline match from the lobby to the loaded level and checks that the bots on the match
 * page are the ones that then play. Most tests enter the lobby, queue for a side with StartUseCK
 * or StartUseLM, accept the found match and wait until Ready can be tapped. They then compare the
 * page's list_player, cages or portraits with G_LevelControl.Instance, which is read only once
 * IsInit is true. Where a test depends on what the bots pick, it seeds Rng before entering the
 * lobby, because the picks draw on it from there on.
 */
using System.Reflection;

namespace Plucky.Game.Tests;

/// <summary>The offline lobby behind the real match screen. A new player is always matched with bots.</summary>
public sealed class LocalMatchTests
{
    /// <summary>
    /// Accepts a found match; the Ready button below can be tapped only after this one has led on
    /// to the pick page.
    /// </summary>
    private const string Accept = "Btn_MatchMyOk";
    private const string Ready = "ModuleMatch/Show/Btn_Ok";

    /// <summary>The characters' names are the rows from this index on, one for each type.</summary>
    private const int CharacterNames = 100;

    [Fact]
    public void The_bots_that_the_screen_showed_are_the_bots_in_the_level() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var screen = UIMatch.Instance!;
            screen.StartUseCK();
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            box.RunFor(30);
            var plates = box.Characters().Order();
            box.Tap(Ready);
            // ConvertAll copies the rows into a list at once, so later changes to the page cannot
            // alter what is compared. A row holds its character as a side and a number within that
            // side, which GetCharType turns into the CharType that the level uses.
            var shown = screen.list_player.ConvertAll(player =>
                (player.netId, player.playerName, CharGroup.GetCharType((CharGroupType)player.group, player.cType))
            );

            // A bot that is ready names the character standing in its cage, even one that never changed its mind.
            Assert.Equal(
                shown.Select(player => DataSkill.Instance.GetCSkillAllInfoByType(player.Item3).name).Order(),
                plates
            );

            // Once the player is ready the page waits only some 4 to 5 s, with 0.1 s of slack at
            // either end here, however much of the pick time is left.
            Assert.InRange(SecondsUntilLoading(box), 3.9f, 5.1f);
            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true });
            var level = G_LevelControl.Instance!;
            // Compared in order and not sorted: the owner goes in front because the player's own
            // row comes first in list_player, and the bots must follow in the page's order.
            Assert.Equal(
                shown,
                level.otherCtrl.Prepend(level.ownerCtrl).Select(ctrl => (ctrl.NetID, ctrl.pName, ctrl.charType))
            );
            // The player queued as a chicken, so the hunter's place falls to the first bot, id 1.
            Assert.Equal((1, CharType.person), (level.lmCtrl!.NetID, level.lmCtrl.charType));
            // Enum values compare by their numbers, so this keeps the chickens within the run from
            // hen to engineer.
            Assert.All(level.ckCtrl, chicken => Assert.InRange(chicken.charType, CharType.hen, CharType.engineer));
            Assert.Equal(5, shown.DistinctBy(player => player.playerName).Count());
        });

    [Fact]
    public void Every_bot_is_named_by_its_character_and_the_page_stands_still_once_the_player_is_ready() =>
        Sandbox.Run(box =>
        {
            Rng.Seed(5);
            box.EnterLobby();
            var screen = UIMatch.Instance!;
            screen.StartUseCK();
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            // These two texts stand for a side and not for a character, so no plate may show
            // either of them, even before the player is ready.
            var sides = DataLang.Instance.GetLangList(LangGroup.charT, [0, 11]);
            Assert.Empty(box.Characters().Intersect(sides));

            box.Tap(Ready);
            // One frame passes before the plates are read, so that they show the page as it stands
            // after the tap.
            box.Step();
            var plates = box.Characters();
            // Compares on each frame and not just at the end, so that a change which lasts a
            // single frame is caught too. The limit of 8 * 60 = 480 frames keeps the loop from
            // running on if the level never loads.
            for (var frame = 0; Scenes.Current != SceneNames.LoadingLevel; frame++)
            {
                Assert.True(frame < 8 * 60, "The level should load within 8 s of the player's ready.");
                Assert.Equal(plates, box.Characters());
                box.Step();
            }

            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true });
            var level = G_LevelControl.Instance!;
            // Both lists are sorted, so this checks which names occur and how often, not who
            // stands in which cage.
            Assert.Equal(
                plates.Order(),
                level
                    .otherCtrl.Prepend(level.ownerCtrl)
                    .Select(ctrl => DataSkill.Instance.GetCSkillAllInfoByType(ctrl.charType).name)
                    .Order()
            );
        });

    /// <summary>
    /// Each bot plays the character its row showed as the player tapped Ready, though one was about to change its mind
    /// between the finger going down and coming up (seed 5): it holds it, and the page shows who plays until the level
    /// loads.
    /// </summary>
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(2, 13f)]
    [InlineData(5, 2f)]
    [InlineData(6, 11f)]
    public void Each_bot_plays_what_its_row_showed_as_the_player_tapped_ready(int seed, float seconds) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(seed);
            box.EnterLobby();
            UIMatch.Instance!.StartUseLM();
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            box.RunFor(seconds);
            // Must be read before the tap, since the tap itself takes time in which a bot could
            // still change its character.
            var seen = box.LineUp();
            box.Tap(Ready);
            while (Scenes.Current != SceneNames.LoadingLevel)
            {
                Assert.Equal(seen, box.LineUp());
                box.Step();
            }

            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true });
            // Sorted, unlike the check on the page above: who plays what has to agree, not the
            // order in which the level lists them.
            Assert.Equal(seen.Order(), G_LevelControl.Instance!.Playing().Order());
        });

    /// <summary>
    /// A bot is the same character in the same outfit wherever it is shown: in its cage as the player tapped Ready, as
    /// its model in the level, in its portraits on the status bar and the map, and in its row of the result. Two bots of
    /// one character tell apart only by their outfits.
    /// </summary>
    [Theory]
    [InlineData(CharGroupType.lm, 3)]
    [InlineData(CharGroupType.ck, 4)]
    public void Each_bot_wears_on_every_screen_the_outfit_that_it_showed_in_its_cage(CharGroupType mySide, int seed) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(seed);
            box.EnterLobby();
            box.SkipHowToPlay();
            var screen = UIMatch.Instance!;
            if (mySide == CharGroupType.lm)
                screen.StartUseLM();
            else
                screen.StartUseCK();
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            box.RunFor(12);
            box.Tap(Ready);
            box.Step();
            // Keyed by netId, the one value that finds the same bot again in the level. The outfit
            // is copied here, after Ready, when the bots no longer change.
            var caged = screen.list_player.ToDictionary(
                player => player.netId,
                player => player.skin[(int)SkinType.body]
            );
            // Without a bot in something other than its character's default outfit, the checks
            // below would pass even if the level ignored the outfits. A new seed for this test has
            // to give at least one such bot.
            Assert.Contains(
                screen.list_player.Skip(1),
                bot =>
                    bot.skin[(int)SkinType.body] != DataSkin.Instance.GetSkinDefult(bot.Character)[(int)SkinType.body]
            );

            box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 70);
            var level = G_LevelControl.Instance!;
            var hud = level.uiLevel;
            Assert.Equal(
                level.otherCtrl.Select(bot => caged[bot.NetID]),
                level.otherCtrl.Select(bot => bot.WearableSkin(SkinType.body))
            );
            // The status bar's rows follow ckCtrl by index: the chicken at index 2 has her
            // portrait in CK2.
            Assert.Equal(
                level.ckCtrl.Select(FaceOf),
                level.ckCtrl.Select((_, row) => hud.uiMain.Object.Child<Image>($"Show/List_CK/CK{row}/Icon2").Sprite)
            );
            // The map's markers are copies made beside a template, one for each character, so
            // MadeFrom collects the copies and leaves the template out.
            var map = hud.uiMap.Object.Child("Show");
            Assert.Equal(
                level.ckCtrl.Select(FaceOf),
                MadeFrom(map.Child("CK")).Select(marker => marker.Child<Image>("Back/Icon2").Sprite)
            );
            // The hunter's marker keeps its portrait in Icon, where a chicken's uses Icon2, and
            // there must be exactly one.
            Assert.Equal(
                [FaceOf(level.lmCtrl!)],
                MadeFrom(map.Child("LM")).Select(marker => marker.Child<Image>("Back/Icon").Sprite)
            );

            // Ends the match by hand, as the result page is needed here but not a played match.
            level.SetGameOver(G_LevelControl.OverType.local);
            box.RunUntil(() => box.CanTap("PanelEnd/Show/Part1/Btn_Back"), withinSeconds: 10);
            // Unused rows are inactive and are dropped first; only then does Skip(1) take away the
            // player's own row, which leaves the bots in the order of otherCtrl.
            Assert.Equal(
                level.otherCtrl.Select(FaceOf),
                box.Find("ListPlayer")
                    .Children.Where(row => row.IsActive)
                    .Skip(1)
                    .Select(row => row.Child<Image>("Icon/Image").Sprite)
            );

            // Looks the portrait up from what the character wears in the level, so an outfit lost
            // on the way shows up as a different sprite.
            static Sprite? FaceOf(CharacterCtrl character) =>
                DataSkin.Instance.GetSkinUIInfo(SkinType.body, character.WearableSkin(SkinType.body)).icon;
            // Relies on the copies keeping the template's name and parent. A renamed copy would be
            // missed, and the lists would then differ in length.
            static IEnumerable<SceneObject> MadeFrom(SceneObject template) =>
                template.Parent!.Children.Where(child => child != template && child.Name == template.Name);
        });

    [Fact]
    public void No_bot_goes_by_the_name_of_a_character_in_any_language() =>
        Sandbox.Run(_ =>
        {
            // Takes the rows numbered 100 to 119 and drops the number in the first column, which
            // leaves each character's name in each language. Case is ignored, so "farmer barley"
            // would count as a clash too.
            var characters = Sheet
                .Load("AssetData/DataLang/charT")
                .Where(row => int.Parse(row[0]) is >= CharacterNames and < CharacterNames + 20)
                .SelectMany(row => row.Skip(1))
                .ToHashSet(StringComparer.OrdinalIgnoreCase);
            // Reads the private string arrays of LocalMatch by the start of their field names, so
            // a list of nicknames under another prefix would go unchecked.
            var nicknames = typeof(LocalMatch)
                .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field => field.Name.StartsWith("localName", StringComparison.Ordinal))
                .SelectMany(field => (string[])field.GetValue(null)!)
                .ToList();

            // Guards the last check, which would pass on an empty list if the fields were renamed.
            // The count has to change along with the nicknames, and the next line shows in the
            // same way that the sheet was read.
            Assert.Equal(174, nicknames.Count);
            Assert.Contains("Farmer Barley", characters);
            Assert.DoesNotContain(nicknames, characters.Contains);
        });

    [Theory]
    [InlineData(CharGroupType.ck, 1)]
    [InlineData(CharGroupType.ck, 2)]
    [InlineData(CharGroupType.lm, 3)]
    public void Each_portrait_of_a_found_match_is_a_face_of_its_side_and_a_bots_the_face_it_plays(
        CharGroupType mySide,
        int seed
    ) =>
        Sandbox.Run(box =>
        {
            Rng.Seed(seed);
            // A new player's portrait is the farmer's.
            box.EnterLobby();
            if (mySide == CharGroupType.ck)
                UIMatch.Instance!.StartUseCK();
            else
                UIMatch.Instance!.StartUseLM();
            box.RunUntil(() => box.CanTap(Accept));

            // Gives LM and then List_CK/CK0 to List_CK/CK3: one hunter's slot and four chickens'
            // slots, whichever side the player is on.
            string[] slots = ["LM", .. Enumerable.Range(0, 4).Select(slot => $"List_CK/CK{slot}")];
            foreach (var slot in slots)
            {
                var side = slot == "LM" ? CharGroupType.lm : CharGroupType.ck;
                var face = box.Find($"Back1/{slot}/Back/Back1/Icon").Require<Image>().Sprite;
                Assert.Contains(face, FacesOf(side));
            }

            // The hunter bot keeps its face through the pick; the chickens start as hens in theirs.
            var shown = box.Find("Back1")
                .Subtree()
                .Where(node => node.Name == "Icon" && node.IsShown)
                .Select(node => node.Require<Image>().Sprite)
                .ToList();
            // The first entry is the player. The bots are kept in a list because they are looked
            // up again, by netId, on the pick page.
            var bots = LocalMatch.Instance!.players.Skip(1).ToList();
            foreach (var bot in bots)
                Assert.Contains(
                    DataSkin.Instance.GetSkinUIInfo(SkinType.body, bot.skin[(int)SkinType.body]).icon,
                    shown
                );

            // The pick page then shows each bot in the skins that it plays in.
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            foreach (var bot in bots)
                Assert.Equal(
                    bot.skin[(int)SkinType.body],
                    UIMatch.Instance!.list_player.Find(player => player.netId == bot.netId).skin[(int)SkinType.body]
                );
        });

    /// <summary>
    /// Goes through the body skins by index, keeps those that belong to the side and returns their
    /// icons. This lets a portrait be judged by its side without knowing which character it shows.
    /// </summary>
    private static List<Sprite?> FacesOf(CharGroupType side)
    {
        var skins = DataSkin.Instance;
        return
        [
            .. Enumerable
                .Range(0, skins.GetSkinCountByType(SkinType.body))
                .Where(skin => skins.IsBodyOfSide(skin, side))
                .Select(skin => skins.GetSkinUIInfo(SkinType.body, skin).icon),
        ];
    }

    [Fact]
    public void A_player_who_dawdles_is_dropped_before_the_selection_but_taken_along_after_it() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var screen = UIMatch.Instance!;
            screen.StartUseCK();
            box.RunUntil(() => box.CanTap(Accept));
            // The offer still stands after 29 s and has lapsed by 30.5 s, which puts the player
            // back to no match at all.
            box.RunFor(29);
            Assert.True(box.CanTap(Accept));
            box.RunUntil(() => GManager.Instance.runType == GameRunType.no, withinSeconds: 1.5f);

            screen.StartUseLM();
            box.TapWhenReady(Accept);
            box.RunUntil(() => box.CanTap(Ready), withinSeconds: 4);
            // Queuing again works after being dropped. The player is now the hunter, group 0, and
            // the four bots are chickens, group 1.
            Assert.Equal([0, 1, 1, 1, 1], screen.list_player.Select(player => player.group));
            box.RunFor(20);
            box.Tap(Ready);
            // Takes the ready back, so that the level has to wait for the clock on the page.
            box.TapWhenReady("Btn_NotOk");
            var left = screen.cTypeTimeShow;
            // Loading comes when the time shown has run out, or up to about 5 s later. With 30 s
            // left, for instance, it must begin between 29.5 and 35.1 s from now.
            Assert.InRange(SecondsUntilLoading(box), left - 0.5f, left + 5.1f);
        });

    /// <summary>
    /// Measures game time from the call and not from the last tap, so call it right after the tap
    /// that matters. The limit of 70 s has to cover a whole pick time and the wait that follows it.
    /// </summary>
    private static float SecondsUntilLoading(Sandbox box)
    {
        var start = Time.Seconds;
        box.RunUntil(() => Scenes.Current == SceneNames.LoadingLevel, withinSeconds: 70);
        return Time.Seconds - start;
    }
}
