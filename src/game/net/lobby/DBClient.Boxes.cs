using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Daily boxes and gold boxes.
public sealed partial class DBClient
{
    private readonly StoredSlot<UserDailyBox?> checkDailyBox = new(
        CheckDailyBoxReq,
        CheckDailyBoxRes,
        ReadDailyBoxes,
        null
    );
    private readonly StoredSlot<string> addDailyBox = StoredText(AddDailyBoxReq, AddDailyBoxRes);
    private readonly StoredSlot<string> openDailyBox = StoredText(OpenDailyBoxReq, OpenDailyBoxRes);

    private readonly StoredSlot<(byte, int)> createTreasure = new(
        CreateTreasureReq,
        CreateTreasureRes,
        reply => (reply.Byte(), reply.Int32()),
        timedOut: (0, -1)
    );
    private readonly StoredSlot<UserGoldBox?> myTreasure = new(
        GetMyTreasureReq,
        GetMyTreasureRes,
        reply => UserGoldBox.Deserialize(reply.Rest()),
        null
    );
    private readonly StoredSlot<TreasureBoxOpen?> openByTime = StoredRecord<TreasureBoxOpen>(
        OpenBoxByDTReq,
        OpenBoxByDTRes
    );
    private readonly StoredSlot<TreasureBoxOpen?> openByToken = StoredRecord<TreasureBoxOpen>(
        OpenBoxByTokenReq,
        OpenBoxByTokenRes
    );
    private readonly StoredSlot<(string, GoldBoxInfo?)> truboBox = new(
        TruboBoxReq,
        TruboBoxRes,
        ReadSlotResult,
        (TimedOut, null)
    );
    private readonly StoredSlot<(string, GoldBoxInfo?)> beginUnlock = new(
        BeginUnlockReq,
        BeginUnlockRes,
        ReadSlotResult,
        (TimedOut, null)
    );

    private GoldBoxInfo? reBU_GoldBoxInfo;

    public void CheckDailiBox(byte[] param, Action<UserDailyBox?> callback) => Ask(checkDailyBox, param, callback);

    public void AddDailyBox(byte[] param, Action<string> callback) => Ask(addDailyBox, param, callback);

    public void OpenDailyBox(byte[] param, Action<string> callback) => Ask(openDailyBox, param, callback);

    /// <param name="callback">Gets the new box's type and its slot, -1 when there is none.</param>
    public void CreateTreasure(byte[] param, Action<byte, int> callback) => Ask(createTreasure, param, callback);

    public void LoadMyTreasure(Action<UserGoldBox?> callback) => Ask(myTreasure, Nudge, callback);

    public void OpenBoxByDT(byte[] param, Action<TreasureBoxOpen?> callback) => Ask(openByTime, param, callback);

    public void OpenBoxByToken(byte[] param, int token, Action<TreasureBoxOpen?> callback) =>
        Ask(openByToken, Payload.Int32(token).Bytes(param), callback);

    /// <summary>Shortens the unlocking of a box, after an ad.</summary>
    public void TruboBox(byte[] param, Action<string, GoldBoxInfo?> callback) => Ask(truboBox, param, callback);

    /// <summary>A reply that carries no slot reports the slot of the last one that did.</summary>
    public void BeginUnlock(byte[] param, Action<string, GoldBoxInfo?> callback) =>
        Ask(
            beginUnlock,
            param,
            (result, box) =>
            {
                reBU_GoldBoxInfo = box ?? reBU_GoldBoxInfo;
                callback(result, result == TimedOut ? null : reBU_GoldBoxInfo);
            }
        );

    private static UserDailyBox ReadDailyBoxes(PayloadReader reply) =>
        new()
        {
            mDailiBoxs = [.. reply.SizedBytes()],
            mDailiOpend = reply.Byte(),
            dT = reply.Date(),
        };

    private static (string, GoldBoxInfo?) ReadSlotResult(PayloadReader reply) =>
        (
            reply.SizedText(),
            reply.Remaining == 0
                ? null
                : new GoldBoxInfo
                {
                    boxType = reply.Byte(),
                    unlockDT = reply.Date(),
                    state = reply.Int16(),
                }
        );

    /// <summary>What opening a box gave, or why it stayed shut.</summary>
    public sealed class TreasureBoxOpen : BaseInfo
    {
        public string? Error;
        public int Coin;
        public int Ruby;
    }
}
