/*
 * Plays matches into the states that raise their notices, guide pages and closing panels, and
 * saves a picture of each. Most shots take a seeded still match from Start, set who is out or
 * roasted, and hand it to End, which finishes the match and waits for its panel. Dead and Escaped
 * go through Watch instead, which differs only in how the player leaves play. State must be set
 * before End is called, and further taps on the end panel come after it.
 */
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>The notices of a match, its how-to-play pages and its end panel.</summary>
internal static class MatchPanelShots
{
    [Shot]
    public static void Notices(Studio studio)
    {
        var hud = Start(studio, CharType.hen).uiLevel;
        foreach (var notice in Enum.GetValues<Panel_EscTime.EscType>())
        {
            hud.SetGameEsc(notice);
            SaveSoon(studio, $"{notice}");
            // Each notice gets three more seconds after its picture before the next one is raised.
            studio.Box.RunFor(3);
        }

        hud.SetToLate(1);
        SaveSoon(studio, "cut-off");
        hud.SetToLate(0);
        SaveSoon(studio, "kicked");
    }

    [Shot]
    public static void Dead(Studio studio) => Watch(studio, me => me.Net_SetMyDead());

    [Shot]
    public static void Escaped(Studio studio) => Watch(studio, me => me.Net_SetOut());

    [Shot]
    public static void HowToPlay(Studio studio)
    {
        var pages = Start(studio, CharType.hen).uiLevel.panelNewPlay;
        (CharGroupType Side, CharType Playing, string Name)[] readers =
        [
            (CharGroupType.ck, CharType.hen, "ck"),
            (CharGroupType.lm, CharType.person, "lm"),
            (CharGroupType.lm, CharType.shooter, "lm-shooter"),
        ];
        foreach (var (side, playing, name) in readers)
        {
            pages.PanelShow((int)side, playing);
            SaveSoon(studio, $"{name}-1");
            // Page 1 is saved above, so counting starts at 2 and goes on while the right button
            // can be tapped. A reader with three pages gives "ck-1", "ck-2" and "ck-3"; one with a
            // single page never enters the loop.
            for (var page = 2; studio.Box.CanTap("Btn_Right"); page++)
            {
                studio.Box.Tap("Btn_Right");
                SaveSoon(studio, $"{name}-{page}");
            }
        }
    }

    [Shot]
    public static void Won(Studio studio)
    {
        var match = Start(studio, CharType.hen);
        match.ckCtrl.ForEach(chicken => chicken.cIsOut = true);
        End(studio, match, G_LevelControl.OverType.local);
        studio.Box.Tap("Btn_Report");
        studio.Box.Tap("Report1");
        SaveSoon(studio, "report");
        studio.Box.Tap("PanelReport/Show/Back/Btn_Close");
        // Switched on directly, not reached by a tap, once the report panel is closed.
        studio.Box.Find("PanelEnd/Show/Part2").SetActive(true);
        SaveSoon(studio, "offer");
    }

    /// <summary>The player got out, but her side lost: the others were roasted.</summary>
    [Shot]
    public static void EscapedAlone(Studio studio)
    {
        var match = Start(studio, CharType.hen);
        match.ownerCtrl.cIsOut = true;
        foreach (var mate in match.ckCtrl.Where(chicken => chicken != match.ownerCtrl))
            mate.CurrentState.HP = 0;
        End(studio, match, G_LevelControl.OverType.local);
    }

    /// <summary>The others played in outfits of their own, and each row shows the one worn.</summary>
    [Shot]
    public static void WonAgainstOutfits(Studio studio)
    {
        // Start is not used here, as the bots must come in outfits, so the seed is set by hand.
        Rng.Seed(3);
        studio.Box.InstallContent();
        studio.Box.SkipHowToPlay();
        var match = studio.Box.StartBotMatch(SceneNames.Levels[0], StillMatches.AmongOutfits);
        match.ckCtrl.ForEach(chicken => chicken.cIsOut = true);
        End(studio, match, G_LevelControl.OverType.local);
    }

    [Shot]
    public static void Lost(Studio studio) =>
        End(studio, Start(studio, CharType.hunter), G_LevelControl.OverType.local);

    [Shot]
    public static void LeftEarly(Studio studio) =>
        End(studio, Start(studio, CharType.hen), G_LevelControl.OverType.ckEarly);

    private static G_LevelControl Start(Studio studio, CharType playAs)
    {
        Rng.Seed(3);
        return studio.Box.StartStillMatch(playAs);
    }

    private static void Watch(Studio studio, Action<CharacterCtrl> takeOutOfPlay)
    {
        Rng.Seed(3);
        studio.Box.SkipHowToPlay();
        var match = studio.Box.StartBotMatch(level: 0, CharType.hen);
        studio.Box.RunFor(3);
        takeOutOfPlay(match.ownerCtrl);
        // Taken half a second after the player leaves play, and before the tap that moves on to
        // watching.
        SaveSoon(studio, "choice");
        studio.Box.Tap("Btn_ToWatch");
        studio.Box.RunFor(4);
        studio.Save("watching");
    }

    private static void End(Studio studio, G_LevelControl match, G_LevelControl.OverType type)
    {
        match.SetGameOver(type);
        studio.Box.RunFor(2);
        studio.Save("title");
        // The title is saved first; the wait then lasts until the back button takes taps, however
        // long that is, and two seconds more pass before the unlabelled picture.
        studio.Box.RunUntil(() => studio.Box.CanTap("Part1/Btn_Back"));
        studio.Box.RunFor(2);
        studio.Save();
    }

    private static void SaveSoon(Studio studio, string label)
    {
        studio.Box.RunFor(0.5f);
        studio.Save(label);
    }
}
