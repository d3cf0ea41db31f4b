/*
 * Lists the player's mail and hands over one mail at a time, with its attachments when asked. Read
 * finds the mail, grants and removes it if it is being collected, and then replies with its
 * content. Removal is what keeps the attachments from being granted again.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Listing, reading and collecting mail.</summary>
internal static class MailRequests
{
    private const int SkinAttachment = 1;
    private const int ClipAttachment = 2;

    public static void AddTo(Routes routes)
    {
        routes.Text(ReadEmailListReq, List, Routes.Access.OnceSignedIn);
        routes.Add(ReadEmailBodyReq, Read);
    }

    private static string List(Request r) =>
        string.Concat(
            r.Store.Mail.Of(r.Me.Pid)
                .Select(mail => $"{mail.ID}`{mail.CreateTime:yyyy-MM-dd HH:mm:ss}`{mail.Subject}\n")
        );

    private static void Read(Request r)
    {
        var (id, collect) = (r.Payload.Int32(), r.Payload.Bool());
        // The search covers only the player's own mail, so the id of someone else's is answered as
        // not found.
        if (r.Store.Mail.Of(r.Me.Pid).Find(mail => mail.ID == id) is not { } mail)
        {
            r.Reply(ReadEmailBodyErrorRes, Answers.NotFound);
            return;
        }

        // The device keeps a mail without attachments as soon as it has shown it, and never asks to collect it.
        if (collect || mail.Atts.Length == 0)
        {
            foreach (var attachment in mail.Atts)
                r.Mine.Grant(ToUnit(attachment));
            // A second request for this id ends in NotFound. The reply below still works, since it
            // is made from the mail already in memory.
            r.Store.Mail.Remove(id);
        }
        r.Reply(mail.Serialize());
    }

    /// <summary>
    /// Types other than skin and clip are paid as currency, with AttID as the currency number.
    /// </summary>
    private static BoxClipInfo ToUnit(T_MailBox.Attachment attachment) =>
        new(
            attachment.AttType switch
            {
                SkinAttachment => BoxClipInfo.Skin,
                ClipAttachment => BoxClipInfo.PowerClip,
                _ => BoxClipInfo.Currency,
            },
            attachment.AttID,
            attachment.AttQty
        );
}
