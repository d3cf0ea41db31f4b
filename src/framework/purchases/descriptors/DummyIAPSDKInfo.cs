/*
 * Sets up the placeholder channel as inactive and meant for the mobile platforms, with a
 * ready-made test product.
 */
namespace QOR;

/// <summary>The settings of the placeholder channel.</summary>
public sealed class DummyIAPSDKInfo : IAPSDKInfo
{
    public string TEST_URL = "";
    public string TEST_SKU = "QOR.TEST.OK.ITEM.SKU";

    public DummyIAPSDKInfo()
        : base(IAPSDKEnum.DummyIAPSDKInfo, false)
    {
        AvailablePlatform = (int)Platforms.Mobile;
        AvailableType = 1;
    }
}
