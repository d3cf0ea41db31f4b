namespace QOR;

// What the sample shows: the networks' state, the mask while a video plays, the dialog and the debug panel.
public sealed partial class AdTestV2
{
    private const float DebugButtonWidth = 200f;
    private const float DebugButtonHeight = 75f;

    private void OnVideoFinish(AdFinishResult result)
    {
        UpdateMsdk("Success: " + result.IsSuccess);
        UpdateMsdk("Provider: " + result.AdType);
    }

    private void OnVideoLoaded(AdLoadResult? result) => m_isready = Ads.IsVideoReady();

    private void OnVideoShowing(string provider) => UpdateMsdk("Show: " + provider);

    private void UpdateProviderInfo()
    {
        m_isready = Ads.IsVideoReady();
        if (m_currentSDKInfos is not [_, ..] || txtProviderInfo == null)
            return;

        var lines = new System.Text.StringBuilder();
        foreach (var info in m_currentSDKInfos.Where(info => info.IsActive))
        {
            if (info.GetProvider() is not { Active: true } provider)
                continue;
            var ready = provider is IAdProviderVideo video && video.IsVideoReady(null);
            lines.Append($"A[{info.IsActive}]");
            lines.Append($" VE[{provider.VideoEnable}] R[{ready}]{ShortName(info.Name)}");
            lines.Append('\n');
        }
        txtProviderInfo.Text = lines.ToString();
    }

    private static string ShortName(string descriptor) =>
        descriptor.Length > DescriptorSuffixLength ? descriptor[..^DescriptorSuffixLength] : "";

    private void UpdateMsdk(string text)
    {
        if (mskTxtShowResult != null)
            mskTxtShowResult.Text += text + "\n";
    }

    private void EnterADMask(string? provider)
    {
        mskImage?.Object.SetActive(true);
        if (mskTxtProvider != null)
            mskTxtProvider.Text = provider ?? "";
    }

    private void ExitADMask()
    {
        mskImage?.Object.SetActive(false);
        if (mskTxtShowResult != null)
            mskTxtShowResult.Text = "";
        m_isready = Ads.IsVideoReady();
        btnShow?.Object.SetActive(true);
        UpdateProviderInfo();
    }

    private void ShowDialog(string info, Action? callback = null)
    {
        EngineLog.Info(info);
        if (diagTxtInfo != null)
            diagTxtInfo.Text = info;
        if (diagBtnClose != null)
        {
            diagBtnClose.Clicked.RemoveAllListeners();
            diagBtnClose.Clicked.AddListener(() =>
            {
                EngineLog.Info("Close Dialog");
                dialog?.Object.SetActive(false);
                btnShow?.Object.SetActive(true);
                UpdateProviderInfo();
                callback?.Invoke();
            });
        }
        dialog?.Object.SetActive(true);
    }

    private void SwitchDebugPanel(bool show)
    {
        m_debugPanel = show;
        dbgPanel?.Object.SetActive(show);
    }

    private void DrawDebugPanel()
    {
        if (DrawButton("Back"))
            SwitchDebugPanel(false);
        foreach (var provider in m_currentProviders)
        {
            var shown = provider.VideoEnable;
            if (DrawButton($"{provider.ProviderName}- {shown}"))
                provider.VideoEnable = !shown;
        }
    }

    private static bool DrawButton(string label) => Overlay.Button(label, DebugButtonWidth, DebugButtonHeight);
}
