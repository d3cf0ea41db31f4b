using QOR;

namespace Plucky.StandIns;

/// <summary>
/// GDT's Java class, called directly. Its notices come back as messages to the binding's object, on the next frame;
/// its flags travel as the lower-case texts "true" and "false".
/// </summary>
public sealed class GDTAdClass : JavaObject
{
    public const string ClassName = "com.qor.gdt.QORGDTAd";

    private readonly Ad ad;

    public GDTAdClass() => ad = new Ad(this);

    public StandInVideos Videos { get; } = new();

    /// <summary>The app id it was started with, or null before the start.</summary>
    public string? AppId { get; private set; }

    /// <summary>The placements that loads were asked for, in order.</summary>
    public List<string> Loads { get; } = [];

    public static GDTAdClass Install(StandInJava java)
    {
        var gdt = new GDTAdClass();
        java.Add(ClassName, gdt);
        return gdt;
    }

    public void Init(string appId, JavaObject activity) => AppId = appId;

    /// <summary>The ad object exists only once the SDK is started.</summary>
    public JavaObject? GetInst() => AppId == null ? null : ad;

    private static void Notify(string method, string text) =>
        MainThread.Post(() => Scenes.Send(GDTAdQORBinding.ObjectName, method, text));

    private static string Flag(bool value) => value ? "true" : "false";

    private sealed class Ad(GDTAdClass owner) : JavaObject
    {
        public bool IsVideoReady() => owner.Videos.HasVideo;

        public void LoadAd(string placement)
        {
            owner.Loads.Add(placement);
            Notify("VideoAdLoad", Flag(owner.Videos.Load()));
        }

        public void ShowAd()
        {
            if (!owner.Videos.Play())
            {
                Notify("VideoAdFinish", Flag(false));
                return;
            }
            Notify("VideoAdShow", "");
            Notify("VideoAdFinish", Flag(owner.Videos.Watches));
        }
    }
}
