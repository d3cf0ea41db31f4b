namespace Plucky.Game;

/// <summary>Creates the purchase service of the kind asked for, keeps it and ticks it.</summary>
public sealed class IAPServiceMgr : Component
{
    /// <summary>Whether the framework's service also writes a log file.</summary>
    public static bool logFileEnable = true;

    private static IAPServiceMgr? mInstance;

    private ServiceEnum serviceEnum = ServiceEnum.Invaild;
    private IAPService? mService;

    /// <summary>A service has started with the result "OK".</summary>
    public static event Action<IAPService, string>? OnInitedEvent;

    public static IAPServiceMgr? Instance => mInstance.Exists() ? mInstance : null;

    public IAPService? Service => mService;

    /// <summary>Asking for the kind that is in force does nothing, and does not call back.</summary>
    public void InitIAPService(ServiceEnum service, IAPUserInfo iAPUserInfo, Action<IAPService, string>? onInitCB)
    {
        if (service == serviceEnum)
            return;
        serviceEnum = service;
        mService = service switch
        {
            ServiceEnum.NULL => new IAPService(),
            ServiceEnum.QOR => new QORIapService(),
            _ => mService,
        };
        mService?.Init(
            iAPUserInfo,
            result =>
            {
                if (result == IAPService.ERR_OK)
                    OnInitedEvent?.Invoke(mService, result);
                onInitCB?.Invoke(mService, result);
            }
        );
    }

    protected override void OnCreate()
    {
        mInstance = this;
        Object.SurvivesSceneChange = true;
    }

    protected override void OnUpdate() => mService?.OnTick();
}
