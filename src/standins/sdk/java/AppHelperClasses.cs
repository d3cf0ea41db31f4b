namespace Plucky.StandIns;

/// <summary>A Java class of the app's own that is made with the activity, such as the quit and toast helpers.</summary>
public sealed class AppHelperClass(Func<JavaObject> make) : JavaObject
{
    public JavaObject New() => make();
}

/// <summary>Ends the app, as the phone's activity would finish.</summary>
public sealed class QuitHelper : JavaObject
{
    public const string ClassName = nameof(QuitHelper);

    public void Quit()
    {
        Log.Info("The app is asked to quit.");
        App.Quit();
    }
}

/// <summary>Shows a short text over the app, which here means the log.</summary>
public sealed class ToastHelper(List<string> shown) : JavaObject
{
    public const string ClassName = nameof(ToastHelper);

    public void ShowToast(string text)
    {
        lock (shown)
            shown.Add(text);
        Log.Info($"Toast: {text}");
    }
}
