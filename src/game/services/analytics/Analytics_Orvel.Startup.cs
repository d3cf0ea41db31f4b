namespace Plucky.Game;

public sealed partial class Analytics_Orvel
{
    /// <summary>The milestones of start-up; a member's name is the reported action.</summary>
    public enum APPStartEvents
    {
        APPStart_CheckVersion,
        APPStart_StartGetServerStatus,
        APPStart_StartGetServerStatusSuccess,
        APPStart_StartDownloadSaveData,
        APPStart_DownloadSaveDataSuccess,
        APPStart_StartInitIAP,
        APPStart_InitIAPSuccess,
        Login_GetReward,
        Announcement_Get,
    }

    /// <summary>The milestones of signing in; a member's name is the reported action.</summary>
    public enum AppLoginEvents
    {
        APPStart_StartLogin,
        APPStart_LoginSuccess,
    }

    /// <summary>The labels of the server-status milestone.</summary>
    public enum ServerStatus
    {
        closed,
        open,
        developer,
    }

    public void Analytics_OnAppStartEvent(APPStartEvent milestone) => Report(milestone.EventName, milestone.EventLabel);

    public void Analytics_OnAppLoginEvent(APPLoginEvent milestone) => Report(milestone.EventName, milestone.EventLabel);

    /// <summary>A start-up milestone and its label.</summary>
    public sealed record APPStartEvent(APPStartEvents eventName = default, string label = "")
    {
        public string EventName => eventName.ToString();
        public string EventLabel => label;
    }

    /// <summary>A sign-in milestone and the channel used.</summary>
    public sealed record APPLoginEvent(AppLoginEvents eventName = default, string channel = "unknown")
    {
        public string EventName => eventName.ToString();
        public string EventLabel => channel;
    }
}
