namespace Plucky.Content;

/// <summary>
/// Draws a figure's arms and what it holds in to its body, and keeps its shoulders square, while it stands or walks
/// close beside a wall, a post or a prop. The walk mesh keeps its middle clear of them by less than hands, wings and
/// weapon reach, so at rest they would be drawn into whatever it stands against. In the open, and while it swings,
/// hooks or casts, nothing changes; the match never reads where hands are drawn.
/// </summary>
internal sealed class ElbowRoom : Component
{
    /// <summary>How near the edge of the ground it may walk its middle must be for the arms to come fully in.</summary>
    public const float FullyInWithin = 0.25f;

    /// <summary>From here on the arms hang as the clips have them: the longest reach, walking, is this far past the edge.</summary>
    public const float FreeBeyond = 1.4f;

    /// <summary>Shares of the way in or out per second.</summary>
    private const float Easing = 5;

    // A hurt chicken limps.
    private static readonly string[] Gaits = ["Idle", "Run", "Limp"];

    /// <summary>
    /// The body upright, for a stride's twist swings a broad man's shoulders out; upper arms forwards, close to the
    /// body and turned in, elbows bent so the hands meet in front of the chest, and the weapon held upright there.
    /// </summary>
    private static readonly Stance Guard = new()
    {
        Arms = new(-28, -50, -24),
        Elbows = 100,
        Wrist = 72,
        Splay = -12,
    };

    private static readonly (string Bone, Func<Stance, Vector3> Read)[] Channels =
    [
        (Bones.Body, stance => stance.Body),
        (Bones.ArmLeft, stance => stance.ArmLeft * new Vector3(1, -1, -1)),
        (Bones.ArmRight, stance => stance.ArmRight),
        (Bones.ForearmLeft, stance => new(-stance.ElbowLeft, 0, 0)),
        (Bones.ForearmRight, stance => new(-stance.ElbowRight, 0, 0)),
        (Bones.Grip, stance => new(stance.Wrist, 0, -stance.Splay)),
    ];

    /// <summary>The pose that the arms come in to; by default a hunter's guard.</summary>
    public Stance Tucked { get; init; } = Guard;

    private SceneObject?[] bones = [];
    private Quaternion[] tucked = [];

    /// <summary>What the clips wrote last, and what this wrote over it: a still clip writes nothing new.</summary>
    private Quaternion[] animated = [];
    private Quaternion[] written = [];
    private Animator? animator;
    private NavAgent? agent;

    /// <summary>Whether the animator and the agent of the character that wears the figure have been looked for.</summary>
    private bool isPlaced;

    /// <summary>How far in the arms are drawn now, from 0, as the clips have them, to 1.</summary>
    private float share;

    /// <summary>How far in the arms come with the middle this far from where the ground he may walk ends.</summary>
    public static float ShareAt(float edgeDistance) =>
        1 - Maths.SmoothStep(Maths.InverseLerp(FullyInWithin, FreeBeyond, edgeDistance));

    protected override void OnCreate()
    {
        // Made with the figure, which stands at rest until its clips first play.
        bones = Array.ConvertAll(Channels, channel => Object.Find(channel.Bone));
        tucked = new Quaternion[Channels.Length];
        for (var i = 0; i < Channels.Length; i++)
        {
            if (bones[i] is { } bone)
                tucked[i] = bone.LocalRotation * Quaternion.FromEuler(Channels[i].Read(Tucked));
        }
        animated = new Quaternion[Channels.Length];
        written = new Quaternion[Channels.Length];
    }

    /// <summary>
    /// The figures that draw their arms in, posed once a frame after the clips and the walking have run and before
    /// any late update, so whatever follows a bone there, as a hunter's name plate follows his head through a
    /// swing, sees the figure as it is drawn.
    /// </summary>
    private static readonly List<ElbowRoom?> Running = [];

    static ElbowRoom() => GameLoop.Add(FramePhase.Triggers, PoseAll);

    protected override void OnEnable() => Running.Add(this);

    // A figure may be put away in mid-pass by what another one's pose sets off, so a leaver only blanks its place.
    protected override void OnDisable()
    {
        if (Running.IndexOf(this) is var at and >= 0)
            Running[at] = null;
    }

    private static void PoseAll()
    {
        Running.RemoveAll(each => each is null);
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i]?.Step();
    }

    private void Step()
    {
        if (!App.IsWatched)
            return;
        if (!isPlaced)
            (animator, agent, isPlaced) = (Object.Get<Animator>(), Object.GetInParents<NavAgent>(), true);
        var target = 0f;
        if (
            agent is not null
            && animator is { } clips
            && Gaits.Contains(clips.StateName)
            && Navigation.FindClosestEdge(agent.Object.Position, out var edge, agent.AreaMask, agent.Radius)
        )
            target = ShareAt(edge.Distance);
        var was = share;
        share = Maths.MoveTowards(share, target, Easing * Time.Delta);
        if (share > 0 || was > 0)
            Pose();
    }

    private void Pose()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
                continue;
            if (bone.LocalRotation != written[i])
                animated[i] = bone.LocalRotation;
            bone.LocalRotation = written[i] =
                share > 0 ? Quaternion.Slerp(animated[i], tucked[i], Maths.SmoothStep(share)) : animated[i];
        }
    }
}
