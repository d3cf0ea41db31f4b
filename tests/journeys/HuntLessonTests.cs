namespace Plucky.Journeys.Tests;

/// <summary>
/// The hunt lesson's second blow, struck as a player reads the step: walk up to the chicken by the keys until close
/// or stopped, let go, and press Space.
/// </summary>
public class HuntLessonTests
{
    private const int MostSwings = 8;

    /// <summary>What a player who walks up to her and swings may take to land the second blow.</summary>
    private const int FewSwings = 4;

    private const float FewSeconds = 10;
    private const float Close = 2.6f;
    private const int MostWalkFrames = 300;
    private const int FramesPerCheck = 20;
    private const float StandingSeconds = 20;
    private const int FacingFrames = 6;

    /// <summary>How far two bodies may sink into each other in the frame in which they meet.</summary>
    private const float Slack = 0.05f;

    /// <summary>How far from touching him she counts as against him, and how far round him she may go there.</summary>
    private const float NearHim = 0.3f;

    private const float MostSwept = 45;

    private const float RunningAtHerSeconds = 4;

    /// <summary>Long enough for a player who holds the key toward her to drive her from her way to the wall.</summary>
    private const float DrivingSeconds = 6;

    /// <summary>
    /// How far from the middle of her way the player starts after her, and how long he takes to swing once by her.
    /// </summary>
    private const float ApproachDistance = 6;
    private const float ReactionSeconds = 0.5f;

    /// <summary>A little more than a frame's run, so that the player does not circle a corner of his way to her.</summary>
    private const float CornerReach = 0.35f;
    private const float FewerSeconds = 4;

    /// <summary>The sine of half the angle between two of the keys' eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    /// <summary>How much of the chicken's figure the hunter's may cover while the player swings at it.</summary>
    private const float MostHidden = 0.5f;

    private static G_LevelControl Level => G_LevelControl.Instance!;

    private static int Step => TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID ?? -1;

    private readonly HashSet<Key> held = [];

    /// <summary>
    /// However long the player reads before going after her, and so wherever she is in her round of resting spots, a
    /// player who walks up to her and swings has her down within a few tries: one who failed four was left stuck.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    [InlineData(6)]
    public void APlayerWhoWalksUpByTheKeysAndSwingsLandsTheSecondBlowWithTheChickenInSight(float readingSeconds) =>
        Sandbox.Run(box =>
        {
            PlayHuntLessonUntil(box, StepId.SecondHit);
            box.RunUntil(
                () => Step == StepId.SecondHit && !TutorialUI.Instance!.UI_DescriptRemind.IsShown,
                what: "the second blow's step"
            );
            box.RunFor(readingSeconds);
            var startedAt = Time.Seconds;
            var me = Level.ownerCtrl.Object;
            var prey = TutorialManagerV2.Instance!.hookAI!.Object;
            var events = Level.uiLevel.uiEvent;
            var swings = 0;
            for (; swings < MostSwings && Step == StepId.SecondHit; swings++)
            {
                var last = float.MaxValue;
                for (var frame = 1; frame <= MostWalkFrames; frame++)
                {
                    var way = (prey.Position - me.Position).WithY(0);
                    if (way.Length() < Close)
                        break;
                    if (frame % FramesPerCheck == 0)
                    {
                        if (last - way.Length() < 0.1f)
                            break;
                        last = way.Length();
                    }
                    Hold(way);
                    box.Step();
                }
                Hold(Vector3.Zero);
                box.Step();
                if (
                    Vector3.Distance(me.Position, prey.Position) < Close
                    // By the boxes they stand in, as the lesson frames and measures them: the box round all he draws
                    // takes in his swing and the net held out, over her though nothing of him is drawn there.
                    && events.StandingOnScreen(me) is { } hunter
                    && events.StandingOnScreen(prey) is { } chicken
                )
                {
                    var hidden = MarkerLayout.CoveredArea(chicken, hunter) / (chicken.Width * chicken.Height);
                    Assert.True(hidden < MostHidden, $"the hunter {hunter} hides {hidden:P0} of the chicken {chicken}");
                }
                Input.PushKey(Key.Space, isDown: true);
                box.Step();
                Input.PushKey(Key.Space, isDown: false);
                box.RunFor(1.2f);
            }
            Assert.True(Step != StepId.SecondHit, $"{swings} swings and the chicken is still up");
            Assert.True(swings <= FewSwings, $"the chicken went down only at swing {swings}");
            Assert.True(
                Time.Seconds - startedAt <= FewSeconds,
                $"the chicken went down only after {Time.Seconds - startedAt:0.0} s"
            );
        });

