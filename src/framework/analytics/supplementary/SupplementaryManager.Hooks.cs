/*
 * Gives the supplementary services their start hooks, which share one signature and are named
 * "Init_" plus the enum member they serve. Hooks that report a result go through Answer, which
 * looks up the service's descriptor and passes it to the callback. The others only log or do
 * nothing, so a caller must not wait for their callback. No hook reads its args.
 */
using System.Collections;
using Callback = System.Action<QOR.SupplementarySDKInfo?, QOR.ResultEnum, System.Collections.Hashtable?>;

namespace QOR;

// The start of each service. A service that answers does so only when it was given a callback; the others never do.
public sealed partial class SupplementaryManager
{
    /// <summary>
    /// With a null callback the whole call is skipped, the descriptor lookup included. The third
    /// callback argument is null in either outcome.
    /// </summary>
    private void Answer(SupplementarySDKEnum sdk, Callback? callback, bool ok = true) =>
        callback?.Invoke(GetSDKInfo(sdk), ok ? ResultEnum.Ok : ResultEnum.Failed, null);

    private void Init_DummySupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Answer(SupplementarySDKEnum.DummySupplementarySDKInfo, callback);

    private void Init_QRLaunchSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_QRScanSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_RatingSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Answer(SupplementarySDKEnum.RatingSupplementarySDKInfo, callback);

    /// <summary>
    /// The one hook whose answer depends on work done here: if LocaleInfo's Init returns false, the
    /// callback gets Failed instead of Ok. The result is logged even when there is no callback.
    /// </summary>
    private void Init_LocaleInfoSupplementarySDKInfo(Hashtable? args, Callback? callback)
    {
        var bound = LocaleInfo.instance.Init();
        Log("Init LocaleInfo :" + bound);
        Answer(SupplementarySDKEnum.LocaleInfoSupplementarySDKInfo, callback, bound);
    }

    /// <summary>
    /// Logs only: the callback is dropped, so this log line is the sole sign that the hook ran.
    /// </summary>
    private void Init_LocalNotificationSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Log("init local notification");

    private void Init_ImagePickerSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_FacebookAdvertisingSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_QRScanLiteSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_UIDialogBoxSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Answer(SupplementarySDKEnum.UIDialogBoxSupplementarySDKInfo, callback);

    private void Init_SaveImageSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Answer(SupplementarySDKEnum.SaveImageSupplementarySDKInfo, callback);

    private void Init_TapjoySupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_AdjustSupplementarySDKInfo(Hashtable? args, Callback? callback) { }

    private void Init_PasteboardSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Log("Init Pasteboard SDK Info");

    private void Init_WebViewSupplementarySDKInfo(Hashtable? args, Callback? callback) =>
        Answer(SupplementarySDKEnum.WebViewSupplementarySDKInfo, callback);

    private void Init_TapTapForumSupplementarySDKInfo(Hashtable? args, Callback? callback) { }
}
