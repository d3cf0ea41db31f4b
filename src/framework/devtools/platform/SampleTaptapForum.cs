namespace QOR;

/// <summary>The store forum sample: opens the forum view and logs when it appears and goes.</summary>
public sealed class SampleTaptapForum : Component
{
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 75f;

    protected override void OnStart() => SupplementaryManager.instance.Init(null, null);

    protected override void OnUpdate()
    {
        if (!Overlay.Button("OpenForum", ButtonWidth, ButtonHeight))
            return;
        // Taken off first, so that pressing again does not log each appearance twice.
        Unhook();
        TapTapForumSDK.OnForumAppear += OnAppear;
        TapTapForumSDK.OnForumDisappear += OnDisappear;
        TapTapForumSDK.OpenTapTapForum(true);
    }

    protected override void OnDestroy() => Unhook();

    private static void Unhook()
    {
        TapTapForumSDK.OnForumAppear -= OnAppear;
        TapTapForumSDK.OnForumDisappear -= OnDisappear;
    }

    private static void OnAppear() => EngineLog.Info("Appear");

    private static void OnDisappear() => EngineLog.Info("Disappear");
}
