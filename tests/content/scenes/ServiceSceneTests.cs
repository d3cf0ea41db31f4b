namespace Plucky.Content.Tests;

public sealed class ServiceSceneTests
{
    /// <summary>
    /// Two local notifications reach the phone with ids 0 and 1, the second with its own text; clearing drops both.
    /// The permission is granted, the rating is not supported here, and the locale is read straight from the phone.
    /// </summary>
    [Fact]
    public void TheExtraSampleSendsTwoLocalNotificationsAndClearsThem() =>
        Sandbox.Run(box =>
        {
            var java = box.OpenSample("SupplementaryExtraSample", online: false);
            box.TapOverlay("LocalNotification:False");
            box.TapOverlay("Rating support: False");
            box.TapOverlay("Notification Send");
            box.TapOverlay("Notification Send WithSound");
            box.Step();

            Assert.NotNull(Overlay.Locate("LocalNotification:True"));
            Assert.NotNull(Overlay.Locate("Rating support: False"));
            Assert.Equal(
                ["[localnotification] send notification, id: 0", "[localnotification] send notification, id: 1"],
                box.Lines("[localnotification] send")
            );
            Assert.Equal(
                [
                    new(0, 3, "Hello", "This is a test notification."),
                    new(1, 3, "Hello", "This is a test notification withsound."),
                ],
                java.Notifications.Alarms
            );

            box.TapOverlay("Notification Clearall");
            Assert.Empty(java.Notifications.Alarms);
            box.TapOverlay("GetLocalInfo");
            Assert.Contains("\"Identifier\":\"en_US\"", box.Lines("Localinfo: ").Single());
        });

    /// <summary>One event at the press, one every two seconds while automatic logging is on, and none once it is off.</summary>
    [Fact]
    public void TheAnalyticsSampleLogsOnceOrEveryTwoSeconds() =>
        Sandbox.Run(box =>
        {
            box.OpenSample("GATest");
            box.Tap("GALog");
            box.Tap("AutoLog");
            box.RunFor(4.1f);
            box.Tap("AutoLog");
            box.RunFor(4);
            Assert.Equal(3, box.Lines("GALOG 'Fire a log'").Length);

            box.Tap("GATransactionLog");
            box.Tap("GAExceptionLog");
            Assert.Single(box.Lines("com.qor.test.item.01"));
            Assert.Matches("^ExceptionTest-.+", box.Lines("ExceptionTest-")[0]);
            Assert.True(box.CanTap("EndSession"));
        });

    /// <summary>
    /// The login module's sample opens the typed page, which the web view reports, and encodes its address. The encoded
    /// address carries no login, so the service refuses to decode it. The buttons do nothing while their text is empty.
    /// </summary>
    [Fact]
    public void TheWebViewSampleOpensEncodesAndDecodesTheTypedAddress() =>
        Sandbox.Run(box =>
        {
            box.OpenSample("SupplementaryMSDKScene");
            box.Tap("DecodeUrl");
            box.Tap("OpenUrl");
            Assert.Equal("Get Decode Status:", box.Says("TextDecodeUrl"));

            box.Type("InputFieldUrl", "https://example.test/page?a=1");
            box.Tap("OpenUrl");
            box.Step();
            Assert.Equal(
                "WebView Callback: evt: Opened, extra: https://example.test/page?a=1",
                box.Says("TextWebViewCallback")
            );
            box.Tap("EncodeUrl");
            Assert.Equal("Get Encode Url: https%3A%2F%2Fexample.test%2Fpage%3Fa%3D1", box.Says("TextEncodeUrl"));
            box.Tap("DecodeUrl");
            box.RunUntil(() => box.Says("TextDecodeUrl") != "Get Decode Status:");
            Assert.Equal("Get Decode Status: fail! Result: ", box.Says("TextDecodeUrl"));
        });

    /// <summary>This platform has no gallery and no camera: both buttons leave the picture and the text as they were.</summary>
    [Fact]
    public void ThePictureSampleChangesNothingWithoutAGalleryOrCamera() =>
        Sandbox.Run(box =>
        {
            box.OpenSample("SupplementarySample", online: false);
            box.Tap("OpenPicLibrary");
            box.Tap("StartQRScan");
            box.Step();
            Assert.Equal("No QR code read yet", box.Says("QRScanText"));
            Assert.Null(box.Find("RawImage").Require<Image>().Sprite);
        });

    /// <summary>The bare push registration finds no such path on the stand-in service, and says it failed.</summary>
    [Fact]
    public void TheBarePushRegistrationReportsTheStandInsRefusal() =>
        Sandbox.Run(box =>
        {
            box.OpenSample("OrvelNotification");
            box.RunUntil(() => box.Lines("失败").Length > 0);
            box.Step();
            Assert.StartsWith("失败 404", box.Lines("失败").Single());
            Assert.Contains("失败 404", box.Says("Log/Text"));
        });
}
