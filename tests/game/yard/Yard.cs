using Plucky.Content;

namespace Plucky.Game.Tests;

/// <summary>A bot match in the test level, under the real authority, whose bots only do what a scenario makes them.</summary>
internal sealed partial class Yard
{
    /// <summary>Where the player starts: open ground for twenty units to the east.</summary>
    public static readonly Vector3 Middle = new(-20, 0, 0);

    private static readonly Vector3 OutOfTheWay = new(40, 0, -20);

    private readonly Sandbox box;
    private Action? eachFrame;

    private Yard(Sandbox box)
    {
        this.box = box;
        box.InstallContent();
        Scenes.Register(YardLayout.SceneName, () => LevelScene.Build(Layout));
        box.Stepping += () => eachFrame?.Invoke();
        Resources.Register(YardLayout.SceneName, () => new AiMapWriter(Layout).Write());
        Scenes.Loaded += _ => Scenes.Find<LocalServer>()!.obj_aiNormal.Root.Get<G_AI_CharactorCtrl>()!.Enabled = false;
    }

    public LevelLayout Layout { get; } = YardLayout.Draw();
    public G_LevelControl Level { get; private set; } = null!;
    public CharacterCtrl Me => Level.ownerCtrl;
    public CharacterCtrl Hunter => Level.lmCtrl!;

    /// <summary>The chickens that are bots.</summary>
    public CharacterCtrl[] Mates => [.. Level.ckCtrl.Where(chicken => chicken.IsAI)];
    public CharacterCtrl Mate => Mates[0];

    /// <summary>Plays each scenario, and fails with all that went wrong. They share a sandbox, which is slow to start.</summary>
    public static void Play(Sandbox box, params Action<Yard>[] scenarios) =>
        Play(box, scenarios.Select(scenario => (scenario.Method.Name, scenario)));

    public static void Play(Sandbox box, IEnumerable<(string Name, Action<Yard> Script)> scenarios)
    {
        var yard = new Yard(box);
        List<string> failures = [];
        foreach (var (name, script) in scenarios)
        {
            if (Record.Exception(() => script(yard)) is { } failure)
                failures.Add($"{name}: {failure.Message}\n{failure.StackTrace}");
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    public static GManager.PlayerInfo Player(
        CharType type,
        int level = 0,
        int clip = PowerClipId.None,
        int clipLevel = 8
    ) => GManager.PlayerInfo.Plain(type, type.ToString()) with { charLevel = level, powerClip = [clip, clipLevel] };

    public void Start(CharType type, int level = 0) => Start(Player(type, level));

    /// <summary>Starts a fresh match without boxes. A person and hens take the places that are left, far from the player.</summary>
    public void Start(params GManager.PlayerInfo[] players)
    {
        var cast = players.ToList();
        if (!cast.Exists(player => player.group == (int)CharGroupType.lm))
            cast.Add(Player(CharType.person));
        while (cast.Count < 5)
            cast.Add(Player(CharType.hen));
        eachFrame = null;
        Level?.ClientClose();
        // A side's first match holds its clock while the how-to-play pages are up; the yard's matches run at once.
        box.SkipHowToPlay();
        Level = box.StartBotMatch(YardLayout.SceneName, [.. cast]);

        for (var index = 0; index < Level.list_box.Count; index++)
            Me.Net_InitDestroyBox(index);
        foreach (var bot in Level.otherCtrl)
            Put(bot, OutOfTheWay + Vector3.Forward * 7 * bot.NetID);
        Put(Me, Middle);
        if (Me.myDog is { } dog)
            WaitUntil(() => Me.DistanceTo(dog) < 6);
    }

    /// <summary>Has something done before every frame of this match.</summary>
    public void EachFrame(Action action) => eachFrame += action;

    public void Wait(float seconds) => box.RunFor(seconds);

    /// <returns>The seconds it took.</returns>
    public float WaitUntil(
        Func<bool> condition,
        float withinSeconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Time.Seconds;
        box.RunUntil(condition, withinSeconds, what);
        return Time.Seconds - start;
    }
}