    /// <summary>
    /// The hurt chicken runs between two resting spots a dozen apart, and a player who stands on her way meets her
    /// there: she goes round him or stops against him, but never into his body, where his swing, which reaches only
    /// what lies before him, could not find her.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 1.5f)]
    public void TheChickenNeverWalksIntoAHunterWhoStandsOnHerWayAndHeKnocksHerDownFacingHer(float along, float aside) =>
        Sandbox.Run(box =>
        {
            var (hunter, prey) = StandOnHerWay(box, along, aside);

            var bodies = MatchRules.ChickenBodyRadius + MatchRules.HunterRadius;
            var nearest = float.MaxValue;
            var (lastRefuge, passes) = (-1, 0);
            for (var frame = 0; frame < StandingSeconds / GameLoop.FrameSeconds; frame++)
            {
                box.Step();
                nearest = Math.Min(nearest, (prey.Object.Position - hunter.Object.Position).WithY(0).Length());
                var refuge = Array.FindIndex(prey.patrolPos, spot => Vector3.Distance(prey.Object.Position, spot) < 1);
                if (refuge >= 0 && refuge != lastRefuge)
                    (passes, lastRefuge) = (passes + (lastRefuge >= 0 ? 1 : 0), refuge);
            }
            Assert.True(nearest >= bodies - Slack, $"she came within {nearest:0.00} of his middle");
            var against = (prey.Object.Position - hunter.Object.Position).WithY(0).Length() < bodies + Slack;
            Assert.True(
                passes > 0 || against,
                $"she neither got past him nor stands against him at {prey.Object.Position}"
            );

            var swings = 0;
            for (; swings < MostSwings && Step == StepId.SecondHit; swings++)
            {
                box.RunUntil(() => hunter.DistanceTo(prey) < Close, what: "the chicken beside him");
                for (var frame = 0; frame < FacingFrames; frame++)
                {
                    Hold((prey.Object.Position - hunter.Object.Position).WithY(0));
                    box.Step();
                }
                Hold(Vector3.Zero);
                Input.PushKey(Key.Space, isDown: true);
                box.Step();
                Input.PushKey(Key.Space, isDown: false);
                box.RunFor(1.2f);
            }
            Assert.True(Step != StepId.SecondHit, $"{swings} swings and the chicken is still up");
        });

    /// <summary>
    /// A player who runs at the hurt chicken as she makes for her other resting spot past him meets her at his front
    /// and keeps her there: she never slides round him, to his side or his back, out of the reach of his swing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.4f, -0.8f)]
    public void A_player_who_runs_at_the_chicken_on_her_way_keeps_her_before_him(float along, float aside) =>
        Sandbox.Run(box =>
        {
            var (hunter, prey) = StandOnHerWay(box, along, aside);
            var bound = prey.patrolPos.MaxBy(spot => Vector3.Distance(prey.Object.Position, spot));
            box.RunUntil(
                () => Vector3.Dot(prey.Object.Get<NavAgent>()!.Velocity, bound - prey.Object.Position) > 0,
                what: "the chicken on her way"
            );

            var bodies = MatchRules.ChickenBodyRadius + MatchRules.HunterRadius;
            var (swept, lastSide, met) = (0f, (Vector3?)null, false);
            for (var frame = 0; frame < RunningAtHerSeconds / GameLoop.FrameSeconds; frame++)
            {
                var side = (prey.Object.Position - hunter.Object.Position).WithY(0);
                Hold(side);
                box.Step();
                side = (prey.Object.Position - hunter.Object.Position).WithY(0);
                if (side.Length() < bodies + NearHim)
                {
                    met = true;
                    if (lastSide is { } earlier)
                        swept += MathF.Acos(Math.Clamp(Vector3.Dot(earlier.Normalized, side.Normalized), -1, 1));
                    lastSide = side;
                }
                else
                    lastSide = null;
            }
            Hold(Vector3.Zero);
            Assert.True(met, "he never met her");
            Assert.True(
                swept * 180 / MathF.PI < MostSwept,
                $"she went {swept * 180 / MathF.PI:0} degrees round him while he ran at her"
            );
        });

