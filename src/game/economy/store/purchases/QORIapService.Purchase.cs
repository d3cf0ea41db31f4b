using System.Globalization;
using QOR;

namespace Plucky.Game;

// Paying, having the account server grant what was paid, and confirming the granted deals.
public sealed partial class QORIapService
{
    /// <summary>
    /// Both the preference key of the counter and the prefix of each order id, so changing it
    /// affects the two together.
    /// </summary>
    private const string OrderNumberKey = "KRVOrderID";

    /// <summary>Gives the verify service time to hear of the payment before the account server asks it.</summary>
    private const float GrantPauseSeconds = 0.7f;

    /// <summary>The account server's own wait; past it the answer can no longer come.</summary>
    private const float GrantGuardSeconds = 15f;

    /// <summary>
    /// Results of a grant request. IsGranted compares with the first, while RequestGrant itself
    /// produces the other two when there is no database client or no answer in time.
    /// </summary>
    private const string GrantOk = "ok";
    private const string NoData = "nodata";
    private const string TimedOut = "timeout";

    /// <summary>
    /// Numbers the guards, so that finishing one request cancels its own guard and not that of
    /// another still waiting.
    /// </summary>
    private int grantRequests;

    private const string TestSettings = "IAPTest";

    /// <summary>
    /// The account whose deals the test routine asks for, a setting that is empty unless a build sets it; the server
    /// delivers only the signed-in player's deals whatever it names.
    /// </summary>
    public static string testClientId =>
        QORCommonConfigDatabaseRuntime.GetString(TestSettings, "TestClientId", "") ?? "";

    private string UserId => userInfo?.userID ?? "";

    public override void PurchaseItem(OrvelOrderInfo orderInfo, Action<string, List<BoxClipInfo>>? callBack)
    {
        var answer = Once(callBack);
        var payCode = orderInfo.payCode;
        debugHandler($"开始购买:{payCode}");

        // Used up before paying, so that an interrupted purchase never hands its number to another.
        var number = Preferences.GetInt(OrderNumberKey) + 1;
        Preferences.SetInt(OrderNumberKey, number);
        // Padded to ten digits: a stored 41 gives 42, saved first, and then KRVOrderID0000000042.
        // Ten digits hold the largest int, so ids made from positive numbers keep one length.
        var order = OrderNumberKey + number.ToString("0000000000", CultureInfo.InvariantCulture);

        // OnResult carries the purchase forward, while OnTransaction only writes to the log.
        IAPManager.instance.PurchaseItem(payCode, "", order, OnResult, OnTransaction, "");

        void OnTransaction(string error, string userID, IAPProductInfo? product) =>
            debugHandler($"Trans Ret: {payCode}  {error}");

        void OnResult(string error, string userID, List<IAPDeal>? unprocessList, List<IAPDeal>? processedList)
        {
            debugHandler($"购买结果:{error} todo:{unprocessList?.Count ?? 0}   done:{processedList?.Count ?? 0}");
            // An ok that brings no unprocessed deal is answered as a failed payment too, because
            // there would be nothing to grant or confirm.
            if (error != IAPManager.RESULT_OK || unprocessList is not { Count: > 0 } paid)
            {
                answer(ERR_PAYFAILD, []);
                return;
            }
            // Recorded before the grant is requested, so a diamond pack with a quota already
            // counts as bought while the server is still delivering.
            UpdateDealDic(processedList, paid);
            Later(() => RequestGrant(UserId, (units, retError) => OnGrant(paid, units, retError)), GrantPauseSeconds);
        }

        void OnGrant(List<IAPDeal> paid, List<BoxClipInfo>? units, string retError)
        {
            debugHandler("发放奖励结果: " + retError + "\n");
            if (!IsGranted(retError))
            {
                answer(ERR_AWARDFAILD, []);
                return;
            }
            var granted = units ?? [];
            debugHandler("Detail List:" + Describe(granted));
            DoneAllDeal();
            // Answered before the confirmation is sent, so the player's units do not wait for the
            // verify service, and a confirmation that fails does not turn a granted purchase into
            // an error.
            answer(ERR_OK, granted);

            var transactions = new List<string>();
            // Takes in the whole list and not just this pay code, since the grant request names an
            // account and no single deal.
            foreach (var deal in paid)
            {
                transactions.Add(deal.TransactionID);
                OnCompleteDeal(new OrvelDealInfo(deal));
            }
            IAPManager.instance.MakePurchaseProcessed(
                transactions,
                (mpError, _) =>
                {
                    if (IsGranted(mpError))
                        debugHandler(
                            "订单确认信息：" + mpError + "\n" + string.Concat(transactions.Select(id => id + " ;"))
                        );
                }
            );
        }
    }

