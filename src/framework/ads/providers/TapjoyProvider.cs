/*
 * Relays the offer wall's answers to subscribers. A balance answer, good or bad, raises
 * OnWallFinished, and a spend answer raises OnWallRewardDelivered; award, earning and video
 * notices are just logged. The last reported currency name is kept between balance answers, so
 * that a failed query can still name it. The methods that would load the wall, ask for a balance
 * or spend currency do nothing.
 */
namespace QOR;

/// <summary>Tapjoy's offer wall. No SDK is connected in this build, so it is never ready.</summary>
public sealed class TapjoyProvider()
    : NetworkProvider<TapjoyProvider>(AdSDKEnum.TapjoyAdSDKInfo, "Tapjoy"),
        IAdProviderWall
{
    /// <summary>
    /// The empty delegates let the handlers below raise these events without a null check when
    /// nobody has subscribed.
    /// </summary>
    private Action<bool, string, int> m_onWallFinished = delegate { };
    private Action<bool, M_WallProvider, string> m_onWallLoadComplete = delegate { };
    private Action<bool> m_onWallRewardDelivered = delegate { };

    /// <summary>Nothing sets it in this build.</summary>
    public static bool IsContentReady { get; private set; }

    public bool IsConnected { get; private set; }

    public string PlacementName { get; private set; } = "";

    /// <summary>The name of the currency in the last balance that the network reported.</summary>
    public string CurrencyName { get; private set; } = "";

    /// <summary>Success, the currency's name and the balance, after a balance query.</summary>
    public event Action<bool, string, int> OnWallFinished
    {
        // The field is passed by reference because delegates are immutable: adding a handler
        // yields a new delegate, which has to be stored back in the field.
        add => AtomicHandlers.Add(ref m_onWallFinished, value);
        remove => AtomicHandlers.Remove(ref m_onWallFinished, value);
    }

    public event Action<bool, M_WallProvider, string> OnWallLoadComplete
    {
        add => AtomicHandlers.Add(ref m_onWallLoadComplete, value);
        remove => AtomicHandlers.Remove(ref m_onWallLoadComplete, value);
    }

    /// <summary>Whether spending the currency went through.</summary>
    public event Action<bool> OnWallRewardDelivered
    {
        add => AtomicHandlers.Add(ref m_onWallRewardDelivered, value);
        remove => AtomicHandlers.Remove(ref m_onWallRewardDelivered, value);
    }

    /// <summary>
    /// The flag is static and the placement is ignored, so the answer is the same for every
    /// placement.
    /// </summary>
    public bool IsWallReady(string? placement) => IsContentReady;

    /// <summary>
    /// Opens nothing; it just returns this network's identifier, whatever the placement.
    /// </summary>
    public AdSDKEnum ShowWall(string? placement) => SDKenum;

    public void LoadWall() { }

    public void GetWallReward() { }

    public void SpendCurrency(int amount) { }

    public void RequestForContent() { }

    public void TapjoyGetCurrencyBalance() { }

    public void TapjoySpendCurrency(int amount) { }

    public void HandleConnectSuccess()
    {
        EngineLog.Info("Tapjoy Handle Connect Success");
        IsConnected = true;
    }

    /// <summary>
    /// IsConnected keeps its value here, so a failure that follows a success leaves it true.
    /// </summary>
    public void HandleConnectFailure() => EngineLog.Info("Tapjoy Handle Connect Failure");

    /// <summary>
    /// An award changes no state: CurrencyName follows balance answers alone, and no event is
    /// raised.
    /// </summary>
    public void HandleAwardCurrencyResponse(string? currencyName, int balance) =>
        M_Logger.Log($"Tapjoy HandleAwardCurrencySucceeded: currencyName: {currencyName}, balance: {balance}");

    public void HandleAwardCurrencyResponseFailure(string? error) =>
        M_Logger.Log("Tapjoy HandleAwardCurrencyResponseFailure: " + error);

    public void HandleGetCurrencyBalanceResponse(string? currencyName, int balance)
    {
        M_Logger.Log($"Tapjoy HandleGetCurrencyBalanceResponse: currencyName: {currencyName}, balance: {balance}");
        // Stored before the event is raised, so a subscriber that reads CurrencyName sees the new
        // name. A null name becomes an empty string, which keeps the event's argument non-null.
        CurrencyName = currencyName ?? "";
        m_onWallFinished(true, CurrencyName, balance);
    }

    /// <summary>Reports the last known currency with nothing in it.</summary>
    public void HandleGetCurrencyBalanceResponseFailure(string? error)
    {
        M_Logger.Log("Tapjoy HandleGetCurrencyBalanceResponseFailure: " + error);
        // After a balance of 50 "Gems", a failed query passes false, "Gems" and 0. The 0 does not
        // mean an empty balance, so subscribers must check the flag first. Before any balance
        // answer the name is empty.
        m_onWallFinished(false, CurrencyName, 0);
    }

    public void HandleSpendCurrencyResponse(string? currencyName, int balance)
    {
        M_Logger.Log($"Tapjoy HandleSpendCurrencyResponse: currencyName: {currencyName}, balance: {balance}");
        // Subscribers learn just that the spend succeeded; the currency and the remaining balance
        // go to the log, and CurrencyName is not updated.
        m_onWallRewardDelivered(true);
    }

    public void HandleSpendCurrencyResponseFailure(string? error)
    {
        M_Logger.Log("Tapjoy HandleSpendCurrencyResponseFailure: " + error);
        m_onWallRewardDelivered(false);
    }

    public void HandleEarnedCurrency(string? currencyName, int amount) =>
        M_Logger.Log($"Tapjoy HandleEarnedCurrency: currencyName: {currencyName}, amount: {amount}");

    public void HandleVideoStart() => M_Logger.Log("Tapjoy HandleVideoStarted");

    public void HandleVideoError(string? status) => M_Logger.Log("Tapjoy HandleVideoError, status: " + status);

    public void HandleVideoComplete() => M_Logger.Log("Tapjoy HandleVideoComplete");
}
