namespace Plucky.Engine;

/// <summary>Emits, moves and draws particles. Times are in seconds and angles in degrees, unless a member says otherwise.</summary>
public sealed partial class Particles : Renderer, IAnimated
{
    // Not the game's generator: how an effect looks must never change how a seeded match plays.
    private static readonly Random Chance = new(1);
    private const int LeastRoom = 16;
    private const float MinimumDuration = 1e-3f;

    private static readonly Material Dots = Material.Transparent(texture: Picture.Disc);

    private Particle[] particles = [];
    private int count;
    private float clock;
    private float owed;
    private Vector3? lastPosition;
    private bool stopped;

    public Particles() => Material = Dots;

    /// <summary>Raised for each particle that comes within reach of <see cref="Target"/>, which is the end of it.</summary>
    public event Action? Arrived;

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public float StartDelay { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Particles at once, at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Raising it on an emitter that is on makes room at once, rather than when the particles come.</summary>
    public int MaxParticles
    {
        get;
        set
        {
            field = value;
            if (particles.Length > 0)
                Reserve(ExpectedPeak());
        }
    } = 200;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>The middle of the shape, in the emitter's own space.</summary>
    public Vector3 Offset { get; set; }
    public float ConeAngle { get; set; } = 25;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Particles stay where they were born; otherwise they move along with the emitter.</summary>
    public bool WorldSpace { get; set; } = true;

    public Spread StartLifetime { get; set; } = 1;
    public Spread StartSpeed { get; set; } = 1;
    public Spread StartSize { get; set; } = 0.5f;

    /// <summary>In radians, clockwise.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>In radians a second.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If set, each particle's colour lies somewhere between the start colour and this.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>Downwards, in units a second squared; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    public SceneObject? Target { get; set; }
    public float TargetRadius { get; set; } = 0.5f;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or not stopped and with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || (!stopped && count > 0);

    /// <summary>Not emitting, and with no particle left.</summary>
    public bool IsStopped => !IsEmitting && count == 0;

    /// <summary>The live particles, oldest first, to read or to steer.</summary>
    public Span<Particle> Live => particles.AsSpan(0, count);

    /// <summary>Starts a cycle, unless one is running.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static each => each.Begin());

    /// <summary>Stops emitting. The particles that are out live on.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static each => (each.IsEmitting, each.stopped) = (false, true));

    public void Clear(bool withChildren = true) => ForEach(withChildren, static each => each.count = 0);

    public void Advance(float seconds)
    {
        // Particles are only a look, and their chance is their own, so a match that nobody watches is the same without.
        if (!App.IsWatched)
            return;
        if (count > 0)
            Move(seconds);
        if (IsEmitting)
            RunCycle(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animations.Add(this);
        Reserve(Math.Max(LeastRoom, ExpectedPeak()));
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animations.Remove(this);
        IsEmitting = false;
        count = 0;
        Release();
    }

    private static void ForEachBelow(SceneObject parent, Action<Particles> act)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Particles>() is { } effect)
                act(effect);
            ForEachBelow(parent.Children[i], act);
        }
    }

    private void ForEach(bool withChildren, Action<Particles> act)
    {
        act(this);
        if (withChildren)
            ForEachBelow(Object, act);
    }

    private void Begin()
    {
        if (IsEmitting)
            return;
        (IsEmitting, stopped) = (true, false);
        clock = -StartDelay;
        owed = 0;
        lastPosition = null;
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        var slowing = MathF.Exp(-Drag * seconds);
        Vector3? goal = Target.Exists() ? (WorldSpace ? Target.Position : Object.WorldToLocal(Target.Position)) : null;
        var (kept, arrivals) = (0, 0);
        foreach (ref var particle in Live)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (goal is { } point && Vector3.Distance(particle.Position, point) <= TargetRadius)
                arrivals++;
            else if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        count = kept;
        for (; arrivals > 0; arrivals--)
            Arrived?.Invoke();
    }
}
