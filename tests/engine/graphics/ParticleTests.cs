/*
 * Tests particle effects: how long they emit, how stopping spreads to children, emission by
 * distance, steering to a target and allocation per frame. Cases about behaviour let the box step
 * the scene, while those that count allocated bytes call Advance themselves, so that only the
 * parts under test are measured. Both then read the particles from Live or the state flags.
 */
namespace Plucky.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void An_effect_emits_for_its_duration_and_is_stopped_once_its_last_particle_has_gone() =>
        Sandbox.Run(box =>
        {
            var effect = new SceneObject().Add(
                new Particles
                {
                    Burst = 5,
                    Rate = 10,
                    Duration = 1,
                    StartLifetime = 2,
                }
            );
            box.RunFor(1.5f);
            // A burst of 5 and 10 a second for one second make 15, with one fewer allowed for
            // rounding at the end. None has reached its lifetime of 2 seconds yet.
            Assert.InRange(effect.Live.Length, 14, 15);
            Assert.True(effect is { IsEmitting: false, IsPlaying: true, IsStopped: false });
            // The last particle leaves at about 1 second and lives for 2, so by 3.1 seconds the
            // effect must be stopped.
            box.RunFor(1.6f);
            Assert.True(effect is { IsPlaying: false, IsStopped: true });
        });

    [Fact]
    public void Stopping_reaches_child_effects_and_leaves_their_particles_alive() =>
        Sandbox.Run(box =>
        {
            var parent = new SceneObject().Add(new Particles { Loops = true });
            var child = new SceneObject("Sparks", parent.Object).Add(
                new Particles
                {
                    Loops = true,
                    Rate = 100,
                    MaxParticles = 20,
                }
            );
            // Half a second at a rate of 100 would make 50 particles, so the child is full at its
            // limit of 20.
            box.RunFor(0.5f);
            parent.Stop();
            box.Step();
            // After Stop an effect no longer counts as playing even while its particles live,
            // unlike one whose duration has run out. It is stopped only when the last has gone.
            Assert.True(child is { IsPlaying: false, IsStopped: false, Live.Length: 20 });

            box.RunUntil(() => child.IsStopped, 1.1f);
            parent.Play();
            Assert.True(child.IsPlaying);
        });

    /// <summary>A print for every two units walked, each lasting longer than a test walks.</summary>
    private static Particles Feet() =>
        new SceneObject().Add(
            new Particles
            {
                Loops = true,
                RateOverDistance = 0.5f,
                StartSpeed = 0,
                StartLifetime = 9,
            }
        );

    [Fact]
    public void Footprints_are_left_by_distance_where_the_emitter_was() =>
        Sandbox.Run(box =>
        {
            var feet = Feet();
            for (var x = 0; x <= 7; x++)
            {
                feet.Object.Position = Vector3.Right * x;
                box.Step();
            }
            // Prints have no speed, so they stay where they were left. The walk ends at 7, and the
            // odd unit after 6 is not enough for another.
            Assert.Equal([2, 4, 6], feet.Live.ToArray().Select(print => print.Position.X));
        });

    [Fact]
    public void Footprints_are_not_heaped_where_the_emitter_is_put_from_afar() =>
        Sandbox.Run(box =>
        {
            var feet = Feet();
            box.Step();
            // Warped a hundred units off, where a walk that far would leave fifty.
            feet.Object.Position = Vector3.Right * 100;
            box.Step();
            Assert.Empty(feet.Live.ToArray());
            for (var x = 101; x <= 104; x++)
            {
                feet.Object.Position = Vector3.Right * x;
                box.Step();
            }
            // Distance is counted afresh from where the emitter was put: 101 is only half a print,
            // 102 completes it. The jump itself adds nothing to the count.
            Assert.Equal([102, 104], feet.Live.ToArray().Select(print => print.Position.X));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // as a match raises the limit of an effect made for the lobby, once it is on
    public void An_emitter_that_leaves_particles_by_distance_has_room_for_its_most_before_it_moves(bool raisedLater) =>
        Sandbox.Run(_ =>
        {
            // Makes a new emitter for each run, because one that had walked before would already
            // have its room and hide any growth.
            long AllocatedByAWalk()
            {
                var feet = new SceneObject().Add(
                    new Particles
                    {
                        Loops = true,
                        RateOverDistance = 2,
                        StartSpeed = 0,
                        StartLifetime = 9,
                        MaxParticles = raisedLater ? 20 : 60,
                    }
                );
                feet.MaxParticles = 60;
                // Counting starts once the limit of 60 is set, so room taken at that moment is not
                // charged to the walk. The walk then leaves 25 * 2 = 50 particles, more than the
                // lower limit of 20 could hold.
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var x = 1; x <= 25; x++)
                {
                    feet.Object.Position = Vector3.Right * x;
                    ((IAnimated)feet).Advance(GameLoop.FrameSeconds);
                }
                Assert.InRange(feet.Live.Length, 40, 60);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // The least of a few, since the runtime itself allocates when it recompiles a hot method. Growing the
            // buffer on the way would take far more than a tenth of the room for those sixty.
            var leastRoom = System.Runtime.CompilerServices.Unsafe.SizeOf<Particle>() * 60;
            Assert.InRange(Enumerable.Range(0, 3).Min(_ => AllocatedByAWalk()), 0, leastRoom / 10);
        });

    [Fact]
    public void Steered_particles_arrive_at_their_target_once_each() =>
        Sandbox.Run(box =>
        {
            var coins = new SceneObject().Add(
                new Particles
                {
                    Target = new SceneObject { Position = Vector3.Up * 5 },
                    StartLifetime = 9,
                }
            );
            var arrivals = 0;
            coins.Arrived += () => arrivals++;
            coins.Emit(3);
            // Live hands out the particles by reference, so this writes to the effect's own and
            // not to copies.
            foreach (ref var coin in coins.Live)
                coin.Velocity = Vector3.Up * 10;
            // At 10 units a second the target, 5 units up, is about half a second away. With a
            // lifetime of 9 seconds age cannot empty the effect, so an empty one means that the
            // particles were removed on arrival.
            box.RunFor(1);
            Assert.Equal((3, 0), (arrivals, coins.Live.Length));
        });

    [Fact]
    public void Animating_and_queueing_a_frame_allocates_nothing() =>
        Sandbox.Run(box =>
        {
            var thing = new SceneObject();
            var nod = new AnimationClip("Nod", 1, loops: true).Rotate("", (0, default), (1, new(30, 0, 0)));
            // The animator fades from its state into the same state at each end, and the particles
            // run into their limit of 30, so both cases fall within the measured time.
            IAnimated[] parts =
            [
                thing.Add(new Animator { Controller = new AnimatorController().State(nod).AtEnd("Nod", "Nod", 0.1f) }),
                thing.Add(
                    new Particles
                    {
                        Loops = true,
                        Rate = 100,
                        MaxParticles = 30,
                        ColorOverLife = Gradient.FadeOut,
                    }
                ),
                thing.Add<Trail>(),
            ];
            var camera = new SceneObject().Add(new Camera { Orthographic = true, Near = -20 });
            // One queue serves all the frames, so the room it has grown to is used again; a new
            // one each frame would allocate.
            var queue = new DrawQueue();
            long AllocatedByTwoSeconds()
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var frame = 0; frame < 120; frame++)
                {
                    foreach (var part in parts)
                        part.Advance(GameLoop.FrameSeconds);
                    queue.Collect(camera.Viewpoint, camera.CullingMask);
                }
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // An unmeasured round first, in which buffers grow to their full size and what is set
            // up on first use gets made.
            AllocatedByTwoSeconds();
            // The least of a few, since the runtime itself allocates when it recompiles a hot method.
            Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => AllocatedByTwoSeconds()));
        });
}
