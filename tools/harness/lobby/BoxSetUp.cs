namespace Plucky.Harness;

/// <summary>Gives an account boxes before the game loads it.</summary>
public static class BoxSetUp
{
    /// <summary>Fills the gold-box slots from the left with boxes of these types, all locked.</summary>
    public static void GiveGoldBoxes(this LobbyVisit visit, params byte[] types) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            types,
            static (player, types) =>
            {
                foreach (var (slot, type) in types.Index())
                    player.Belongings.GoldBoxes.allBox[slot].boxType = type;
                return true;
            }
        );

    /// <summary>Sets how many of today's boxes have been earned, and how many of those claimed.</summary>
    public static void GiveDailyBoxes(this LobbyVisit visit, int earned, int claimed = 0) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            (earned, claimed),
            static (player, boxes) =>
            {
                var today = player.Belongings.DailyBoxes;
                today.Check(null);
                (today.mDailiBoxs, today.mDailiOpend) = ([.. new byte[boxes.earned]], (byte)boxes.claimed);
                return true;
            }
        );

    /// <summary>Enters the lobby and stops at the daily boxes, of which one must be waiting.</summary>
    public static LobbyVisit EnterAtDailyBoxes(this Sandbox box, int earned, int claimed = 0)
    {
        var servers = box.StartServers();
        var visit = new LobbyVisit(servers, servers.AddRegular(App.DeviceId, "Nugget"));
        visit.GiveDailyBoxes(earned, claimed);
        box.WalkToLobby();
        box.DismissPopUpsUntil(() => Scenes.Find<Panel_DailiBox>() != null);
        box.RunUntil(() => box.CanTap("Panel_DailiBox/Panel/Btn_Get"), what: "the daily boxes");
        return visit;
    }
}
