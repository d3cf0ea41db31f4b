namespace Plucky.Game;

/// <summary>What belongs to the installation: the server's settings, the star level, the room lock and the bulletins.</summary>
public sealed partial class PD_System : ProfileComponent
{
    private const string STARLEVEL = "STARLEVEL";
    private const int TopStarLevel = 10;

    /// <summary>The width of the screen's notch. No supported screen has one.</summary>
    private const int liuhaiSize = 0;

    private int starLevelNum = -1;
    private int toLocalMatchDelay = 5;
    private int serverState = 1;
    private string threeAd = "48,80,60,40,20,0";
    private float gameEndAd = 8.5f;
    private string dayBoxAd = "10101";
    private ScreenOrientation landscapeSide = ScreenOrientation.LandscapeLeft;

    /// <summary>The player lost the link to this match or joined it late, so its end lowers the star level.</summary>
    public bool levelIsUnlink;

    /// <summary>0 closed, 1 open, 2 developers only.</summary>
    public int GetServerState() => serverState;

    /// <summary>The least seconds that matchmaking waits before it falls back to bots; -1 for never.</summary>
    public int GetLocalMatchDelay() => toLocalMatchDelay;

    /// <summary>A window in hours, then the odds of the triple-box offer by the number of videos watched in it.</summary>
    public string GetThreeAd() => threeAd;

    /// <summary>The starting odds, in percent, of offering a video after a match.</summary>
    public float GetGameEndAd() => gameEndAd;

    /// <summary>A character for each daily box; any but "0" offers the video bonus.</summary>
    public string GetDayBoxAd() => dayBoxAd;

    public void Net_GetSystemInfo(Action<bool> ok)
    {
        if (client == null)
        {
            ok(true);
            return;
        }

        client.ReadSysConfig(text =>
        {
            if (text != DBClient.TimedOut)
                ReadSettings(text);
            ok(text != DBClient.TimedOut);
        });
    }

    /// <summary>Rises with every finished match. Below the server's threshold, matchmaking gives bots.</summary>
    public int GetStarLevel() => Preferences.GetInt(STARLEVEL);

    public bool CheakStarLevelCanNet() => GetStarLevel() >= starLevelNum;

    public void SetStarLevelAdd(int num) => SetStarLevelToNum(GetStarLevel() + num);

    public void SetStarLevelToNum(int num) => Preferences.SetInt(STARLEVEL, Math.Clamp(num, 0, TopStarLevel));

    public ScreenInfo GetScreenInfo()
    {
        if (Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight)
            landscapeSide = Screen.Orientation;
        return new(landscapeSide, liuhaiSize);
    }

    protected override void OnInit() => RestoreRoomLock();

    private void ReadSettings(string text)
    {
        foreach (var line in FlatText.Lines(text))
        {
            if (line.TrimEnd('\r').Split('=') is [var key, var value, ..])
                ReadSetting(key, value);
        }
    }

    private void ReadSetting(string key, string value)
    {
        switch (key)
        {
            case "matchai":
                starLevelNum = FlatText.Int(value) ?? starLevelNum;
                break;
            case "tolocal":
                toLocalMatchDelay = FlatText.Int(value) ?? toLocalMatchDelay;
                break;
            case "serverstate":
                serverState = FlatText.Int(value) ?? serverState;
                break;
            case "gameendad" when float.TryParse(value, out var odds):
                gameEndAd = odds;
                break;
            case "threead":
                threeAd = value;
                break;
            case "dayboxad":
                dayBoxAd = value;
                break;
        }
    }

    /// <summary>The side that the device is turned to, and the width of its notch.</summary>
    public readonly record struct ScreenInfo(ScreenOrientation buttonRight, int liuhai);
}
