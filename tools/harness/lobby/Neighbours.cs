/*
 * Populates the test servers around one player, whose id the callers pass in. AddNeighbours
 * creates the other accounts and ties some of them to that player, while SendMail and ClearMail
 * fill and empty the player's mailbox. Changes to friends and mail run inside a database
 * transaction, reached through the account server's store.
 */
namespace Plucky.Harness;

/// <summary>Fills a server with other players, so that the social screens have something to show.</summary>
public static class Neighbours
{
    /// <summary>
    /// The length of this list sets how many neighbours there are, and its order decides who
    /// becomes a friend or an asker.
    /// </summary>
    internal static readonly string[] Names =
    [
        "Drumstick",
        "小黄",
        "SirPeck",
        "Dumpling",
        "OldGus",
        "咕咕鸡",
        "Eggatha",
        "Waffles",
        "Cluckles",
        "TwelveLetter",
        "Pip",
        "Omelette",
    ];

    /// <summary>Twelve ranked players, of whom so many are the player's friends and so many more have asked to be.</summary>
    public static void AddNeighbours(this TestServers servers, int pid, int friends = 0, int askers = 0)
    {
        // Friends come first, then askers, then strangers. With friends 2 and askers 3, indexes 0
        // and 1 are friends, 2 to 4 have asked, and 5 to 11 have no tie. Numbers beyond the list's
        // length have no further effect.
        foreach (var (index, name) in Names.Index())
        {
            var other = servers.AddPlayer($"neighbour{index}", name);
            servers.WithPlayer(
                other,
                index,
                static (player, index) =>
                {
                    (player.Gender, player.Portrait) = (index % 2, index * 5);
                    // The two scores run in opposite directions, so the two orders differ: index 0
                    // gets 2400 and 300, index 11 gets 970 and 2170.
                    player.AddScore(asChicken: 2400 - index * 130, asHunter: 300 + index * 170);
                    return true;
                }
            );
            servers.Get(
                (pid, other, isFriend: index < friends, asks: index < friends + askers),
                static (all, tie) =>
                {
                    var store = all.Account.Store;
                    return store.Database.Transact(() =>
                    {
                        if (tie.isFriend)
                            store.Friends.Join(tie.pid, tie.other);
                        // The neighbour comes first here because it is the one asking; a friend
                        // gets no request.
                        return !tie.isFriend && tie.asks && store.Friends.AddRequest(tie.other, tie.pid);
                    });
                }
            );
        }
    }

    public static void SendMail(
        this TestServers servers,
        int pid,
        string subject,
        params (int Type, int Id, int Count)[] gifts
    ) =>
        servers.Get(
            (pid, subject, gifts),
            static (all, mail) =>
            {
                var store = all.Account.Store;
                // Without gifts this is an empty array, and the mail is still sent.
                var attachments = Array.ConvertAll(
                    mail.gifts,
                    gift => new T_MailBox.Attachment
                    {
                        AttType = gift.Type,
                        AttID = gift.Id,
                        AttQty = gift.Count,
                    }
                );
                return store.Database.Transact(() =>
                {
                    store.Mail.Send(mail.pid, mail.subject, "With love from the hen house.", attachments);
                    return true;
                });
            }
        );

    /// <summary>Takes away every mail of a player, the welcome included.</summary>
    public static void ClearMail(this TestServers servers, int pid) =>
        servers.Get(
            pid,
            static (all, pid) =>
            {
                var store = all.Account.Store;
                return store.Database.Transact(() =>
                {
                    store.Mail.Of(pid).ForEach(mail => store.Mail.Remove(mail.ID));
                    return true;
                });
            }
        );
}
