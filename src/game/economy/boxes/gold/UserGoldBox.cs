namespace Plucky.Game;

/// <summary>A player's gold-box slots and their rules, which take their arguments as the server's request bytes.</summary>
public sealed partial class UserGoldBox(byte nBoxCnt, byte nUnlockingCnt)
{
    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";
    public const string RET_POOR = "poor";
    public const string RET_FULL = "full";

    public const byte DefNUnlockCnt = 1;
    private const byte DefaultSlots = 4;
    private const int RollBound = 100;

    /// <summary>The box id of each box type.</summary>
    public static readonly int[] boxTypeMapping = [1, 2, 3, 4, 5, 100, 101];
    public static readonly byte[] winnerBox = [0, 1, 2, 3, 4];
    public static readonly byte[] loserBox = [0, 1, 2, 3, 4];
    public static readonly int[] winnerBoxPor = [28, 22, 20, 18, 12];
    public static readonly int[] loserBoxPor = [35, 32, 20, 8, 5];

    private static readonly int[] PlainRollWeights = [60, 30, 10];

    /// <summary>The slots, and after them the spare slot for a box that found no room.</summary>
    public GoldBoxInfo[] allBox = [.. Enumerable.Range(0, nBoxCnt + 1).Select(_ => new GoldBoxInfo())];
    public int gotBoxSum;
    public byte nBoxCnt = nBoxCnt;

    /// <summary>How many boxes may unlock at the same time.</summary>
    public byte nUnlockingCnt = nUnlockingCnt;

    public UserGoldBox()
        : this(DefaultSlots, DefNUnlockCnt) { }

    public GoldBoxInfo Spare => allBox[nBoxCnt];

    private static Random mRan => field ??= new Random(Time.Now.Millisecond);

    private IEnumerable<GoldBoxInfo> Slots => allBox.Take(nBoxCnt);

    public static int GetSkinBoxType(int goldBoxType) =>
        boxTypeMapping[goldBoxType >= 0 && goldBoxType < boxTypeMapping.Length ? goldBoxType : 0];

    /// <summary>A copy that shares its slots with this record.</summary>
    public UserGoldBox Clone() => (UserGoldBox)MemberwiseClone();

    public override string ToString() => Serialize(this);

    /// <summary>The box that a match earns, for [isWinner]; (255, -1) when every slot is full.</summary>
    public void CreatBox_Fix(byte[]? param, out byte boxType, out int idx)
    {
        boxType = GoldBoxInfo.Empty;
        idx = this.EmptyBoxs().FirstOrDefault(-1);
        if (idx < 0)
            return;

        boxType = ServiceConfigBook.guidegoldboxarray.Skip(gotBoxSum).FirstOrDefault(GoldBoxInfo.Empty);
        if (boxType == GoldBoxInfo.Empty)
            boxType = param is [1, ..] ? winnerBox[Roll(winnerBoxPor)] : loserBox[Roll(loserBoxPor)];
        Place(boxType, idx);
    }

    /// <summary>A plain roll without guide boxes or a winner's odds; overflows into the spare slot.</summary>
    public void CreatBox(byte[]? param, out byte boxType, out int idx)
    {
        boxType = (byte)Roll(PlainRollWeights);
        idx = this.EmptyBoxs().FirstOrDefault(nBoxCnt);
        Place(boxType, idx);
    }

    /// <summary>Starts the timer of [slot], unless another box is still unlocking.</summary>
    public string BeginUnlock(byte[] param, out GoldBoxInfo? boxInfo)
    {
        boxInfo = BoxIn(param);
        if (boxInfo is not { IsBeginUnlock: false } || Slots.Count(box => box.IsUnlocking) >= nUnlockingCnt)
            return RET_FAILD;
        boxInfo.BeginUnlock();
        return RET_OK;
    }

    /// <summary>Shortens the timer of [slot], once. A locked box starts unlocking too, whatever the others do.</summary>
    public string TruboBox(byte[] param, out GoldBoxInfo? boxInfo)
    {
        boxInfo = BoxIn(param);
        if (boxInfo is not { IsTruboByAD: false })
            return RET_FAILD;
        if (!boxInfo.IsBeginUnlock)
            boxInfo.BeginUnlock();
        boxInfo.TruboByAD();
        return RET_OK;
    }

    private static int Roll(int[] weights) => WeightedDraw.FirstExceeding(weights, mRan.Next(0, RollBound));

    private void Place(byte boxType, int slot)
    {
        allBox[slot].Reset();
        allBox[slot].boxType = boxType;
        gotBoxSum++;
    }

    /// <summary>The box that a request names; null when that is no slot, or an empty one.</summary>
    private GoldBoxInfo? BoxIn(byte[] param) =>
        param is [var slot, ..] && slot < nBoxCnt && !allBox[slot].IsEmpty ? allBox[slot] : null;
}