    /// <summary>
    /// Wherever the player comes from, on the hurt chicken's way before her, behind her or from either side, one who
    /// walks up to her by the keys, lets go and swings as the step says has her down within a few seconds, and she
    /// does not go round him, neither as he comes on nor while he stands to swing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(180)]
    [InlineData(240)]
    [InlineData(300)]
    public void From_every_side_a_player_who_walks_up_and_swings_has_her_down_within_seconds(float fromDegrees) =>
        Sandbox.Run(box =>
        {
            PlayHuntLessonUntil(box, StepId.SecondHit);
            var (hunter, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            var (west, east) = (prey.patrolPos[0], prey.patrolPos[1]);
            var ahead = (east - west).WithY(0).Normalized;
            var from = Vector3.Transform(
                ahead,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, fromDegrees * MathF.PI / 180)
            );
            Assert.True(hunter.ResetPos(Vector3.Lerp(west, east, 0.5f) + from * ApproachDistance), "no ground there");
            box.Step();
            Vector3 WayToHer() => WayTo(hunter, prey.Object.Position);

            var bodies = MatchRules.ChickenBodyRadius + MatchRules.HunterRadius;
            var (swept, lastSide) = (0f, (Vector3?)null);
            void Watch()
            {
                box.Step();
                var side = (prey.Object.Position - hunter.Object.Position).WithY(0);
                if (side.Length() < bodies + NearHim && lastSide is { } earlier)
                    swept += MathF.Acos(Math.Clamp(Vector3.Dot(earlier.Normalized, side.Normalized), -1, 1));
                lastSide = side.Length() < bodies + NearHim ? side : null;
            }

            // The swing that hurt her is still being recovered from; a player sees the button fill.
            box.RunUntil(() => hunter.lmState == CharacterCtrl.LmState.no, what: "the swing ready again");
            var startedAt = Time.Seconds;
            var swings = 0;
            while (swings < MostSwings && Step == StepId.SecondHit && Time.Seconds - startedAt < StandingSeconds)
            {
                Hold(WayToHer());
                Watch();
                if (hunter.DistanceTo(prey) >= Close)
                    continue;
                Hold(Vector3.Zero);
                for (var frame = 0; frame < ReactionSeconds / GameLoop.FrameSeconds; frame++)
                    Watch();
                Input.PushKey(Key.Space, isDown: true);
                Watch();
                Input.PushKey(Key.Space, isDown: false);
                swings++;
                for (var frame = 0; frame < 1.2f / GameLoop.FrameSeconds && Step == StepId.SecondHit; frame++)
                    Watch();
            }
            var seconds = Time.Seconds - startedAt;
            Assert.True(Step != StepId.SecondHit, $"{swings} swings from {hunter.Object.Position} and she is still up");
            Assert.True(swings <= 2, $"the chicken went down only at swing {swings}");
            Assert.True(seconds <= FewerSeconds, $"she went down only after {seconds:0.0} s");
            Assert.True(swept * 180 / MathF.PI < MostSwept, $"she went {swept * 180 / MathF.PI:0} degrees round him");
        });

