namespace Plucky.Dev;

/// <summary>Every step of the three lessons and of the lobby's guides.</summary>
internal static class BeginnerShots
{
    private const float SettleSeconds = 0.4f;

    /// <summary>Each of them brings a level, and the last guide comes at the fourth.</summary>
    private const int MatchesToLastGuide = 4;

    [Shot]
    public static void Lessons(Studio studio)
    {
        var (box, count) = (studio.Box, 0);
        box.EnterTutorial();
        var pupil = new Pupil(box)
        {
            OnStep = step =>
            {
                box.RunFor(SettleSeconds);
                studio.Save($"{count++:00}-step{step}");
            },
        };
        while (Scenes.Current == SceneNames.Tutorial)
            pupil.PlayLesson();
    }

    /// <summary>The map opened on a walk to a gear, and on the walk out from the gear's room and the exit's own.</summary>
    [Shot]
    public static void LessonMaps(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        foreach (
            var walk in (int[])[StepId.FirstEscape, StepId.WalkToQuietGear, StepId.SecondEscape, StepId.WalkToPrey]
        )
        {
            for (var lesson = 0; lesson < 3 && !IsAt(walk); lesson++)
                pupil.PlayLesson(untilStep: walk);
            var level = G_LevelControl.Instance!;
            var player = ScriptedPlayer.For(box, level);
            var exit = level.list_exit[1].Object;
            if (walk == StepId.FirstEscape)
            {
                // From the gear's room, where the world's arrow leads to the doorway on the way out.
                level.uiLevel.uiInput.Btn_OpenMap();
                box.RunFor(1);
                studio.Save($"step{walk}-from-gear");
                level.uiLevel.uiInput.Btn_OpenMap();
                box.RunFor(SettleSeconds);
                WalkIntoExitsRoom(box, level, player, exit);
            }
            player.Controls.Steer(Vector3.Zero);
            level.uiLevel.uiInput.Btn_OpenMap();
            box.RunFor(1);
            studio.Save($"step{walk}");
            level.uiLevel.uiInput.Btn_OpenMap();
            box.RunFor(SettleSeconds);
        }
    }

