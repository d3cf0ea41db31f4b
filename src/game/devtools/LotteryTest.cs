namespace Plucky.Game;

/// <summary>Tries the lottery prototype: writes a random rate file, reads it back and draws from it, on the overlay.</summary>
public sealed class LotteryTest : Component
{
    private const int Categories = 6;
    private const int RatesPerCategory = 32;
    private const int ItemsPerCategory = 16;

    /// <summary>Rate classes run from 0 to 4.</summary>
    private const int RateClasses = 5;

    private const int WarmUpRolls = 10;
    private const int RollBound = 100;
    private const string FileVersion = "1.0";
    private const float Left = 40;
    private const float Top = 120;
    private const float ButtonWidth = 320;
    private const float ButtonHeight = 84;
    private const float ButtonGap = 16;
    private const float ReportWidth = 1440;
    private const float ReportHeight = 900;

    /// <summary>Small enough for a row of 32 rates to fit on one line.</summary>
    private const float ReportFontSize = 22;

    public int[][]? data;

    /// <summary>Draws per press of "Lottery"; the scene sets it.</summary>
    public int lotteryCnt = 1;

    public LotteryConfig? mLotteryCfg;
    public LotteryCal? mCal;

    /// <summary>What the last press reported, beside the buttons.</summary>
    private string shown = "";

    protected override void OnStart()
    {
        mLotteryCfg = new LotteryConfig();
        mCal = new LotteryCal(mLotteryCfg);
        for (var roll = 0; roll < WarmUpRolls; roll++)
            Log.Info(new Random(Time.Now.Millisecond).Next(RollBound));
    }

    protected override void OnUpdate()
    {
        Overlay.BeginArea(new Rect(Left, Top, ButtonWidth, (ButtonHeight + ButtonGap) * 3));
        Action? pressed = null;
        foreach (var (caption, action) in Buttons)
        {
            if (Overlay.Button(caption, ButtonWidth, ButtonHeight))
                pressed = action;
            Overlay.Space(ButtonGap);
        }
        Overlay.EndArea();
        Overlay.BeginArea(new Rect(Left + ButtonWidth + 40, Top, ReportWidth, ReportHeight));
        Overlay.FontSize = ReportFontSize;
        Overlay.Label(shown, ReportWidth);
        Overlay.FontSize = Overlay.DefaultFontSize;
        Overlay.EndArea();
        // After the areas are closed, so that a press that throws leaves the overlay as it was.
        pressed?.Invoke();
    }

    private (string Caption, Action Action)[] Buttons =>
        [("Save File", SaveFile), ("Load File", LoadFile), ("Lottery", Lottery)];

    public void SaveFile()
    {
        var random = new Random(Time.Now.Millisecond);
        data =
        [
            .. Enumerable
                .Range(0, Categories)
                .Select(_ => Enumerable.Range(0, RatesPerCategory).Select(_ => random.Next(RateClasses)).ToArray()),
        ];
        Config.rateStore = data;
        Config.Write2XMLFile(LotteryConfig.testFilePath, FileVersion);
        shown = $"Saved {data.Length} rows to {LotteryConfig.testFilePath}";
    }

    public void LoadFile()
    {
        Config.LoadDataFromXML(LotteryConfig.testFilePath);
        data = Config.rateStore;
        Log.Info(data.Length);
        foreach (var row in data)
            Log.Info(LotteryConfig.IntArray2String(row));
        shown = $"{data.Length}\n{string.Join('\n', data.Select(LotteryConfig.IntArray2String))}";
    }

    /// <summary>Fails with an error until a rate table was saved or loaded.</summary>
    public void Lottery()
    {
        int[][] userData = [.. Enumerable.Range(0, Categories).Select(_ => new int[ItemsPerCategory])];
        Cal.DrawLottery(new LotteryIn(userData, lotteryCnt), out var result);
        Log.Info(result);
        shown = result.ToString();
    }

    private LotteryConfig Config => mLotteryCfg ?? throw new InvalidOperationException("The test has not started.");

    private LotteryCal Cal => mCal ?? throw new InvalidOperationException("The test has not started.");
}
