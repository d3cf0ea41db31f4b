namespace QOR;

/// <summary>Declares the Android project's application and activity classes.</summary>
public sealed class QORFrameworkNativeConfigAndroid(
    string appClass,
    string activityClass,
    string projName,
    string? launcherActivityClass = null
) : QORFrameworkNativeConfigAttribute(RuntimePlatform.Android)
{
    public string Android_AppClass { get; } = appClass;
    public string Android_ActivityClass { get; } = activityClass;
    public string Android_ProjName { get; } = projName;
    public string Android_LauncherActivityClass { get; } = launcherActivityClass ?? activityClass;
}
