/*
 * Pins down the order of work within a frame, the life of components and the ways a scene comes
 * in. Tests register scenes and phase hooks, drive frames with Step, and read the order back from
 * Probe's shared trace, to which hooks and scene builders add their own words. Take empties that
 * trace, so an assertion covers what happened since the previous Take. The background-load tests
 * count frames exactly, with and without a window.
 */
namespace Plucky.Engine.Tests;

public class FrameTests
{
    [Fact]
    public void A_frame_runs_its_steps_in_order() =>
        Sandbox.Run(box =>
        {
            static Routine Note(Wait wait, string word)
            {
                yield return wait;
                Probe.Trace.Add(word);
            }

            box.Step();
            foreach (var phase in Enum.GetValues<FramePhase>())
                GameLoop.Add(phase, () => Probe.Trace.Add(phase.ToString()));
            Scenes.Register("next", () => Probe.Trace.Add("scene"));
            var probe = new SceneObject().Add<Probe>();
            // Started ahead of the Wait.Frame routine but expected long after it, so the kind of
            // wait decides the order and not the order of starting.
            probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
            probe.StartRoutine(Note(Wait.Frame, "routine"));
            probe.CallLater(() => Probe.Trace.Add("call"), 0f);
            // Both the destruction and the scene load are asked for before the frame, yet the
            // probe still goes through the whole of it: disable, destroy and scene come last.
            probe.Destroy();
            Scenes.Load("next");
            Assert.Equal("create enable", Probe.Take());

            box.Step();

            Assert.Equal(
                "Input start fixed update routine call Animation Navigation Triggers late Layout Draw end disable destroy scene",
                Probe.Take()
            );
        });

    [Fact]
    public void A_hidden_component_is_created_but_starts_only_once_shown_and_in_its_order() =>
        Sandbox.Run(box =>
        {
            var root = new SceneObject("root");
            root.SetActive(false);
            new SceneObject("a", root).Add<Probe>();
            // A lower order starts first: b starts before a, though both are enabled in the order
            // they were added.
            new SceneObject("b", root).Add(new Probe { order = -1 });
            box.Step(2);
            Assert.Equal("a.create b.create", Probe.Take());

            root.SetActive(true);
            box.Step();
            // Only the beginning is compared, as the same step goes on to write the update
            // callbacks.
            Assert.StartsWith("a.enable b.enable b.start a.start", Probe.Take());
        });

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on() =>
        Sandbox.Run(box =>
        {
            new SceneObject("a", new SceneObject("root")).Add(
                new Probe { onUpdate = _ => throw new IOException("boom") }
            );
            new SceneObject("b").Add<Probe>();
            box.Step();
            Assert.Contains("b.update", Probe.Trace);
            // An error logged in a sandbox makes it fail, as the next test shows, so this one has
            // to be claimed. The text is the exception's message, then the object's path,
            // component type and callback.
            box.ExpectError("boom [root/a (Probe).OnUpdate]");
        });

    [Fact]
    public void An_unexpected_error_fails_the_sandbox() =>
        Assert.Contains("oops", Assert.ThrowsAny<Exception>(() => Sandbox.Run(_ => Log.Error("oops"))).Message);

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree() =>
        Sandbox.Run(box =>
        {
            var root = new SceneObject("root");
            var branch = new SceneObject("branch", root);
            var probe = new SceneObject("leaf", branch).Add<Probe>();
            branch.Destroy();
            // Destroy only marks the branch; what hangs below it can still be used until the frame
            // ends.
            Assert.True(probe.Exists());

            box.Step();
            Assert.False(probe.Exists() || probe.Object.Exists() || branch.Exists());
            Assert.Empty(root.Children);
            // The leaf goes with its ancestor, and its OnDestroy must run exactly once.
            Assert.Single(Probe.Trace, "leaf.destroy");
        });

    [Fact]
    public void A_scene_stands_whole_before_it_is_created_and_can_pass_straight_on_to_another() =>
        Sandbox.Run(box =>
        {
            Scenes.Register("second", () => new SceneObject("second"));
            Scenes.Register(
                "first",
                () =>
                {
                    // This probe is built before kept/inner, yet its OnCreate must find it: create
                    // callbacks wait until the builder has returned. Otherwise it would ask for
                    // the scene "?".
                    new SceneObject("a").Add(
                        new Probe { onCreate = _ => Scenes.Load(Scenes.Find("kept/inner") is null ? "?" : "second") }
                    );
                    new SceneObject("inner", new SceneObject("kept") { SurvivesSceneChange = true });
                }
            );
            GameLoop.Start("first");
            // One call goes through both scenes. Object a leaves with the first, while kept is
            // carried over by its flag.
            Assert.Equal(["kept", "second"], Scenes.Roots.Select(root => root.Name));
        });

