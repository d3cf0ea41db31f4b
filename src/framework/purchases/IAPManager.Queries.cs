using UnprocessedCallback = System.Action<string, string, System.Collections.Generic.List<QOR.IAPDeal>?>;

namespace QOR;

// The user's deals on the verify service. Unconfirmed deals come back at every query, which is how goods paid for
// before an interruption still reach the player.
public sealed partial class IAPManager
{
    public void QueryAllPurchase(ResultCallback? callback)
    {
        try
        {
            SetVerifier();
            IAPVerifier.GetAllDeals(
                (unprocessed, processed) =>
                {
                    if (unprocessed != null && processed != null)
                        callback?.Invoke(RESULT_OK, _userid, unprocessed, processed);
                    else
                        callback?.Invoke(RESULT_FAILED, _userid, null, null);
                    if (unprocessed is not { Count: > 0 })
                        StartRoutine(RequeryAll(callback));
                    else
                        _autoQueryAllTimes = -1;
                }
            );
        }
        catch (Exception e)
        {
            _autoQueryAllTimes = -1;
            callback?.Invoke(e.Message, _userid, null, null);
        }
    }

    /// <summary>Asks again up to <paramref name="trytimes"/> times, 2 s apart, while no unprocessed deal shows.</summary>
    public void _QueryAllPurchase(ResultCallback? callback, int trytimes)
    {
        _autoQueryAllTimes = trytimes;
        QueryAllPurchase(callback);
    }

    public void QueryUnprocessedPurchase(UnprocessedCallback? callback)
    {
        try
        {
            SetVerifier();
            IAPVerifier.GetUnprocessedDeals(deals =>
            {
                callback?.Invoke(deals != null ? RESULT_OK : RESULT_FAILED, _userid, deals);
                if (deals is not { Count: > 0 })
                    StartRoutine(RequeryUnprocessed(callback));
                else
                    _autoQueryTimes = -1;
            });
        }
        catch (Exception e)
        {
            _autoQueryTimes = -1;
            callback?.Invoke(e.Message, _userid, null);
        }
    }

    public void _QueryUnprocessedPurchase(UnprocessedCallback? callback, int trytimes)
    {
        _autoQueryTimes = trytimes;
        QueryUnprocessedPurchase(callback);
    }

    public void QueryAllDetails(Action<string, string, string?>? callback)
    {
        try
        {
            SetVerifier();
            IAPVerifier.GetAllDetails(text =>
                callback?.Invoke(text != null ? RESULT_OK : RESULT_FAILED, _userid, text)
            );
        }
        catch (Exception e)
        {
            callback?.Invoke(e.Message, _userid, null);
        }
    }

    public void QueryAllSubscriptions(Action<string, string, List<IAPSubscriptionInfo>?>? callback)
    {
        try
        {
            SetVerifier();
            IAPVerifier.GetSubscriptionDeals(list =>
                callback?.Invoke(list != null ? RESULT_OK : RESULT_FAILED, _userid, list)
            );
        }
        catch (Exception e)
        {
            callback?.Invoke(e.Message, _userid, null);
        }
    }

    private void SetVerifier() => IAPVerifier.Init(IAPVerify_URL, _userid);

    private Routine RequeryAll(ResultCallback? callback)
    {
        if (--_autoQueryAllTimes < 0)
        {
            _autoQueryAllTimes = -1;
            IAPDebug("IAPManager AutoQueryAll stopped");
            yield break;
        }
        yield return Wait.RealSeconds(RequeryIntervalSeconds);
        IAPDebug($"IAPManager AutoQueryAll, {_autoQueryAllTimes} time(s) left");
        QueryAllPurchase(callback);
    }

    private Routine RequeryUnprocessed(UnprocessedCallback? callback)
    {
        if (--_autoQueryTimes < 0)
        {
            _autoQueryTimes = -1;
            IAPDebug("IAPManager AutoQuery stopped");
            yield break;
        }
        yield return Wait.RealSeconds(RequeryIntervalSeconds);
        IAPDebug($"IAPManager AutoQuery, {_autoQueryTimes} time(s) left");
        QueryUnprocessedPurchase(callback);
    }
}
