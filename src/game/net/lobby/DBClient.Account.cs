using System.Security.Cryptography;
using System.Text;
using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Signing in, and the account's basic data.
public sealed partial class DBClient
{
    /// <summary>What <see cref="GetDevicePassword"/> answers for an account that has none.</summary>
    public const string NoDevicePassword = "no";

    private static readonly TimeSpan ChannelSignInPause = TimeSpan.FromSeconds(5);

    private readonly StoredSlot<string> signUp = StoredText(SignUpReq, SignUpRes);
    private readonly StoredSlot<string> channelSignUp = StoredTextOnUtc(WeixinLoginReq, WeixinLoginRes);
    private readonly StoredSlot<string> checkVersion = StoredText(CheckVersionReq, CheckVersionRes);
    private readonly StoredSlot<string> sysConfig = StoredText(ReadSysConfigReq, ReadSysConfigRes);
    private readonly StoredSlot<string> changeName = StoredText(ChangeNameReq, ChangeNameRes);
    private readonly StoredSlot<string> updatePortrait = StoredTextOnUtc(UpdatePortraitReq, UpdatePortraitRes);
    private readonly StoredSlot<string> updateGender = StoredTextOnUtc(UpdateGenderReq, UpdateGenderRes);
    private readonly StoredSlot<Net_PlayerData?> playerData = StoredRecord<Net_PlayerData>(
        GetPlayerDataReq,
        GetPlayerDataRes
    );
    private readonly StoredSlot<byte> accountExist = new(
        CheckAccountExistReq,
        CheckAccountExistRes,
        reply => reply.Byte(),
        timedOut: 255
    );
    private readonly StoredSlot<string> updateTutorial = StoredText(
        UpdateTutorialProgressReq,
        UpdateTutorialProgressRes
    );
    private readonly HandledSlot<int> getTutorial = new(
        GetTutorialProgressReq,
        GetTutorialProgressRes,
        reply => reply.Int32(),
        timedOut: -1
    );

    private DateTime lastTrySignUp = DateTime.MinValue;

    public void SignUp(UserInfo info, Action<string> callback) => Ask(signUp, info.Serialize(), callback);

    /// <summary>Signs in through a login channel. False, with no callback to come, within 5 seconds of the last try.</summary>
    public bool WechatSignUp(string account, string oldAccount, string session, bool isRe, Action<string> callback)
    {
        if (Time.UtcNow - lastTrySignUp < ChannelSignInPause)
            return false;

        lastTrySignUp = Time.UtcNow;
        var texts = new[] { account, oldAccount, session }.Select(Encoding.UTF8.GetBytes);
        Ask(
            channelSignUp,
            Payload.Each(texts, (to, text) => to.Byte((byte)text.Length).Bytes(text)).Bool(isRe),
            callback
        );
        return true;
    }

    /// <summary>No message carries this question: a device account's password is always empty.</summary>
    public void GetDevicePassword(string account, Action<string> callback) => callback(NoDevicePassword);

    public void CheckVersionMatch(Action<string> callback)
    {
        LogLinkState();
        Ask(
            checkVersion,
            Payload.Int32(Version),
            result =>
            {
                LogLinkState();
                callback(result);
            }
        );

        void LogLinkState() => Log.Info($"version: {client.IsConnected}");
    }

    public void CheckAccountExist(string account, Action<byte> callback) =>
        Ask(accountExist, Payload.Text(account), callback);

    public void ReadSysConfig(Action<string> callback) => Ask(sysConfig, Nudge, callback);

    public void GetPlayerData(string account, Action<Net_PlayerData?> callback) =>
        Ask(playerData, Payload.Text(account), callback);

    public void ChangeName(Net_PlayerData info, Action<string> callback) => Ask(changeName, info.Serialize(), callback);

    public void UpdatePortrait(int portrait, Action<string> callback) =>
        Ask(updatePortrait, Payload.Int32(portrait), callback);

    public void UpdateGender(byte gender, Action<string> callback) => Ask(updateGender, [gender], callback);

    public void UpdateTutorialProgress(int progress, Action<string> callback) =>
        Ask(updateTutorial, Payload.Int32(progress), callback);

    public void GetTutorialProgress(Action<int> callback) => Ask(getTutorial, Nudge, callback);

    public void SetOnline() => SendData(IAmOline, Nudge);

    public static string GetMd5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
