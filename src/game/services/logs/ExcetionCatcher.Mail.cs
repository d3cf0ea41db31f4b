using System.Net;
using System.Net.Mail;
using System.Text;

namespace Plucky.Game;

public sealed partial class ExcetionCatcher
{
    /// <summary>Sends an HTML report over TLS. A recipient that the server refuses is passed over.</summary>
    public static void SendMail(
        MailSettings settings,
        string recipient,
        IEnumerable<string> copies,
        string subject,
        string html
    )
    {
        using var message = new MailMessage(settings.Sender, recipient, subject, html)
        {
            IsBodyHtml = true,
            BodyEncoding = Encoding.UTF8,
            SubjectEncoding = Encoding.UTF8,
        };
        foreach (var copy in copies)
            message.CC.Add(copy);
        using var client = new SmtpClient(settings.Server, settings.Port)
        {
            EnableSsl = true,
            Credentials = settings.Login,
        };
        try
        {
            client.Send(message);
        }
        catch (SmtpFailedRecipientException)
        {
            // The other recipients have their copy.
        }
    }

    /// <summary>The mail server, and as whom to send.</summary>
    public sealed record MailSettings(
        string Sender,
        NetworkCredential Login,
        string Server = "localhost",
        int Port = 587
    );
}
