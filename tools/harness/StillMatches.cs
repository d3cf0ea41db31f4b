using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Bot matches in which nobody moves and no time passes, so that a test or a shot can pose them for the HUD.</summary>
public static class StillMatches
{
    private static readonly (CharType Type, string Name)[] Cast =
    [
        (CharType.hen, "Nugget"),
        (CharType.engineer, "小黄"),
        (CharType.cure, "Dumpling"),
        (CharType.scout, "Sir Peck"),
        (CharType.hunter, "Old Gus"),
    ];

    /// <summary>A hen and three bots in outfits of their own: a pirate hunter, a nurse in frost and a royal scout.</summary>
    public static GManager.PlayerInfo[] AmongOutfits =>
        [
            GManager.PlayerInfo.Plain(CharType.hen, "Nugget"),
            GManager.PlayerInfo.Plain(CharType.hunter, "Old Gus") with
            {
                skin = [PirateHunter, 0, 0, 5, 0],
            },
            GManager.PlayerInfo.Plain(CharType.cure, "Dumpling") with
            {
                skin = [FrostNurse, 0, 0, 0, 0],
            },
            GManager.PlayerInfo.Plain(CharType.scout, "Sir Peck") with
            {
                skin = [RoyalScout, 0, 0, 0, 0],
            },
        ];

    private const int PirateHunter = 16;
    private const int FrostNurse = 21;
    private const int RoyalScout = 32;

    /// <param name="playAs">
    /// The hen, the engineer, the healer or the scout, or any hunter, who then takes the cast's hunter's place: these
    /// five play, at the top level. Any other chicken is refused, since the match would play a hen in her place.
    /// </param>
    public static G_LevelControl StartStillMatch(this Sandbox box, CharType playAs, int level = 0)
    {
        var isHunter = CharGroup.Cheak(playAs) == CharGroupType.lm;
        if (!isHunter && !Cast.Any(player => player.Type == playAs))
            throw new ArgumentException($"The still match's cast has no {playAs} to play", nameof(playAs));
        box.InstallContent();
        box.SkipHowToPlay();
        var players = Cast.Select(player =>
                isHunter && CharGroup.Cheak(player.Type) == CharGroupType.lm ? player with { Type = playAs } : player
            )
            .OrderBy(player => player.Type != playAs)
            .Select(player => GManager.PlayerInfo.Plain(player.Type, player.Name) with { charLevel = 4 });
        var match = box.StartBotMatch(SceneNames.Levels[level], [.. players]);

        Scenes.FindAll<G_AI_CharactorCtrl>().ForEach(bot => bot.Enabled = false);
        box.Step(2);
        Scenes.FindAll<CharacterCtrl>().ForEach(character => character.Enabled = false);
        Scenes.FindAll<NavAgent>().ForEach(agent => agent.Enabled = false);
        match.Enabled = match.localServer.Enabled = match.inputCtrl.Enabled = false;
        box.RunFor(0.3f);
        return match;
    }

    /// <summary>A bot match as <paramref name="playAs"/> whose bots stand still, so that the player's character can be put anywhere.</summary>
    public static G_LevelControl StartMatchAmongStillBots(this Sandbox box, CharType playAs, int level = 0)
    {
        box.InstallContent();
        box.SkipHowToPlay();
        var match = box.StartBotMatch(level, playAs);
        Scenes.FindAll<G_AI_CharactorCtrl>().ForEach(bot => bot.Enabled = false);
        box.Step(2);
        return match;
    }

    /// <summary>
    /// Mid-game at 212": Gear 1 a little over a third open and the player in it, Gears 2 and 3 and the first obstacle
    /// open, one friend hurt, one down and one on the spit for 37 seconds.
    /// </summary>
    public static void SetMidGame(this G_LevelControl match)
    {
        match.gameTime = 212;
        Array.Fill(match.gearShow, true);
        match.Net_UpdateGearHp(0, 62);
        match.Net_UpdateGearHp(1, 0);
        match.Net_UpdateGearHp(2, 0);
        match.Net_UpdateObsHp(0, 0);
        match.list_gear[0].gear.localPlayerIsIn = true;
        match.ckCtrl[1].CurrentState.SetHP(1);
        match.ckCtrl[2].CurrentState.SetHP(0);
        (match.ckCtrl[3].beHonged, match.ckCtrl[3].beHongTime) = (true, 37);
        match.uiLevel.uiMain.SetOneEvent(G_LevelEvent.EventType.hook, match.ckCtrl[3].pName);
    }
}
