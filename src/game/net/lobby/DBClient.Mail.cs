using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Mail and login awards.
public sealed partial class DBClient
{
    private readonly HandledSlot<string> mailList = new(ReadEmailListReq, ReadEmailListRes, reply => reply.Text(), "")
    {
        WaitMs = ReplySlot.NoTimeOut,
    };

    private readonly HandledSlot<(T_MailBox?, string)> mailBody = new HandledSlot<(T_MailBox?, string)>(
        ReadEmailBodyReq,
        ReadEmailBodyRes,
        ReadMail,
        (null, TimedOut)
    )
        .Or(ReadEmailBodyErrorRes, reply => (null, reply.Text()))
        .Or(CollectingAttachments, reply => (null, reply.Text()));

    private readonly HandledSlot<string> loginAwardConfig = HandledText(GetLoginAwardConfigReq, GetLoginAwardConfigRes);
    private readonly HandledSlot<(byte[]?, byte)> loginAwardState = new(
        LoginAwardOnCheckStateReq,
        LoginAwardOnCheckStateRes,
        ReadLoginAwardState,
        (null, 0)
    );
    private readonly HandledSlot<(string, byte[]?, byte)> loginAward = new(
        GetLoginAwardReq,
        GetLoginAwardRes,
        ReadLoginAward,
        (TimedOut, null, 0)
    );

    public void ReadEmaillist(Action<string> callback) => Ask(mailList, [0], callback);

    /// <param name="withCollecting">Also claims the attachments.</param>
    public void ReadMailBody(int mailId, bool withCollecting, Action<T_MailBox?, string> callback) =>
        Ask(mailBody, Payload.Int32(mailId).Bool(withCollecting), callback);

    public void GetLoginAwardConfig(string input, Action<string> callback) =>
        Ask(loginAwardConfig, Payload.Text(input), callback);

    /// <param name="callback">Gets the whole reply (the login type, then the record) and the login type.</param>
    public void LoginAwardOnCheckState(Action<byte[]?, byte> callback, byte loginType) =>
        Ask(loginAwardState, [loginType], callback);

    /// <param name="callback">Gets the result, the record's bytes and the login type.</param>
    public void GetLoginAward(int day, Action<string, byte[]?, byte> callback, byte loginType) =>
        Ask(loginAward, Payload.Byte(loginType).Int32(day), callback);

    private static (T_MailBox?, string) ReadMail(PayloadReader reply)
    {
        var mail = new T_MailBox();
        mail.Deserialize(reply.Rest());
        return (mail, Ok);
    }

    private static (byte[]?, byte) ReadLoginAwardState(PayloadReader reply)
    {
        var loginType = reply.Byte();
        return ([loginType, .. reply.Rest()], loginType);
    }

    private static (string, byte[]?, byte) ReadLoginAward(PayloadReader reply)
    {
        var loginType = reply.Byte();
        return (reply.SizedText(), reply.Rest(), loginType);
    }
}
