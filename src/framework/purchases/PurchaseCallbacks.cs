// The purchase manager's callbacks, named once for all of its files.
global using InitCallback = System.Action<QOR.IAPSDKInfo, QOR.ResultEnum, System.Collections.Hashtable?>;
global using ResultCallback = System.Action<
    string,
    string,
    System.Collections.Generic.List<QOR.IAPDeal>?,
    System.Collections.Generic.List<QOR.IAPDeal>?
>;
global using TransactionCallback = System.Action<string, string, QOR.IAPProductInfo?>;
