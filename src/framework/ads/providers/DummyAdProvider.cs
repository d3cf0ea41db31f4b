/*
 * Simulates a rewarded video with two timed calls on a runner component, which sits on an object
 * that survives scene changes. ShowVideo returns at once; Begin later raises the film and tells
 * AdManager that a video is showing, and Finish lowers it and reports success. A query for
 * readiness also acts as the load, since it sends the load notice itself.
 */
namespace QOR;

/// <summary>Simulates a network that always has a video.</summary>
public sealed class DummyAdProvider() : VideoProvider<DummyAdProvider>(AdSDKEnum.DummyAdSDKInfo, "Dummy")
{
    /// <summary>The template that plays as the video. Without one the screen is plain white.</summary>
    public const string FilmPath = "Prefabs/UI/DummyAdvert";
    public const string Caption = "Show Dummy AD";
    /// <summary>
    /// Time on screen: 3 - 0.2 = 2.8 seconds, because both delays are counted from the same
    /// ShowVideo call.
    /// </summary>
    public const float VideoSeconds = EndSeconds - StartSeconds;

    private const float StartSeconds = 0.2f;
    private const float EndSeconds = 3f;

    private static DummyADRunner? runner;

    private bool isInited;
    private bool isReady;

    private static DummyADRunner Runner =>
        runner ??= new SceneObject(nameof(DummyADRunner)) { SurvivesSceneChange = true }.Add<DummyADRunner>();

    public override void Init()
    {
        if (isInited)
            return;
        AdManager.Log("init dummy");
        _ = Runner;
        isInited = true;
    }

    public override bool IsVideoReady(string? placement)
    {
        // The notice goes out on the first query after the start or after a finish; later queries
        // return true without it.
        if (!isReady)
            AdManager.instance.OnVideoLoaded();
        return isReady = true;
    }

    public override AdSDKEnum ShowVideo(string? placement)
    {
        Runner.CallLater(Begin, StartSeconds);
        Runner.CallLater(Finish, EndSeconds);
        return SDKenum;
    }

    private void Begin()
    {
        Runner.ShowVideo = true;
        AdManager.instance.OnVideoShowing(ProviderName);
    }

    private void Finish()
    {
        Runner.ShowVideo = false;
        AdManager.instance.OnVideoFinish(new AdFinishResult(true, ProviderName));
        isReady = false;
    }

    /// <summary>Times the simulated video and draws it.</summary>
    public sealed class DummyADRunner : Component
    {
        private SceneObject? film;

        public bool ShowVideo
        {
            get;
            set
            {
                // The old film goes before a new one is made, so setting true twice leaves one
                // film. With no template, film stays null and OnUpdate draws the white screen
                // instead.
                field = value;
                film?.Destroy();
                film = value ? Resources.LoadTemplate(FilmPath)?.Instantiate(Object) : null;
            }
        }

        protected override void OnUpdate()
        {
            if (!ShowVideo || film != null)
                return;
            Overlay.Cover(Color.White);
            Overlay.TextColor = Color.Black;
            Overlay.Label(Caption);
        }
    }
}