    /// <summary>
    /// Asks for delivery without first checking that anything is owed. The purchases are queried
    /// only after a grant, to learn which transaction ids to confirm, and the caller has its answer
    /// by then.
    /// </summary>
    public override void RetureIAPDeal(Action<string, List<BoxClipInfo>>? callBack)
    {
        var answer = Once(callBack);
        Log.Info($"{Secret.Mask(UserId)} RetureIAPDeal @{this}");
        RequestGrant(
            UserId,
            (units, retError) =>
            {
                if (!IsGranted(retError))
                {
                    answer(ERR_AWARDFAILD, []);
                    return;
                }
                DoneAllDeal();
                answer(ERR_OK, units ?? []);
                IAPManager.instance.QueryAllPurchase((_, _, unprocessed, _) => ConfirmAll(unprocessed, null));
            }
        );
    }

    /// <summary>
    /// Queries first, unlike RetureIAPDeal, and spares the account server a request when nothing is
    /// unprocessed: the caller then gets ERR_OK with an empty list.
    /// </summary>
    public override void TryProcessAllOrder(Action<string, List<BoxClipInfo>>? callBack)
    {
        var answer = Once(callBack);
        debugHandler("TryMakeAllOrder");
        IAPManager.instance.QueryAllPurchase(
            (_, _, unprocessed, processed) =>
            {
                UpdateDealDic(processed, unprocessed);
                if (unprocessed is not { Count: > 0 } owed)
                {
                    debugHandler("No unprocess deal");
                    answer(ERR_OK, []);
                    return;
                }
                RequestGrant(
                    UserId,
                    (units, retError) =>
                    {
                        if (!IsGranted(retError))
                        {
                            answer(ERR_AWARDFAILD, []);
                            return;
                        }
                        DoneAllDeal();
                        answer(ERR_OK, units ?? []);
                        // Confirms the list queried before the grant, so a deal paid in the
                        // meantime is left for a later run.
                        ConfirmAll(
                            owed,
                            (mpError, _) =>
                            {
                                if (mpError == GrantOk)
                                    DoneAllDeal();
                            }
                        );
                    }
                );
            }
        );
    }

    public override void QueryAllPurchase(Action<string, string?, List<OrvelDealInfo>, List<OrvelDealInfo>>? callBack)
    {
        debugHandler("QueryAllPurchase");
        IAPManager.instance.QueryAllPurchase(
            (error, userID, unprocessed, processed) =>
            {
                // Refreshes the counts even when no callback was given. The caller gets empty
                // lists in place of null ones, next to the channel's own error text.
                UpdateDealDic(processed, unprocessed);
                debugHandler("Ret:" + Describe(unprocessed, 0) + Describe(processed, 1));
                callBack?.Invoke(error, userID, Records(unprocessed), Records(processed));
            }
        );
    }

    /// <summary>The delivery request for <see cref="testClientId"/>, for trying the account server's side.</summary>
    public void IAPTest(Action<string, List<BoxClipInfo>>? callBack)
    {
        var answer = Once(callBack);
        debugHandler($"IAPTest {Secret.Mask(testClientId)}");
        RequestGrant(
            testClientId,
            (units, retError) =>
            {
                debugHandler("IAPTest: " + retError);
                if (!IsGranted(retError))
                {
                    // Only a missing record keeps its own result, in the constant's spelling
                    // whatever the server's casing; other failures, a time-out included, become
                    // ERR_AWARDFAILD. No deal is confirmed on this path.
                    answer(retError.Equals(NoData, StringComparison.OrdinalIgnoreCase) ? NoData : ERR_AWARDFAILD, []);
                    return;
                }
                var granted = units ?? [];
                debugHandler("Detail List:" + Describe(granted));
                DoneAllDeal();
                answer(ERR_OK, granted);
            }
        );
    }

