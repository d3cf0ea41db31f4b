namespace Plucky.Game;

/// <summary>Plays the music and the sound effects.</summary>
// PENDING: the player itself.
public sealed class SoundManager : Component
{
    public static SoundManager Instance =>
        field.Exists() ? field : field = new SceneObject("SoundManager").Add<SoundManager>();

    public void PlayLevel(SceneObject target, DataSound.Level type, float vol, float pit, bool isLoop) { }

    public void Stop(SceneObject target) { }

    public void OpenOrCloseBGM(bool isOpen) { }

    public void OpenOrCloseSound(bool isOpen) { }
}
