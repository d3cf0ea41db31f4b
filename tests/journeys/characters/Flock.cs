namespace Plucky.Journeys.Tests;

/// <summary>The player's way round the character screens.</summary>
internal static class Flock
{
    public static PlayerData.Manager Profile => PlayerData.Manager.Instance;
    public static UISelection Lobby => UISelection.Instance;

    /// <summary>Enters the lobby with every part of the game open, and with exactly this much money.</summary>
    public static LobbyVisit EnterWith(this Sandbox box, int coins, int rubies, Action<LobbyVisit>? prepare = null) =>
        box.EnterLobby(visit =>
        {
            visit.Servers.MakeVeteran(visit.Pid);
            visit.SetOnServer(CurrencyId.Coin, coins);
            visit.SetOnServer(CurrencyId.Ruby, rubies);
            prepare?.Invoke(visit);
        });

    /// <summary>The game does not hear of it.</summary>
    public static void SetOnServer(this LobbyVisit visit, int currency, int amount) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            (currency, amount),
            static (player, purse) => player.Belongings.Currencies[purse.currency] = purse.amount
        );

    public static void OpenGrowth(this Sandbox box, CharGroupType side, int tab)
    {
        box.TapWhenReady("Btn_Char");
        box.TapWhenReady($"ListGroup/List/Group{(int)side}");
        box.TapWhenReady($"ListInfo/Info{tab}");
        box.Step();
    }

    public static void OpenPage(this Sandbox box, CharType type)
    {
        box.OpenGrowth(CharGroup.Cheak(type), tab: 0);
        var card = Lobby.panelCharLevel.list_char[(int)type].rect;
        while (!box.CanTap(card))
            box.Wheel("BackIn/CharInfo", -1);
        box.Tap(card);
        box.Step();
    }

    public static void AwaitMessage(this Sandbox box, string text) =>
        box.RunUntil(() => box.IsToasting(text), what: text);

    /// <summary>A character's level and pieces, on which the profile and the server must agree.</summary>
    public static (int Level, int Pieces) Agreed(this LobbyVisit visit, CharType type)
    {
        var pieces = Profile.CharLevel.GetCharClipByCharType(type);
        var stored = visit.Servers.WithPlayer(
            visit.Pid,
            (type, pieces.itemId),
            static (player, of) =>
                (player.Belongings.CharacterLevels[(int)of.type], player.Belongings.Stock(of.itemId).Pieces)
        );
        Assert.Equal(stored, (Profile.CharLevel.GetCharLevelByCharType(type).level, pieces.num));
        return stored;
    }

    /// <summary>What a character wears, on which the profile and the server must agree.</summary>
    public static int AgreedSkin(this LobbyVisit visit, CharType type, SkinType slot)
    {
        var stored = visit.Servers.WithPlayer(
            visit.Pid,
            (type, slot),
            static (player, of) => player.Belongings.WornSkins[(int)of.type][(int)of.slot]
        );
        Assert.Equal(stored, Profile.Skin.GetSkinUseByChar(type)[(int)slot]);
        return stored;
    }
}
