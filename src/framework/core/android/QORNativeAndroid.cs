using System.Collections.Concurrent;
using PermissionCallback = System.Action<string[], QOR.AndroidPermissionStatus[]>;

namespace QOR;

/// <summary>Binds the framework's activity, and checks and requests runtime permissions through it.</summary>
[MacroDependency(MACRO_DEP)]
public static class QORNativeAndroid
{
    public const string MACRO_DEP = BuildSymbols.Android;

    // Results arrive on whichever thread the Java side reports from.
    private static readonly ConcurrentDictionary<int, PermissionCallback?> s_permitReqMap = new();
    private static JavaObject? s_activity;

    public static bool isSupport { get; private set; }

    private static JavaObject Activity =>
        s_activity ?? throw new JavaException("The framework's activity is not bound.");

    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void init()
    {
        try
        {
            Java.Class("com.qor.qorframework.QORActivity").Call("SetNativeProxy", new QORNativeProxy());
            s_activity = AndroidJavaHelper.CurrentActivity;
            isSupport = true;
        }
        catch (Exception e)
        {
            QORFramework.Log("QORNativeAndroid init exception: " + e.Message);
            isSupport = false;
        }
    }

    public static AndroidPermissionStatus checkPermission(string permission) =>
        (AndroidPermissionStatus)Activity.Call<int>("checkPermission", permission);

    /// <summary>The callback may run off the main thread.</summary>
    public static void requestPermission(string[] permissions, PermissionCallback? callback)
    {
        var code = Enter(callback);
        var javaPermissions = AndroidJavaHelper.convertStrAryToJavaArray(permissions);
        QORFramework.Log("QORNativeAndroid request permission");
        AndroidJavaHelper.RunOnUIThread(Activity, () => Activity.Call("requestPermission", javaPermissions, code));
    }

    /// <summary>Explains why the permission is needed, then asks. The callback may run off the main thread.</summary>
    public static void requestPermissionRational(
        string permission,
        string message,
        PermissionCallback? callback,
        string title = ""
    )
    {
        var code = Enter(callback);
        QORFramework.Log("QORNativeAndroid request permission Rational");
        AndroidJavaHelper.RunOnUIThread(
            Activity,
            () => Activity.Call("requestPermissionRationale", permission, title, message, code)
        );
    }

    public static void processAndroidPermissionCallback(int requestCode, string[] permissions, int[] grandResults)
    {
        if (!s_permitReqMap.TryGetValue(requestCode, out var callback))
            return;
        callback?.Invoke(permissions, [.. grandResults.Select(result => (AndroidPermissionStatus)result)]);
        s_permitReqMap.TryRemove(requestCode, out _);
    }

    private static int Enter(PermissionCallback? callback)
    {
        var code = BasisHelper.NewOnceToken();
        return s_permitReqMap.TryAdd(code, callback)
            ? code
            : throw new InvalidOperationException($"Request {code} is already pending.");
    }
}