    /// <summary>
    /// The map opened on the walk out with the hen a step out of the exit's gateway, her portrait on its door's lock: the lock
    /// stands beside her along the wall, and the lesson's tag over it.
    /// </summary>
    [Shot]
    public static void LessonMapAtTheGate(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.FirstEscape); lesson++)
            pupil.PlayLesson(untilStep: StepId.FirstEscape);
        var level = G_LevelControl.Instance!;
        var exit = level.list_exit[1].Object.Position;
        var gate = level.list_door.MinBy(door => Vector3.Distance(door.door.Object.Position, exit)).door.Object;
        level.ownerCtrl.NavAgent.Warp(gate.Position + gate.Rotation * new Vector3(0, 0, 1.5f));
        box.RunFor(1);
        level.uiLevel.uiInput.Btn_OpenMap();
        box.RunFor(1);
        studio.Save();
    }

    /// <summary>
    /// The lessons' tags with the player coming up close: down to the box from right behind it, and to the chicken
    /// by her gear from behind the gear, where the tag had moved onto a barrel or a label.
    /// </summary>
    [Shot]
    public static void LessonTags(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        foreach (var (walk, from) in CloseUps)
        {
            for (var lesson = 0; lesson < 3 && !IsAt(walk); lesson++)
                pupil.PlayLesson(untilStep: walk);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance,
                what: "the walk"
            );
            var level = G_LevelControl.Instance!;
            var place = FootContrl.target!;
            level.ownerCtrl.NavAgent.Warp(place.Position + from);
            box.RunFor(1);
            var player = ScriptedPlayer.For(box, level);
            player.Controls.Steer((place.Position - level.ownerCtrl.Object.Position).WithY(0).Normalized);
            box.RunFor(CloseUpSteps);
            player.Controls.Steer(Vector3.Zero);
            studio.Save($"step{walk}");
        }
    }

    /// <summary>
    /// The walk out with the way out beyond the top left corner, its top past the screen's edge over the portraits:
    /// the tag comes down below the top row to what shows of it, or goes where nothing of it shows there.
    /// </summary>
    [Shot]
    public static void LessonTagAtTheTop(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.FirstEscape); lesson++)
            pupil.PlayLesson(untilStep: StepId.FirstEscape);
        var level = G_LevelControl.Instance!;
        var player = ScriptedPlayer.For(box, level);
        var exit = level.list_exit[1].Object;
        WalkIntoExitsRoom(box, level, player, exit);
        player.Controls.Steer(Vector3.Zero);
        var top = exit.Position + Vector3.Up * 3;
        // The player steps so that the way out's top lies just past the top edge, over the corner's portraits.
        foreach (var (wantX, name) in (ReadOnlySpan<(float, string)>)[(150, "0"), (330, "1")])
        {
            Framing.BringTo(box, top, new Vector2(wantX, Canvas.Height + 30));
            studio.Save(name);
        }
    }

    /// <summary>
    /// The walk out with the way out out of sight and the lesson's gear brought under the map button, where the hint
    /// to open the map hangs: it moves off the machine and its label, down the side or in under the button.
    /// </summary>
    [Shot]
    public static void LessonMapHintOverAGear(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.FirstEscape); lesson++)
            pupil.PlayLesson(untilStep: StepId.FirstEscape);
        var level = G_LevelControl.Instance!;
        var gear = level.list_gear[Tutorial_AI_Chincken.Gear].gear.Object;
        foreach (var (from, name) in (ReadOnlySpan<(Vector2, string)>)[(new(-150, -260), "0"), (new(-320, -220), "1")])
        {
            Framing.BringTo(box, gear.Position + Vector3.Up * 1.5f, new Vector2(Canvas.Width, Canvas.Height) + from);
            studio.Save(name);
        }
    }

    /// <summary>
    /// The walk to the rescue lesson's last gear from beside the gear before it, where the last one stands half beyond
    /// the corner behind the buttons: the camera leans wide to bring it out from under them.
    /// </summary>
    [Shot]
    public static void LessonGearInTheCorner(Studio studio)
    {
        StandOffTheStepsPlace(studio.Box, StepId.WalkToLoudGear, new Vector3(-14.6f, 0, 10));
        studio.Box.RunFor(0.3f);
        studio.Save("0");
        studio.Box.RunFor(2);
        studio.Save("1");
    }

    /// <summary>
    /// The walk to the rescue lesson's quiet gear, in the corner by the buttons, from up the path: the camera leans to
    /// bring it clear of them, and keeps her and her name under the top row.
    /// </summary>
    [Shot]
    public static void LessonQuietGearFromUpThePath(Studio studio)
    {
        StandOffTheStepsPlace(studio.Box, StepId.WalkToQuietGear, new Vector3(-15, 0, 7));
        studio.Box.RunFor(2);
        studio.Save();
    }

    /// <summary>
    /// At the rescue lesson's quiet gear, by its right side, the last gear comes into sight under the gear button that
    /// the lesson rings: the ringed button stays whole, and the one beside it lets what lies under it show through.
    /// </summary>
    [Shot]
    public static void LessonRingedButtonOverTheLastGear(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.OpenQuietGear); lesson++)
            pupil.PlayLesson(untilStep: StepId.OpenQuietGear);
        var level = G_LevelControl.Instance!;
        level.ownerCtrl.NavAgent.Warp(level.list_gear[0].gear.Object.Position + new Vector3(4.5f, 0, -0.5f));
        box.RunFor(1.5f);
        studio.Save();
    }

    /// <summary>
    /// The doors open as the coach says to run, with the hunter close behind her, low on the screen where the lesson's
    /// line stands: the line stands up under the top row, and the doors' banner keeps off it.
    /// </summary>
    [Shot]
    public static void LessonDoorsBannerOverTheLine(Studio studio) =>
        HoldTheHunterBehind(studio, StepId.LayEgg, behind: 7, frames: 60);

    /// <summary>Plays the lessons up to a step and puts the player that far from the place it sends her to.</summary>
    private static void StandOffTheStepsPlace(Sandbox box, int step, Vector3 from)
    {
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(step); lesson++)
            pupil.PlayLesson(untilStep: step);
        G_LevelControl.Instance!.ownerCtrl.NavAgent.Warp(FootContrl.target!.Position + from);
    }

    /// <summary>"He slipped!" with the hunter lying just behind her, where the coach's panel stands low: it goes up.</summary>
    [Shot]
    public static void LessonHunterSlippedBehind(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.TellHeSlipped); lesson++)
            pupil.PlayLesson(untilStep: StepId.TellHeSlipped);
        var level = G_LevelControl.Instance!;
        level.lmCtrl!.NavAgent.Warp(level.ownerCtrl.Object.Position + Vector3.Back * 5.5f);
        box.RunFor(1.5f);
        studio.Save();
    }

    /// <summary>
    /// The coach telling of the egg with the hunter standing close behind her, under his panel low on the screen: he and
    /// her head and name leave no place above, and the panel goes down, between the stick and the buttons.
    /// </summary>
    [Shot]
    public static void LessonHunterUnderTheCoachsPanel(Studio studio) =>
        HoldTheHunterBehind(studio, StepId.TellAboutEgg, behind: 5.5f, frames: 120);

    /// <summary>Plays the lessons up to a step and holds the hunter that far behind her, down the screen, for a while.</summary>
    private static void HoldTheHunterBehind(Studio studio, int step, float behind, int frames)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(step); lesson++)
            pupil.PlayLesson(untilStep: step);
        var level = G_LevelControl.Instance!;
        for (var frame = 0; frame < frames; frame++)
        {
            level.lmCtrl!.Object.Position = level.ownerCtrl.Object.Position + Vector3.Back * behind;
            box.Step();
        }
        studio.Save();
    }

    /// <summary>
    /// The coach telling the hunter how he wins as he stands just behind the chicken on the spit, low on the screen:
    /// the panel keeps off the spit, its stones and her.
    /// </summary>
    [Shot]
    public static void LessonHunterBehindTheSpit(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.TellHowToWin); lesson++)
            pupil.PlayLesson(untilStep: StepId.TellHowToWin);
        var level = G_LevelControl.Instance!;
        var prey = TutorialManagerV2.Instance!.hookAI!.Object;
        level.ownerCtrl.ResetPos(prey.Position + Vector3.Forward * 3);
        box.RunFor(2);
        studio.Save();
    }

    /// <summary>
    /// Running for the exit with the hunter on her heels, his hat above the lesson's line at its low place and his pan
    /// and body under it: the line goes up out of his way.
    /// </summary>
    [Shot]
    public static void LessonHunterOnHerHeels(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.SecondEscape); lesson++)
            pupil.PlayLesson(untilStep: StepId.SecondEscape);
        var level = G_LevelControl.Instance!;
        for (var frame = 0; frame < 30; frame++)
        {
            level.lmCtrl!.Object.Position = level.ownerCtrl.Object.Position + Vector3.Back * 6.5f;
            box.Step();
        }
        studio.Save();
    }

    /// <summary>
    /// The hunt lesson's hunter walking up to the chicken at her gear from below, let go as his hat is drawn touching
    /// her, and as the walk counts once the lesson has taken the last stride to where his swing reaches her.
    /// </summary>
    [Shot]
    public static void LessonWalkUpToThePreyFromBelow(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.WalkToPrey); lesson++)
            pupil.PlayLesson(untilStep: StepId.WalkToPrey);
        var level = G_LevelControl.Instance!;
        var (hunter, prey) = (level.ownerCtrl, TutorialManagerV2.Instance!.hookAI!.Object);
        hunter.NavAgent.Warp(prey.Position - Vector3.UnitZ * 7);
        var player = ScriptedPlayer.For(box, level);
        box.RunUntil(
            () =>
            {
                player.Controls.Steer(Vector3.UnitZ);
                return hunter.LessonStride != Vector3.Zero || !IsAt(StepId.WalkToPrey);
            },
            withinSeconds: 5,
            what: "the two drawn touching"
        );
        player.Controls.Steer(Vector3.Zero);
        box.RunUntil(() => !IsAt(StepId.WalkToPrey), withinSeconds: 1, what: "the walk up to her to count");
        studio.Save();
    }

    /// <summary>
    /// The hunt lesson's hurt chicken on her way to her other resting spot, and the player running straight at her from
    /// the middle of her way: as they meet, and twice after, while he keeps running at her.
    /// </summary>
    [Shot]
    public static void LessonRunningAtThePrey(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.ChasePrey); lesson++)
            pupil.PlayLesson(untilStep: StepId.ChasePrey);
        var level = G_LevelControl.Instance!;
        var prey = TutorialManagerV2.Instance!.hookAI!;
        var (hunter, agent) = (level.ownerCtrl, prey.Object.Require<NavAgent>());
        hunter.ResetPos(Vector3.Lerp(prey.patrolPos[0], prey.patrolPos[1], 0.5f));
        var bound = prey.patrolPos.MaxBy(spot => Vector3.Distance(prey.Object.Position, spot));
        box.RunUntil(
            () => Vector3.Dot(agent.Velocity, bound - prey.Object.Position) > 0,
            what: "the chicken on her way"
        );

        var player = ScriptedPlayer.For(box, level);
        Vector3 ToHer() => (prey.Object.Position - hunter.Object.Position).WithY(0);
        box.RunUntil(
            () =>
            {
                player.Controls.Steer(ToHer().Normalized);
                return ToHer().Length() < MatchRules.HunterRadius + MatchRules.ChickenBodyRadius + 0.1f;
            },
            withinSeconds: 10,
            what: "the hunter against her"
        );
        foreach (var name in (ReadOnlySpan<string>)["0", "1", "2"])
        {
            studio.Save(name);
            for (var frame = 0; frame < 20; frame++)
            {
                player.Controls.Steer(ToHer().Normalized);
                box.Step();
            }
        }
        player.Controls.Steer(Vector3.Zero);
    }

    /// <summary>
    /// The hunt lesson's hurt chicken driven back by a player who keeps running at her toward her western resting spot,
    /// to the walls of that corner: as she reaches them, and as she slips along them out from under him.
    /// </summary>
    [Shot]
    public static void LessonDrivingThePreyToTheWall(Studio studio)
    {
        var box = studio.Box;
        box.EnterTutorial();
        var pupil = new Pupil(box);
        for (var lesson = 0; lesson < 3 && !IsAt(StepId.SecondHit); lesson++)
            pupil.PlayLesson(untilStep: StepId.SecondHit);
        var level = G_LevelControl.Instance!;
        var prey = TutorialManagerV2.Instance!.hookAI!;
        var hunter = level.ownerCtrl;
        hunter.ResetPos(Vector3.Lerp(prey.patrolPos[0], prey.patrolPos[1], 0.4f));
        var player = ScriptedPlayer.For(box, level);
        foreach (var (name, seconds) in (ReadOnlySpan<(string, float)>)[("0", 2.5f), ("1", 1.5f), ("2", 2)])
        {
            for (var frame = 0; frame < seconds / GameLoop.FrameSeconds; frame++)
            {
                player.Controls.Steer((prey.Object.Position - hunter.Object.Position).WithY(0).Normalized);
                box.Step();
            }
            studio.Save(name);
        }
        player.Controls.Steer(Vector3.Zero);
    }

    /// <summary>Follows the lesson's way until it leads to the exit itself, from the room that the exit stands in.</summary>
    private static void WalkIntoExitsRoom(Sandbox box, G_LevelControl level, ScriptedPlayer player, SceneObject exit) =>
        box.RunUntil(
            () =>
            {
                var goal = FootContrl.target!;
                if (goal.Position == exit.Position)
                    return true;
                player.Controls.Steer((goal.Position - level.ownerCtrl.Object.Position).WithY(0).Normalized);
                return false;
            },
            withinSeconds: 20,
            what: "the exit's room"
        );

    private static readonly (int Walk, Vector3 From)[] CloseUps =
    [
        (StepId.WalkToHidingPlace, new Vector3(0.3f, 0, 2.5f)),
        (StepId.WalkToPrey, new Vector3(0, 0, 3.5f)),
    ];

    /// <summary>How long she walks towards the place before the picture: a step, not yet in reach.</summary>
    private const float CloseUpSteps = 0.12f;

    private static bool IsAt(int step) =>
        TutorialManagerV2.Instance?.currentFather is { } lesson
        && lesson.Exists()
        && lesson.CurrentStep?.StepID == step;

    [Shot]
    public static void Guides(Studio studio)
    {
        var (box, count) = (studio.Box, 0);
        box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
        box.WalkToLobby();
        box.FollowGuides(Save);
        for (var match = 0; match < MatchesToLastGuide; match++)
        {
            if (match == 0)
                box.PlayMatchOut();
            else
                box.PlayAnotherMatch();
            box.FollowGuides(Save);
        }

        void Save(GuideItem guide) => studio.Save($"{count++:00}-{guide.mMode}{guide.index}");
    }

    [Shot]
    public static void Carrying(Studio studio)
    {
        studio.Box.StartServers().AddSelfTaught(App.DeviceId);
        studio.Box.WalkToLobby();
        studio.Box.FollowGuides(guide => studio.Save($"{guide.mMode}{guide.index}"));
    }
}
