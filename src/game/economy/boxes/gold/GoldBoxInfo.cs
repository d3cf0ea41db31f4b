namespace Plucky.Game;

/// <summary>One gold-box slot: which box it holds and how far its unlock has come.</summary>
public sealed class GoldBoxInfo
{
    /// <summary>The box type of an empty slot.</summary>
    public const byte Empty = 255;
    public const byte FirstGuideBox = 5;
    public const byte SecondGuideBox = 6;

    /// <summary>How much a video takes off the unlock.</summary>
    public const double adTruboSeconds = 7200.0;

    private const int SpedUpBit = 0;
    private const int BegunBit = 1;

    /// <summary>A box opens this much early, since the server's clock and the device's never quite agree.</summary>
    private const double GraceSeconds = 10;
    private const float MinutesPerADToken = 120f;
    private const int CashTokensPerHour = 10;

    /// <summary>The unlock time of a box whose unlock has not begun.</summary>
    public static readonly DateTime adjTs = new(2099, 9, 9);

    /// <summary>By box type. One second short of whole hours, so that a price never rounds up a step.</summary>
    public static int[] unlockSeconds = [7199, 14399, 21599, 28799, 35999, 7199, 14399];

    public static Func<GoldBoxInfo, bool> canOpenByDTHandler = box =>
        (Time.Now - box.unlockDT).TotalSeconds >= -GraceSeconds;

    public byte boxType = Empty;
    public DateTime unlockDT = adjTs;
    public short state;

    /// <summary>The service has announced this box as ready. Not stored.</summary>
    public bool isReadyOpen;

    public bool IsEmpty => boxType == Empty;

    public bool IsGuideBox => boxType is FirstGuideBox or SecondGuideBox;

    public bool IsBeginUnlock => State2Bool(BegunBit);

    public bool IsTruboByAD => State2Bool(SpedUpBit);

    public bool IsUnlocking => IsBeginUnlock && !canOpenByDTHandler(this);

    public bool IsCanOpenByDT => IsBeginUnlock && canOpenByDTHandler(this);

    public bool IsCanOpenByToken => !canOpenByDTHandler(this);

    /// <summary>Negative once the time has passed.</summary>
    public int RemaindUnlockMinutes =>
        IsBeginUnlock ? (int)Math.Ceiling((unlockDT - Time.Now).TotalMinutes) : UnlockSeconds / 60;

    public int CastADToken => (int)MathF.Ceiling(RemaindUnlockMinutes / MinutesPerADToken);

    public int CastCashToken => (int)MathF.Ceiling(RemaindUnlockMinutes / 60f) * CashTokensPerHour;

    private int UnlockSeconds => unlockSeconds.ElementAtOrDefault(boxType);

    public static void SetUnlockSeconds(int[] seconds) => unlockSeconds = seconds;

    public void BeginUnlock()
    {
        unlockDT = Time.Now.AddSeconds(UnlockSeconds);
        state |= 1 << BegunBit;
    }

    public void TruboByAD()
    {
        state |= 1 << SpedUpBit;
        unlockDT = unlockDT.AddSeconds(-adTruboSeconds);
    }

    public void Reset()
    {
        boxType = Empty;
        state = 0;
        unlockDT = adjTs;
        // Otherwise the next box in this slot would never be announced.
        isReadyOpen = false;
    }

    public void SetAsEmpty() => boxType = Empty;

    public void CopyFrom(GoldBoxInfo source) =>
        (boxType, unlockDT, state) = (source.boxType, source.unlockDT, source.state);

    public GoldBoxInfo Clone() => (GoldBoxInfo)MemberwiseClone();

    public bool State2Bool(int flag) => (state & 1 << flag) != 0;

    public override string ToString() =>
        $"boxType:{boxType}; DT:{unlockDT:dd:hh:mm:ss}; state:{state}\nUnlocking:{IsBeginUnlock}, Trubo:{IsTruboByAD}";
}