    /// <summary>
    /// Ignores case, and a null result counts as not granted.
    /// </summary>
    private static bool IsGranted(string? result) => string.Equals(result, GrantOk, StringComparison.OrdinalIgnoreCase);

    /// <summary>Calls back at most once, however often it is answered.</summary>
    private static Action<string, List<BoxClipInfo>> Once(Action<string, List<BoxClipInfo>>? callBack)
    {
        var answered = false;
        return (result, units) =>
        {
            if (answered)
                return;
            // Set before the callback runs, so an answer given from inside that callback is
            // dropped as well.
            answered = true;
            callBack?.Invoke(result, units);
        };
    }

    /// <summary>
    /// Asks the account server to deliver the paid deals. A guard answers a time-out when no answer comes, also when
    /// a later request has taken the client's callback; whichever comes first is the only answer.
    /// </summary>
    private void RequestGrant(string clientId, Action<List<BoxClipInfo>?, string> onGrant)
    {
        var answered = false;
        var guard = $"GrantGuard{++grantRequests}";
        if (PlayerData.Manager.Instance.GetDBClient() is not { } db)
        {
            // Answers within the call itself, before any guard is scheduled, so onGrant may run
            // before RequestGrant returns.
            onGrant(null, NoData);
            return;
        }
        // Scheduled ahead of the request, so that an answer arriving at once finds a guard to
        // cancel.
        Later(() => Finish(null, TimedOut), GrantGuardSeconds, guard);
        db.RetureInAppPurchaseRecord(clientId, Finish, 1);

        void Finish(List<BoxClipInfo>? units, string result)
        {
            if (answered)
                return;
            // Marked before onGrant, which may start further work; the loser of the race between
            // server and guard then returns above without effect.
            answered = true;
            IAPServiceMgr.Instance?.CancelCall(guard);
            onGrant(units, result);
        }
    }

    /// <summary>A delayed call on the game's clock, kept by the service's keeper, which outlives scenes.</summary>
    private static void Later(Action call, float seconds, string? name = null)
    {
        // The name is what CancelCall finds a call by. Without one, the delegate's method name
        // serves, so calls made from the same lambda share a name. With no keeper the call runs
        // immediately, without the delay.
        if (IAPServiceMgr.Instance is { } keeper)
            keeper.CallLater(call, seconds, name ?? $"{nameof(QORIapService)}{call.Method.Name}");
        else
            call();
    }

    private static void ConfirmAll(List<IAPDeal>? unprocessed, Action<string, string>? callback)
    {
        // With a null or empty list nothing is sent and the callback is not called, so no caller
        // may depend on hearing back.
        if (unprocessed is { Count: > 0 })
            IAPManager.instance.MakePurchaseProcessed([.. unprocessed.Select(deal => deal.TransactionID)], callback);
    }

    /// <summary>
    /// Each record splits its pay item: "gem*3" becomes pay code gem with num 3, and a plain "gem"
    /// counts as one unit.
    /// </summary>
    private static List<OrvelDealInfo> Records(List<IAPDeal>? deals) =>
        [.. (deals ?? []).Select(d => new OrvelDealInfo(d))];

    private static string Describe(List<BoxClipInfo> units) =>
        string.Concat(units.Select(unit => $"[BCI type:{unit.type} id:{unit.id} num:{unit.num}]  "));

    private static string Describe(List<IAPDeal>? deals, int processed) =>
        string.Concat(
            (deals ?? []).Select(deal =>
                $"\n{processed} sku:{deal.PayItem}  tID:{deal.TransactionID} cID:{deal.QOROrderID}"
            )
        );
}
