namespace Plucky.Game;

/// <summary>The rows of one scrolling list of players: at most one for each account.</summary>
public sealed class PlayerRows(Template template, SceneObject parent, UILayoutDrag drag)
{
    private readonly Dictionary<string, SceneObject> rows = [];

    public int Count => rows.Count;

    public void Add(PD_FriendInfo.FriendInfo player)
    {
        // An answer can arrive after the lobby has gone.
        if (parent.Exists() && !rows.ContainsKey(player.account))
            UI_UserInfoItem.SetUIContent(player, rows[player.account] = template.Instantiate(parent));
    }

    public void Refill(PD_FriendInfo.FriendInfo player)
    {
        if (rows.TryGetValue(player.account, out var row))
            UI_UserInfoItem.SetUIContent(player, row);
    }

    public bool Remove(string account)
    {
        var wasListed = rows.Remove(account, out var row);
        row?.DestroyNow();
        return wasListed;
    }

    public void Replace(IEnumerable<PD_FriendInfo.FriendInfo> players)
    {
        foreach (var account in rows.Keys.ToArray())
            Remove(account);
        foreach (var player in players)
            Add(player);
    }

    /// <summary>Like <see cref="Replace"/>, but a player who stays keeps their row, and with it a press that is under way.</summary>
    public void Refresh(IReadOnlyList<PD_FriendInfo.FriendInfo> players)
    {
        foreach (var account in rows.Keys.Except(players.Select(player => player.account)).ToArray())
            Remove(account);
        foreach (var player in players)
        {
            Refill(player);
            Add(player);
            rows.GetValueOrDefault(player.account)?.MoveToFront();
        }
    }

    /// <summary>Measures the list again and scrolls it to the top.</summary>
    public void Measure() => drag.Init(Count, -3, -1);
}
