namespace QOR;

/// <summary>The game's side of "com.qor.qorframework.QORNativeInterface", through which Java reports permission results.</summary>
public sealed class QORNativeProxy : JavaObject
{
    public void onPermissionResult(int requestCode, JavaObject data) =>
        QORNativeAndroid.processAndroidPermissionCallback(
            requestCode,
            AndroidJavaHelper.getFieldArray<string>(data, "permission"),
            AndroidJavaHelper.getFieldArray<int>(data, "result")
        );
}