    [Fact]
    public void A_background_load_waits_until_it_is_allowed_in() =>
        Sandbox.Run(box =>
        {
            Scenes.Register("level", () => Probe.Trace.Add("built"), prepare: () => Probe.Trace.Add("prepared"));
            var load = Scenes.LoadInBackground("level");
            load.AllowActivation = false;
            box.Step(30);
            // After 30 frames the load has prepared but not built, and its progress is held at the
            // ready mark.
            Assert.Equal((SceneLoad.ReadyProgress, "prepared"), (load.Progress, Probe.Take()));

            load.AllowActivation = true;
            box.Step();
            Assert.Equal((true, "level", "built"), (load.IsDone, Scenes.Current, Probe.Take()));
        });

    [Fact]
    public void A_prepared_background_load_comes_in_on_the_frame_its_bar_is_full() =>
        Sandbox.Run(box =>
        {
            Scenes.Register("level", () => Probe.Trace.Add("built"), prepare: () => Probe.Trace.Add("prepared"));
            var load = Scenes.LoadInBackground("level");
            var progress = new List<float>();
            for (var frame = 0; frame < 10 && !load.IsDone; frame++)
            {
                progress.Add(load.Progress);
                box.Step();
            }
            // Progress is noted before each step and grows by 0.15 a frame. Six entries mean the
            // sixth step, which brings it to 0.9, also brought the scene in. The tolerance absorbs
            // float rounding.
            Assert.Equal([0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f], progress, (a, b) => MathF.Abs(a - b) < 1e-4f);
            Assert.Equal(("level", "prepared built"), (Scenes.Current, Probe.Take()));
        });

    /// <summary>A window whose renderer may still be drawing the next scene's first picture ahead.</summary>
    private sealed class AheadDevice : IGraphicsDevice
    {
        /// <summary>
        /// While true, this holds back a load that is otherwise ready.
        /// </summary>
        public bool IsDrawingAhead { get; set; }

        public void Render(Camera camera, string? replacementShader) { }

        public void Blit(Texture source, RenderTexture target, Material? material) { }
    }

    [Fact]
    public void With_a_window_a_background_load_comes_in_as_soon_as_the_main_threads_share_of_it_is_done() =>
        Sandbox.Run(box =>
        {
            App.HasWindow = true;
            var device = new AheadDevice { IsDrawingAhead = true };
            Graphics.Device = device;
            // As a level's preparation does: a call for the next frame, which posts one for the frame after.
            MainThread.Post(() => MainThread.Post(() => Probe.Trace.Add("described")));
            Scenes.Register("level", () => Probe.Trace.Add("built"));
            var load = Scenes.LoadInBackground("level");

            box.Step(2);
            // The nested call has run by the second step, so drawing ahead is all that still holds
            // the scene; without it the load comes in on that very step, as the next test shows.
            Assert.Equal((0.3f, "described", false), (load.Progress, Probe.Take(), load.IsDone));

            device.IsDrawingAhead = false;
            box.Step();
            Assert.Equal((true, "level", "built"), (load.IsDone, Scenes.Current, Probe.Take()));
        });

    [Fact]
    public void With_a_window_a_background_load_waits_for_the_calls_posted_to_the_main_thread() =>
        Sandbox.Run(box =>
        {
            App.HasWindow = true;
            MainThread.Post(() => MainThread.Post(() => Probe.Trace.Add("described")));
            Scenes.Register("level", () => Probe.Trace.Add("built"));
            var load = Scenes.LoadInBackground("level");

            box.Step();
            Assert.Equal((0.15f, ""), (load.Progress, Probe.Take()));

            box.Step();
            // The second frame runs the inner call and then builds the scene. With a window the
            // load doesn't wait for the bar to fill, which takes six frames without one.
            Assert.Equal((true, "described built"), (load.IsDone, Probe.Take()));
        });

    [Fact]
    public void With_a_window_a_background_load_is_followed_by_a_full_collection_before_its_first_picture() =>
        Sandbox.Run(box =>
        {
            App.HasWindow = true;
            var (beforeDrawing, atDrawing) = (0, 0);
            Scenes.Register("level", () => Probe.Trace.Add("built"));
            // Layout runs before Draw, and both hooks overwrite their count each frame. After the
            // last step they describe the new scene's first drawn frame, so a higher count at Draw
            // means a full collection ran between the two.
            GameLoop.Add(FramePhase.Layout, () => beforeDrawing = GC.CollectionCount(GC.MaxGeneration));
            GameLoop.Add(FramePhase.Draw, () => atDrawing = GC.CollectionCount(GC.MaxGeneration));
            var load = Scenes.LoadInBackground("level");
            for (var frame = 0; frame < 30 && !load.IsDone; frame++)
                box.Step();
            Assert.Equal(("level", "built"), (Scenes.Current, Probe.Take()));

            box.Step();

            Assert.True(atDrawing > beforeDrawing);
        });
}
