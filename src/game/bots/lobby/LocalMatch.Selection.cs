namespace Plucky.Game;

// Character selection: the user's choices are echoed, and the bots dither a little before they are ready.
public sealed partial class LocalMatch
{
    private const float SelectionSeconds = 60;

    /// <summary>Bots only play the first chicken types.</summary>
    private const int BotChickenTypes = 4;

    // Seconds until each bot next changes its character, and its power clip.
    private readonly float[] timeCK = [2, 3, 2.5f, 4];
    private readonly float[] timePowerClip = [5, 1, 3, 2];

    public void Match_OnCTypeChance(UIMatch.PlayerInfo info)
    {
        if (!IsLocalRun)
            return;
        players[UserNetId] = players[UserNetId] with { cType = info.cType };
        uiMatch.Net_PlayerChanceCType(info);
    }

    public void Match_OnUpMySkin(List<SkinInfoInGame> skins)
    {
        if (IsLocalRun)
            uiMatch.Net_PlayerChanceSkin(UserNetId, skins);
    }

    public void Match_OnMyPowerClipChance(UIMatch.PowerClipInfo info)
    {
        if (IsLocalRun)
            uiMatch.Net_PlayerChancePowerClip(UserNetId, info);
    }

    /// <summary>Once the user is ready the level starts, whether the bots are or not.</summary>
    public void Match_OnMyAllOk(UIMatch.PlayerInfo info, bool isOk)
    {
        if (!IsLocalRun)
            return;
        StopRoutine(nameof(MatchAllOkDelay));
        StopRoutine(nameof(MatchAllDelay));
        uiMatch.Net_PlayerAllOk(UserNetId, isOk);
        if (isOk)
            SettleBots();
        StartRoutine(isOk ? MatchAllDelay() : MatchAllOkDelay(uiMatch.cTypeTimeShow));
    }

    /// <summary>
    /// The level starts a few seconds after the user is ready, and he waits for it behind the start dialog: a bot that
    /// changed its character then would play another than the page last showed him. So the bots make up their minds,
    /// on the characters they show.
    /// </summary>
    private void SettleBots()
    {
        for (var bot = 1; bot < playerIsOk.Count; bot++)
            playerIsOk[bot] = playerIsOk[bot] with { theTime = Math.Min(playerIsOk[bot].theTime, okTime) };
    }

    private void Choose(int bot)
    {
        if (okTime < playerIsOk[bot].theTime)
        {
            // A change the player does not see as it happens, behind a list or under his finger on Ready, would
            // start the match with a character that he never saw on the bot's plate; the bot holds its mind till then.
            if (!uiMatch.WatchesPlateOf(bot))
                return;
            if (players[bot].group == (int)CharGroupType.ck && RunsOut(ref timeCK[bot - 1]))
                ChangeCharacter(bot);
            if (RunsOut(ref timePowerClip[bot - 1]))
                ChangePowerClip(bot);
        }
        else if (!playerIsOk[bot].isOk)
        {
            // A bot that never changed its mind has not named its character yet; the screen would go on showing
            // only its side under the character in its cage.
            uiMatch.Net_PlayerChanceCType(players[bot]);
            playerIsOk[bot] = playerIsOk[bot] with { isOk = true };
            uiMatch.Net_PlayerAllOk(bot, true);
        }
    }

    private static bool RunsOut(ref float seconds) => (seconds -= Time.Delta) <= 0;

    private void ChangeCharacter(int bot)
    {
        int[] others = [.. Enumerable.Range(0, BotChickenTypes).Where(index => index != players[bot].cType)];
        var choice = Rng.Value switch
        {
            > 0.66f => others[0],
            < 0.33f => others[1],
            _ => others[2],
        };
        SetCharacter(bot, choice);
        timeCK[bot - 1] = Rng.Range(3f, 15f);
    }

    /// <summary>A bot that comes back to a character wears the skins it wore on it before.</summary>
    private void SetCharacter(int bot, int cType)
    {
        players[bot] = players[bot] with { cType = cType, charLevel = 0 };
        uiMatch.Net_PlayerChanceCType(players[bot]);
        uiMatch.Net_PlayerChanceSkin(bot, GetRandomSkin(bot, CharGroup.GetCharType(CharGroupType.ck, cType)));
    }

    private void ChangePowerClip(int bot)
    {
        if (list_powerClipUse[bot].Count > 0)
        {
            var clip = GetRandomPowerClip(bot);
            uiMatch.Net_PlayerChancePowerClip(bot, new UIMatch.PowerClipInfo(clip[0], clip[1]));
        }

        timePowerClip[bot - 1] = Rng.Range(30f, 60f);
    }

    /// <summary>The selection's time-out.</summary>
    private Routine MatchAllOkDelay(float t)
    {
        yield return Wait.Seconds(t);
        StartGame();
        StopRoutine(nameof(MatchAllDelay));
    }

    private Routine MatchAllDelay()
    {
        yield return Wait.Seconds(Rng.Range(4, 6));
        StartGame();
    }
}
