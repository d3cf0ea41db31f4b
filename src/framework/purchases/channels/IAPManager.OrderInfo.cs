namespace QOR;

// Entries where the SDKs of unconnected channels would ask for their order details; they do nothing in this build.
public sealed partial class IAPManager
{
    public void _InitYiJie(InitCallback? callback) { }

    public void RequestOrderInfo(
        string price,
        string name,
        string description,
        string sku,
        string userid,
        string orderid,
        int count
    ) { }

    public void ExitUCSDK() { }

    public void RequestVivoOLOrderInfo(double price, string name, string description, string sku, string orderid) { }

    public void RequestM4399OLOrderInfo(string sku, string name, int price, string extrainfo, string callbackurl) { }

    public void RequestWeChatOrderInfo(string name, int price, string orderid) { }
}