    /// <summary>
    /// A player who keeps holding the key toward the hurt chicken drives her back to the wall by her western resting
    /// spot: she slips along the wall out of his way rather than staying under his figure, and once he has her down and
    /// hooked, her spit stands on his side of the wall, where he can walk straight to it.
    /// </summary>
    [Fact]
    public void A_chicken_driven_to_a_wall_slips_along_it_and_her_spit_stands_on_the_hunters_side() =>
        Sandbox.Run(box =>
        {
            PlayHuntLessonUntil(box, StepId.SecondHit);
            var (hunter, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
            var (west, east) = (prey.patrolPos[0], prey.patrolPos[1]);
            Assert.True(hunter.ResetPos(Vector3.Lerp(west, east, 0.4f)), "no ground there");
            box.Step();

            var bodies = MatchRules.ChickenBodyRadius + MatchRules.HunterRadius;
            var nearest = float.MaxValue;
            for (var frame = 0; frame < DrivingSeconds / GameLoop.FrameSeconds; frame++)
            {
                Hold((prey.Object.Position - hunter.Object.Position).WithY(0));
                box.Step();
                nearest = Math.Min(nearest, (prey.Object.Position - hunter.Object.Position).WithY(0).Length());
            }
            Hold(Vector3.Zero);
            Assert.True(
                nearest >= bodies - Slack,
                $"she was {nearest:0.00} from his middle, under his figure, at {prey.Object.Position}"
            );

            new Pupil(box).PlayLesson(untilStep: StepId.TellHowToWin);
            var (spit, from) = (prey.Object.Position, hunter.Object.Position);
            Assert.False(
                Navigation.Raycast(
                    from,
                    spit,
                    out var wall,
                    hunter.NavAgent.AreaMask,
                    prey.Object.Get<NavAgent>()!.Radius
                ),
                $"her spit at {spit} stands beyond a wall at {wall.Position} from him at {from}"
            );
            Assert.False(SpitPlace.IsCovered(spit, from), $"his figure at {from} covers her spit at {spit}");
        });

    /// <summary>
    /// From whichever side he comes to the chicken at her gear, a player who walks up to her by the keys until he sees
    /// them touching or the walk counts, lets go and swings as the next step asks knocks her with that first swing.
    /// From below his hat is drawn over her from further out than his swing reaches, and a player who stopped there
    /// swung at the air three times.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    public void From_every_side_the_first_swing_from_where_the_walk_up_to_her_gear_counts_lands(float x, float z) =>
        Sandbox.Run(box =>
        {
            PlayHuntLessonUntil(box, StepId.WalkToPrey);
            var (hunter, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!.Object);
            Assert.True(hunter.ResetPos(prey.Position + new Vector3(x, 0, z) * ApproachDistance), "no ground there");
            box.RunUntil(() => hunter.lmState == CharacterCtrl.LmState.no, what: "the swing ready again");
            var events = Level.uiLevel.uiEvent;
            box.RunUntil(
                () =>
                {
                    Hold(WayTo(hunter, prey.Position));
                    return Step != StepId.WalkToPrey
                        || events.StandingOnScreen(hunter.Object) is { } him
                            && events.StandingOnScreen(prey) is { } her
                            && MarkerLayout.CoveredArea(him, her) > 0;
                },
                withinSeconds: FewSeconds,
                what: "the two drawn touching"
            );
            Hold(Vector3.Zero);
            box.RunUntil(() => Step != StepId.WalkToPrey, withinSeconds: ReactionSeconds, what: "the walk to count");
            box.RunFor(ReactionSeconds);
            var stood = (prey.Position - hunter.Object.Position).WithY(0).Length();
            Input.PushKey(Key.Space, isDown: true);
            box.Step();
            Input.PushKey(Key.Space, isDown: false);
            box.RunFor(1.2f);
            Assert.True(Step != StepId.FirstHit, $"the swing from {stood:0.00} away missed her");
        });

    /// <summary>
    /// A swing or a hook lands only on the chicken the hunter faces: the line of each step that asks for one says so,
    /// where "press Space" alone had a player who stood by her facing away swing at the air.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Face")]
    [InlineData(Language.ChineseSimplified, "面向")]
    [InlineData(Language.ChineseTraditional, "面向")]
    public void EveryLineThatAsksForASwingOrTheHookSaysToFaceHer(Language language, string face) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            PlayHuntLessonUntil(box, StepId.FirstHit);
            var line = TutorialUI.Instance!.Object.Find("Goal/Banner/Text")!.Require<Label>();
            var lines = new Dictionary<int, string>();
            var pupil = new Pupil(box)
            {
                OnStep = step =>
                {
                    box.Step();
                    lines[step] = line.Text;
                },
            };
            pupil.PlayLesson(untilStep: StepId.TellHowToWin);
            foreach (var step in (int[])[StepId.FirstHit, StepId.SecondHit, StepId.Hook])
                Assert.Contains(face, lines[step], StringComparison.OrdinalIgnoreCase);
        });

    /// <summary>Plays the hunt lesson by the keyboard as the given step begins.</summary>
    private static void PlayHuntLessonUntil(Sandbox box, int step)
    {
        box.EnterTutorial();
        PlayerData.Manager.Instance.UpdateTutorialProgress(2, null);
        Scenes.LoadNow(SceneNames.Tutorial);
        box.Step();
        new Pupil(box).PlayLesson(untilStep: step);
    }

    /// <summary>Plays the hunt lesson up to the chase and puts the player on the hurt chicken's way between her spots.</summary>
    private static (CharacterCtrl Hunter, Tutorial_AI Prey) StandOnHerWay(Sandbox box, float along, float aside)
    {
        PlayHuntLessonUntil(box, StepId.ChasePrey);
        var (hunter, prey) = (Level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!);
        var (west, east) = (prey.patrolPos[0], prey.patrolPos[1]);
        var across = Vector3.Normalize(Vector3.Cross(east - west, Vector3.UnitY));
        hunter.ResetPos(Vector3.Lerp(west, east, along) + across * aside);
        return (hunter, prey);
    }

    /// <summary>Where the keys take the hunter on his way to the place, round what stands between.</summary>
    private static Vector3 WayTo(CharacterCtrl hunter, Vector3 place)
    {
        var corners = new List<Vector3>();
        var me = hunter.Object.Position;
        if (!Navigation.FindPath(me, place, corners, hunter.NavAgent.AreaMask, hunter.NavAgentRadius))
            return (place - me).WithY(0);
        var corner = corners.FirstOrDefault(spot => (spot - me).WithY(0).Length() > CornerReach, place);
        return (corner - me).WithY(0);
    }

    private void Hold(Vector3 way)
    {
        var want = new HashSet<Key>();
        if (way != Vector3.Zero)
        {
            var along = way.Normalized;
            if (Math.Abs(along.X) > KeyThreshold)
                want.Add(along.X > 0 ? Key.D : Key.A);
            if (Math.Abs(along.Z) > KeyThreshold)
                want.Add(along.Z > 0 ? Key.W : Key.S);
        }
        foreach (var key in held.Except(want))
            Input.PushKey(key, isDown: false);
        foreach (var key in want.Except(held))
            Input.PushKey(key, isDown: true);
        held.Clear();
        held.UnionWith(want);
    }
}
