/*
 * Covers which supplementary services SupplementaryManager starts and which of them answer.
 * box.Activate picks the active services before Boot, then Init runs them and passes each
 * reporting service's result to the callback. Services that start without calling back are checked
 * through their log lines. The last case activates nothing and checks the state that the shipped
 * configuration gives for this manager and for NotificationManager.
 */
namespace QOR.Tests;

public sealed class SupplementaryTests
{
    [Fact]
    public void OnlyTheAnsweringServicesCallBackEachOnceForItself() =>
        Sandbox.Run(box =>
        {
            // The locale service is left out because its answer depends on the Java side; the next
            // test covers it alone.
            box.Activate(
                "SupplementaryManager",
                [.. Enum.GetNames<SupplementarySDKEnum>().Where(name => name != "LocaleInfoSupplementarySDKInfo")]
            );
            box.Boot();
            var answers = new List<(string?, ResultEnum)>();

            SupplementaryManager.instance.Init(null, (sdk, result, _) => answers.Add((sdk?.Name, result)));

            // Comparing whole lists fixes the order and rules out a second answer from any
            // service. Five names are expected although more services are active: the two log
            // checks below show services that started silently.
            Assert.Equal(
                [
                    ("DummySupplementarySDKInfo", ResultEnum.Ok),
                    ("RatingSupplementarySDKInfo", ResultEnum.Ok),
                    ("UIDialogBoxSupplementarySDKInfo", ResultEnum.Ok),
                    ("SaveImageSupplementarySDKInfo", ResultEnum.Ok),
                    ("WebViewSupplementarySDKInfo", ResultEnum.Ok),
                ],
                answers
            );
            Assert.Single(box.Lines("init local notification"));
            Assert.Single(box.Lines("Init Pasteboard SDK Info"));
        });

    [Theory]
    [InlineData(true, ResultEnum.Ok)]
    [InlineData(false, ResultEnum.Failed)]
    public void TheLocaleServiceAnswersWhetherTheDeviceHasALocale(bool hasJava, ResultEnum expected) =>
        Sandbox.Run(box =>
        {
            box.Activate("SupplementaryManager", "LocaleInfoSupplementarySDKInfo");
            box.Boot();
            // Java is taken away only after Boot has run with it, so the locale service is what
            // meets a device without a runtime.
            if (!hasJava)
                Java.Runtime = null;

            var result = box.Await<ResultEnum>(done =>
                SupplementaryManager.instance.Init(null, (_, result, _) => done(result))
            );

            Assert.Equal(expected, result);
            // Appending a bool gives "True" or "False", so the expected line reads, for example,
            // "Init LocaleInfo :True".
            Assert.Single(box.Lines("Init LocaleInfo :" + hasJava));
        });

    [Fact]
    public void TheShippedFilesHaveEveryServiceAndWriteNothing() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // Both managers add to the same counter, so the 1 expected below is the total from the
            // two Init calls together.
            var answers = 0;
            SupplementaryManager.instance.Init(null, (_, _, _) => answers++);
            NotificationManager.instance.Init((_, _, _) => answers++);

            // Enum.GetNames lists names by value, so the configuration must hold every service in
            // that same order. A new enum member without an entry fails here.
            Assert.Equal(
                Enum.GetNames<SupplementarySDKEnum>(),
                SupplementaryManager.instance.GetCurrentSDKInfos().Select(sdk => sdk.Name)
            );
            Assert.Equal(
                Enum.GetNames<NotificationSDKEnum>(),
                NotificationManager.instance.GetCurrentSDKInfos().Select(sdk => sdk.Name)
            );
            Assert.DoesNotContain(SupplementaryManager.instance.GetCurrentSDKInfos(), sdk => sdk.IsActive);
            Assert.DoesNotContain(NotificationManager.instance.GetCurrentSDKInfos(), sdk => sdk.IsActive);
            Assert.Equal(PlatformEnum.Android, SupplementaryManager.instance.Platform);
            Assert.Equal(1, answers);
            // Loading and starting must not create the configuration files; both would lie one
            // level above DataPath.
            Assert.False(File.Exists(Path.Combine(PathHelper.DataPath, "..", SupplementaryManager.ConfigPathFile)));
            Assert.False(File.Exists(Path.Combine(PathHelper.DataPath, "..", NotificationManager.ConfigPathFile)));
            // With no service active the helpers fall back to plain values: decoding a null image
            // gives an empty string, and the two support queries say no.
            Assert.Equal(
                ("", false, false),
                (
                    SupplementaryManager.instance.DecodeQR(null),
                    SupplementaryManager.instance.IsSupportWebView(),
                    QORRatingInterface.IsSupportingInGameRating()
                )
            );
        });
}
