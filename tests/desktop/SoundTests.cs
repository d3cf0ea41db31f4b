/*
 * Checks the timing of a sound source apart from its samples, then what a listener hears of one
 * through the mixer. The first test needs no mixer, since the source's end follows from game time
 * alone.
 */
namespace Plucky.Desktop.Tests;

public class SoundTests
{
    [Fact]
    public void A_source_ends_on_time_without_its_samples_ever_being_made() =>
        Sandbox.Run(box =>
        {
            // One second at pitch 2 lasts 0.5 seconds: the source still plays at 0.45 and has
            // ended by 0.55.
            var source = new SceneObject().Add(
                new SoundSource { Clip = new("Cluck", 1, _ => Assert.Fail("rendered")), Pitch = 2 }
            );
            source.Play();
            box.RunFor(0.45f);
            Assert.True(source.IsPlaying);
            box.RunFor(0.1f);
            Assert.False(source.IsPlaying);

            source.Enabled = false;
            source.Play();
            Assert.Empty(SoundSource.Playing);
        });

    [Fact]
    public void A_looping_sound_on_the_right_is_heard_there_fainter_with_distance_until_it_is_stopped() =>
        Sandbox.Run(_ =>
        {
            new SceneObject().Add<SoundListener>();
            var hum = new SoundClip("Hum", 0.01f, samples => Array.Fill(samples, 0.5f));
            var source = new SceneObject { Position = Vector3.Right * 50 }.Add(
                new SoundSource
                {
                    Clip = hum,
                    Loops = true,
                    PlayOnEnable = true,
                    SpatialBlend = 1,
                    MaxDistance = 100,
                }
            );
            var mixer = new SoundMixer();
            var stereo = new float[8000];
            Vector2 Listen()
            {
                mixer.Follow(SoundSource.Playing);
                mixer.Mix(stereo);
                // The buffer alternates left and right, so its last two values are the newest
                // pair.
                return new Vector2(stereo[^2], stereo[^1]);
            }

            Assert.True(SpinWait.SpinUntil(() => Listen().Y > 0, TimeSpan.FromSeconds(60)));
            // At 50 of a MaxDistance of 100, half of the 0.5 sample is left: 0.25.
            Assert.Equal(0.25f, Listen().Y, 0.001f);
            Assert.InRange(Listen().X, 0.01f, 0.15f);
            source.Stop();
            // Only the end of the buffer is looked at, so the sound may still fade out earlier in
            // it.
            Assert.Equal(0, Listen().Length(), 0.001f);
        });
}
