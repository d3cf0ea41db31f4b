namespace Plucky.Game;

// Making up the four bots: names, timetables, skins and power clips.
public sealed partial class LocalMatch
{
    // A roll above the first keeps a clip in a bot's collection; one above the second carries a clip at all.
    private const float ClipOwnedRoll = 0.4f;
    private const float ClipCarriedRoll = 0.5f;

    // The two skins that a bot picks.
    private static readonly SkinType[] lmSkinUse = [SkinType.body, SkinType.weapon];
    private static readonly SkinType[] ckSkinUse = [SkinType.body, SkinType.foot];

    /// <summary>A roll below the first entry gives the level of the first later entry that it exceeds.</summary>
    private static readonly int[] pcRandom = [218, 118, 68, 38, 18, 8, 3, 1];

    // By player: the skins already drawn for each type, and the clips to choose from as item id and level.
    private readonly List<Dictionary<CharType, List<SkinInfoInGame>>> list_skinUse = [];
    private readonly List<List<int[]>> list_powerClipUse = [];

    private void CreatePlayerList()
    {
        players.Clear();
        playerIsOk.Clear();
        list_skinUse.Clear();
        myInfo.matchOk = false;
        players.Add(myInfo);
        playerIsOk.Add(default);
        list_skinUse.Add([]);

        var isGuided = UIBeginer.Instance?.CheakGuideState(GuideMode.LmMatch) ?? false;
        foreach (var name in DrawNames(myInfo.playerName ?? ""))
        {
            list_skinUse.Add([]);
            players.Add(CreateBot(players.Count, name));
            playerIsOk.Add(new PlayerOk { matchTime = isGuided ? 0 : Rng.Range(0.2f, 3f), theTime = Rng.Range(3, 30) });
        }

        SetPowerClipUse();
    }

    private UIMatch.PlayerInfo CreateBot(int netId, string name)
    {
        var isHunter = netId == 1 && myInfo.group != (int)CharGroupType.lm;
        var side = isHunter ? CharGroupType.lm : CharGroupType.ck;
        var bot = new UIMatch.PlayerInfo
        {
            netId = netId,
            playerName = name,
            group = (int)side,
        };
        foreach (var skin in GetRandomSkin(netId, isHunter ? CharType.person : CharType.hen))
            bot.skin[skin.SkinType] = skin.SkinIndex;
        // The match-found panel shows a player's avatar: a bot's is the face it then plays with, since a face of
        // another character there would say that some other hunter or chicken is coming.
        bot.avatar = bot.skin[(int)SkinType.body];
        return bot;
    }

    private void SetPowerClipUse()
    {
        list_powerClipUse.Clear();
        list_powerClipUse.Add([]);
        foreach (var bot in players.Skip(1))
            list_powerClipUse.Add([
                .. DataItem
                    .Instance.GetAllPowerClipByGroup((CharGroupType)bot.group)
                    .Where(_ => Rng.Value > ClipOwnedRoll)
                    .Select(clip => new[] { clip.item.id, DrawClipLevel() }),
            ]);
    }

    private static int DrawClipLevel()
    {
        var roll = Rng.Range(0, pcRandom[0]);
        return pcRandom.Count(bound => roll <= bound);
    }

    private int[] GetRandomPowerClip(int index) =>
        list_powerClipUse[index] is { Count: > 0 } clips && Rng.Value > ClipCarriedRoll
            ? Rng.AnyOf(clips)
            : [PowerClipId.None, 0];

    /// <summary>A bot that comes back to a character wears the same skins again.</summary>
    private List<SkinInfoInGame> GetRandomSkin(int index, CharType cType)
    {
        if (list_skinUse[index].TryGetValue(cType, out var worn))
            return worn;
        var skins = DataSkin.Instance;
        var slots = cType == CharType.person ? lmSkinUse : ckSkinUse;
        return list_skinUse[index][cType] = [
            Skin(slots[0], Rng.AnyOf(skins.GetSkinByCharType(cType, slots[0], cheakOpen: true))),
            Skin(slots[1], Rng.Range(0, skins.GetSkinCountByType(slots[1]))),
        ];

        SkinInfoInGame Skin(SkinType slot, int skin) => new((short)cType, (short)slot, (short)skin);
    }
}
