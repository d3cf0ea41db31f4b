namespace QOR;

// The panel: a command column on the right with the current channel's region, and the output column on the left.
public sealed partial class LoginSampleV2
{
    private const float ToggleSize = 45f;
    private const float ButtonHeight = 60f;
    private const float CleanHeight = 45f;
    private const float OutputFontSize = 20f;

    private static readonly Color OutputBack = new(0.06f, 0.04f, 0.1f, 0.85f);

    private float outputScroll;
    private int outputShown;

    private static float W => Canvas.Width;
    private static float H => Canvas.Height;

    public void DrawButton(string tag, Action func)
    {
        if (Overlay.Button(tag, 0.9f * m_screenHalfWidth, ButtonHeight))
            func();
    }

    private void DrawPanel()
    {
        // The toggle sits at the right end of the output column's top row, clear of everything else.
        if (Overlay.Button(new Rect(0.35f * W - ToggleSize - 6, 0, ToggleSize, ToggleSize), "+"))
            m_showOverlay = !m_showOverlay;
        if (!m_showOverlay)
            return;

        Overlay.BeginArea(new Rect(0.35f * W, 0, 0.75f * W, H));
        if (!m_loginManagerInited)
        {
            DrawButton("Init LoginManager", InitSDK);
            DrawPreInit();
        }
        if (m_loginManagerInited)
            DrawCommands();
        Overlay.EndArea();
        if (m_loginManagerInited)
            DrawOutput();
    }

    private void DrawPreInit()
    {
        Overlay.Label("==== PreInited ====", m_screenHalfWidth);
        DrawButton("Set Orientation Portrait", () => Manager.SDKSetOrientation(LoginSDKOrientation.Portrait));
        DrawButton("Set Orientation Landscape", () => Manager.SDKSetOrientation(LoginSDKOrientation.Landscape));
    }

    private void DrawCommands()
    {
        Overlay.Label("UserId:" + Manager.AccountID, m_screenHalfWidth);
        Overlay.Label("Session:" + SampleSecrets.Mask(ClientAPI.SESSION), m_screenHalfWidth);
        Overlay.Label("Token:" + SampleSecrets.Mask(tokenstr), m_screenHalfWidth);
        DrawButton(
            "切换SDK:" + m_sdkenum,
            () => sdkIndex = m_availSDKEnum.Count == 0 ? 0 : (sdkIndex + 1) % m_availSDKEnum.Count
        );

        Overlay.BeginScroll(scrollPosition.Y, m_screenHalfWidth, 0.8f * H);
        DrawChannelRegion();
        DrawAllSDK();
        DrawLoginRelated();
        DrawCommon();
        DrawGameSave();
        // Room below the last button, so that scrolled to the end it stands clear of the window's edge.
        Overlay.Space(ButtonHeight);
        scrollPosition.Y = Overlay.EndScroll();
    }

    /// <summary>Scrolls to the newest line whenever one comes.</summary>
    private void DrawOutput()
    {
        Overlay.BeginArea(new Rect(0, 0, 0.35f * W, H));
        if (Overlay.Button("CleanOutput", 0.35f * W - ToggleSize - 12, CleanHeight))
            m_outputsb = new();
        if (m_outputsb.Length != outputShown)
            (outputShown, outputScroll) = (m_outputsb.Length, float.MaxValue / 4);
        var size = Overlay.FontSize;
        Overlay.FontSize = OutputFontSize;
        Overlay.BeginScroll(outputScroll, 0.35f * W, H - 50);
        Overlay.Label(m_outputsb.ToString().TrimEnd(), 0.35f * W - 10);
        outputScroll = Overlay.EndScroll();
        Overlay.FontSize = size;
        Overlay.EndArea();
    }
}
