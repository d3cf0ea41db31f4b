/*
 * Plays the Android activity for the game. A permission request stores its grant in a set when the
 * preset answer is Granted, then reports that answer to the proxy, while permission checks read
 * only the set. Work for the UI thread is posted to the game's main thread instead.
 */
using QOR;

namespace Plucky.StandIns;

/// <summary>The framework's activity. Its UI thread is the game's next frame, and its user grants what is asked.</summary>
public sealed class StandInActivity : JavaObject
{
    private readonly HashSet<string> granted = [];
    /// <summary>
    /// Null until SetNativeProxy is called; a request made before that still stores its grants but
    /// reports to nobody.
    /// </summary>
    private JavaObject? proxy;

    /// <summary>What the user says to the next permission requests.</summary>
    public AndroidPermissionStatus Answer { get; set; } = AndroidPermissionStatus.Granted;

    public void SetNativeProxy(JavaObject nativeProxy) => proxy = nativeProxy;

    public void RunOnUiThread(Action action) => MainThread.Post(action);

    /// <summary>The activity is its own context here.</summary>
    public JavaObject GetBaseContext() => this;

    public JavaObject? GetSystemService(string name) => name == ContextClass.Telephony ? new TelephonyService() : null;

    public int CheckPermission(string permission) =>
        (int)(granted.Contains(permission) ? AndroidPermissionStatus.Granted : AndroidPermissionStatus.Denied);

    public void RequestPermission(string[] permissions, int code)
    {
        // Granting comes before the callback, so a check made inside it already sees the new
        // state. A refusal takes nothing back: what was granted earlier still checks as granted.
        if (Answer == AndroidPermissionStatus.Granted)
            granted.UnionWith(permissions);
        // Both arrays run in parallel, so two permissions asked for together give two equal
        // results.
        proxy?.Call(
            "onPermissionResult",
            code,
            new PermissionResult(permissions, Array.ConvertAll(permissions, _ => (int)Answer))
        );
    }

    public void RequestPermissionRationale(string permission, string title, string message, int code) =>
        RequestPermission([permission], code);

    private sealed class PermissionResult(string[] permission, int[] result) : JavaObject
    {
        public string[] Permission => permission;
        public int[] Result => result;
    }

    private sealed class TelephonyService : JavaObject
    {
        public string GetDeviceId() => throw new JavaException("This device has no telephone.");
    }
}
