using static Plucky.Game.PopWindow_Comfire;

namespace Plucky.Game;

// Paying, and fetching the goods of a purchase that was paid for but not granted.
public sealed partial class DetailInfoWindow
{
    private const int AutomaticRetries = 11;
    private const float RetrySeconds = 0.7f;
    private const float DialogSeconds = 999;

    /// <summary>How often the goods of the current purchase have been asked for again.</summary>
    private int retureCnt;

    public void OnBuyButton()
    {
        if (product is not Commodity commodity)
            return;

        retureCnt = 0;
        Panel_Delay.Instance?.PanelShow();
        StoreCounter.Service.PurchaseItem(new OrvelOrderInfo { payCode = commodity.payCode }, OnPurchaseAnswered);
    }

    public void OnPayFaild() => StoreCounter.Toast("iaperr_short_ordercancle");

    /// <summary>Tries again by itself for a while, then once more if the player asks, and then gives up.</summary>
    public void OnAwardFaild()
    {
        // The next way into the lobby delivers whatever is still owed.
        if (!this.Exists())
            return;

        Log.Info($"OnAwardFaild: retry {retureCnt}");
        if (retureCnt < AutomaticRetries)
        {
            retureCnt++;

            // The window is hidden by now, so the service's keeper does the waiting.
            IAPServiceMgr.Instance!.CallLater(AskForGoods, RetrySeconds);
            return;
        }

        StoreCounter.Toast("iaperr_short_awardfaild");
        if (retureCnt > AutomaticRetries)
        {
            Tell("iaperr_detail_dealfaild", null);
            return;
        }

        retureCnt++;
        Tell("iaperr_detail_orderreture", OnRetryOffered);
    }

    private static void Deliver(List<BoxClipInfo> units)
    {
        StoreCounter.Toast("iaperr_short_ok");
        StoreCounter.HandOver(units);
    }

    private void OnPurchaseAnswered(string result, List<BoxClipInfo> units)
    {
        switch (result)
        {
            case IAPService.ERR_OK:
                Deliver(units);
                break;
            case IAPService.ERR_PAYFAILD:
                OnPayFaild();
                break;
            case IAPService.ERR_AWARDFAILD:
                OnAwardFaild();
                break;
            default:
                Panel_Delay.Instance?.ShowDelayResult("");
                return;
        }
        if (this.Exists())
            Object.SetActive(false);
    }

    private void OnRetryOffered(bool isAccepted)
    {
        if (!isAccepted)
            return;

        Log.Info("OnAwardFaild: reture ");
        Panel_Delay.Instance?.PanelShow();
        AskForGoods();
    }

    private void AskForGoods() =>
        StoreCounter.Service.RetureIAPDeal(
            (result, units) =>
            {
                if (result.Equals(IAPService.ERR_OK, StringComparison.OrdinalIgnoreCase))
                    Deliver(units);
                else
                    OnAwardFaild();
            }
        );

    private void Tell(string key, Action<bool>? answer) =>
        GetWindow()
            .BeginPresent(
                new PopWindowSet(
                    StoreCounter.Text(key),
                    answer,
                    nDuration: DialogSeconds,
                    windowsFlag: WindowFlag.NoCancel
                ),
                Object.Parent!
            );
}
