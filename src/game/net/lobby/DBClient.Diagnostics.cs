namespace Plucky.Game;

// Hooks of the developer's test panel; the game itself calls none of them.
public sealed partial class DBClient
{
    private const int SampleMailId = 5;

    public InputField? AccountIF;
    public InputField? PasswordIF;
    public InputField? FriendNameStr;

    public void AccountInputing()
    {
        if (AccountIF is not null && PasswordIF is not null)
            PasswordIF.Text = GetMd5Hash(AccountIF.Text);
    }

    public void SubmitAnnoucement()
    {
        if (Scenes.FindByTag("AnnoucementContent")?.Get<InputField>() is { } input)
            SendData(DBMsgType.UpdateAnnoucementReq, Payload.Text(input.Text));
    }

    public void ReadMailList() => ReadEmaillist(list => Log.Info(list));

    public void ReadMailBody() =>
        ReadMailBody(
            SampleMailId,
            withCollecting: false,
            (mail, error) =>
            {
                Log.Info(mail?.Body ?? error);
                foreach (var attachment in mail?.Atts ?? [])
                    Log.Info($"{attachment}");
            }
        );

    public void CollectingAtt() { }
}
