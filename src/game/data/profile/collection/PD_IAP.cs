using System.Globalization;

namespace Plucky.Game;

/// <summary>Starts the purchase service, and sells the skins on its price list.</summary>
public sealed class PD_IAP : ProfileComponent
{
    private static string lastResult = "";

    private readonly List<IAPSkinInfo> list_iapSkin = [];
    private IAPServiceMgr services = null!;

    public event Action<bool>? OnIAPInit;

    public bool iapIsInit { get; private set; }

    /// <param name="isOpen">False starts the service that sells nothing.</param>
    public void Net_IAPInit(bool isOpen, Action<bool> callback)
    {
        var user = new IAPUserInfo(PlayerData.LastData.Instance.qorLogin.account);
        var inForce = services.Service;
        services.InitIAPService(isOpen ? ServiceEnum.QOR : ServiceEnum.NULL, user, OnStarted);

        // A service that is already running does not answer again, and the sign-in is waiting.
        if (inForce != null && services.Service == inForce)
            OnStarted(inForce, lastResult);

        void OnStarted(IAPService service, string result)
        {
            lastResult = result;
            iapIsInit = result == IAPService.ERR_OK;
            OnIAPInit?.Invoke(iapIsInit);
            if (iapIsInit)
                ReadPriceList(service);
            callback(iapIsInit);
        }
    }

    /// <param name="callback">Gets "ok", "noSkin" for a skin that is not on the price list, or the store's reason.</param>
    public void Net_BuySkinOne(SkinType sType, int id, Action<string> callback)
    {
        var at = list_iapSkin.FindIndex(offer => offer.sType == sType && offer.id == id);
        if (at < 0)
        {
            callback("noSkin");
            return;
        }

        GoodsHelper.Instance.BuyBudget(
            list_iapSkin[at].buyId,
            (budget, result) =>
            {
                if (result == DBClient.Ok)
                {
                    GoodsHelper.Budget2PBCIInfo(budget, out var outlay, out _);
                    pManager.LocalDataAdd([outlay]);
                    pManager.Skin.SetSkinAdd(sType, id, notDefult: true, null);
                }
                callback(result);
            }
        );
    }

    public List<IAPSkinInfo> GetIapSkin() => IapIsOpen() ? list_iapSkin : [];

    public bool IapIsOpen() => services.Service?.IsEnable() ?? false;

    protected override void OnInit()
    {
        // The service outlives the profile, which is made anew after a lost connection.
        services = PlayerData.LastData.Instance.Object.GetOrAdd<IAPServiceMgr>();
        iapIsInit = false;
    }

    private void ReadPriceList(IAPService service)
    {
        list_iapSkin.Clear();
        foreach (var offer in service.GetAllSkinBudget())
            list_iapSkin.Add(
                new(
                    (SkinType)Convert.ToInt32(offer["skinType"], CultureInfo.InvariantCulture),
                    (int)offer["skinID"]!,
                    (int)offer["gemPrice"]!,
                    (int)offer["bID"]!
                )
            );
    }

    /// <summary>A skin on the price list, and the budget that sells it.</summary>
    public readonly record struct IAPSkinInfo(SkinType sType, int id, int price, int buyId);
}
