/*
 * Checks the game's sounds in two ways, each test inside its own Sandbox.Run with the content
 * installed first, since the sound table and SoundManager are reached through their Instance
 * properties. One test measures the samples of the clips themselves. The others play sounds
 * through SoundManager, advance the sandbox, and then read the resulting SoundSource objects:
 * which are playing, with what clip, and how many exist.
 */
namespace Plucky.Content.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_there_unclipped_and_about_as_loud_as_the_rest() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var table = DataSound.Instance!;
            // Count closes each enum, so a range from 0 up to it asks for every value before it. A
            // missing clip comes back null and fails below, where its members are read.
            SoundClip?[] clips =
            [
                .. Enumerable.Range(0, (int)DataSound.BGM.Count).Select(table.GetBgmClip),
                .. Enumerable.Range(0, (int)DataSound.Ui.Count).Select(table.GetUiClip),
                .. Enumerable.Range(0, (int)DataSound.Level.Count).Select(table.GetLevelClip),
            ];

            Assert.All(
                clips,
                clip =>
                {
                    // Music and openGear are held to a louder band than the rest: a loudness of
                    // 0.3 passes for them but fails for a button click.
                    var isPlayedLow = table.soundBgm.Contains(clip) || clip!.Name == nameof(DataSound.Level.openGear);
                    Assert.InRange(
                        Mix.LoudnessOf(clip!.Samples),
                        isPlayedLow ? 0.25f : 0.07f,
                        isPlayedLow ? 0.45f : 0.15f
                    );
                    // The peak must stay short of full scale at 1, and the mean near zero, so that
                    // the wave is centred.
                    Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.96f);
                    Assert.InRange(clip.Samples.Average(), -0.02f, 0.02f);
                }
            );
        });

    [Fact]
    public void The_sound_switch_silences_old_and_new_sources_but_not_the_music() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var sounds = SoundManager.Instance;
            sounds.PlayBGM(DataSound.BGM.level);
            sounds.PlayUI(new SceneObject(), DataSound.Ui.winCk);
            box.Step();
            Assert.Equal(2, SoundSource.Playing.Count);

            sounds.OpenOrCloseSound(false);
            // Asked for after the switch is off, these two must not start, which leaves only the
            // music from the earlier pair.
            sounds.PlayLevel(new SceneObject(), DataSound.Level.shoot);
            sounds.PlayLevelInPool(Vector3.Zero, DataSound.Level.hitObs);
            Assert.Equal("level", Assert.Single(SoundSource.Playing).Clip!.Name);
        });

    [Fact]
    public void Music_keeps_to_its_switch_and_its_level_without_starting_over_and_an_object_keeps_its_first_source() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            // A level that is the first to want the player keeps its own music when the player starts.
            var sounds = SoundManager.Instance;
            sounds.PlayBGM(DataSound.BGM.level);
            box.Step();
            var music = sounds.Object.Require<SoundSource>();
            Assert.Equal((true, "level"), (music.IsPlaying, music.Clip?.Name));

            sounds.OpenOrCloseBGM(false);
            sounds.PlayBGM(DataSound.BGM.selection);
            Assert.Equal((false, "selection"), (music.IsPlaying, music.Clip?.Name));
            sounds.OpenOrCloseBGM(true);
            // Counted once the music is back on, so that a second switch-on that restarted it
            // would raise the number.
            var starts = music.Starts;
            box.Step();
            sounds.OpenOrCloseBGM(true);
            Assert.Equal((true, starts), (music.IsPlaying, music.Starts));

            // A screen's sound plays flat, and so does a world sound later made on the same object.
            var speaker = new SceneObject();
            sounds.PlayUI(speaker, DataSound.Ui.button);
            sounds.PlayLevel(speaker, DataSound.Level.hitCk);
            var source = Assert.Single(speaker.GetAllInChildren<SoundSource>());
            Assert.Equal((0f, "hitCk", true), (source.SpatialBlend, source.Clip?.Name, source.IsPlaying));

            // Count is one past the last Ui sound, so there is no clip to play: the call logs an
            // error and stops hitCk on the shared source.
            sounds.PlayUI(speaker, DataSound.Ui.Count);
            box.ExpectError("Ui音效文件列表长度小于 9!");
            Assert.False(source.IsPlaying);
        });

    [Fact]
    public void Pooled_sources_are_used_again_once_they_finish() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            // Six plays in all, two overlapping per round. Without reuse the manager would end
            // with seven children, not three.
            for (var round = 0; round < 3; round++)
            {
                SoundManager.Instance.PlayLevelInPool(Vector3.Zero, DataSound.Level.hitObs);
                SoundManager.Instance.PlayLevelInPool(Vector3.One, DataSound.Level.hitObs);
                box.RunFor(1f);
            }

            // The hidden original, and one copy for each of the two that overlapped.
            Assert.Equal(3, SoundManager.Instance.Object.Children.Count);
        });
}
