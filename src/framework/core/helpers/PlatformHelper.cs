namespace QOR;

/// <summary>Queries that only make sense on one mobile platform.</summary>
public static class PlatformHelper
{
    /// <summary>The notch and the status bar; inert on Android.</summary>
    public static class iOS
    {
        public static bool IsiPhoneX() =>
            App.DeviceModel.Contains("iPhone10,3") || App.DeviceModel.Contains("iPhone10,6");

        public static bool WindowHasSafeArea() => QORPlatformHelperCheckWindowHasSafeArea();

        public static void SetStatusBarHidden(bool hide) => QORPlatformHelperSetStatusBarHidden(hide);

        public static void SetStatusBarStyle(int style) => QORPlatformHelperSetStatusBarStyle(style);

        private static bool QORPlatformHelperCheckWindowHasSafeArea() => false;

        private static void QORPlatformHelperSetStatusBarHidden(bool hide) { }

        private static void QORPlatformHelperSetStatusBarStyle(int style) { }
    }
}
