/*
 * Plays one music track, sounds attached to scene objects, and sounds at a point in the world that
 * need no object of their own. Instance creates the player from its template on first use, and it
 * survives scene changes; OnStart then applies the saved switches. Sources made here pass through
 * Adopt, which puts them under the effects switch, while the music has its own. PlayLevelInPool
 * borrows speakers from a pool, and OnUpdate returns them when they fall silent.
 */
namespace Plucky.Game;

/// <summary>Plays the music, the interface's sounds and the world's, and obeys the player's two switches.</summary>
public sealed class SoundManager : Component
{
    public const string TemplatePath = "Prefabs/SoundManager";

    private const float WorldMaxDistance = 200f;

    /// <summary>
    /// The sources that the effects switch turns on and off. Destroyed ones are weeded out before
    /// each use.
    /// </summary>
    private readonly List<SoundSource> list_objectSound = [];
    /// <summary>
    /// Idle pool speakers, all inactive. A speaker moves to list_soundUse while it plays and is
    /// never left in both lists.
    /// </summary>
    private readonly List<SceneObject> list_sound = [];
    private readonly List<SceneObject> list_soundUse = [];
    private DataSound? dataSound;
    private SoundSource music = null!;
    private SceneObject obj_sound = null!;
    private Curve? soundCurve;
    private bool bgmIsOpen = true;
    private bool soundIsOpen = true;

    public static SoundManager Instance => field.Exists() ? field : field = Make();

    public bool BgmIsOpen => bgmIsOpen;

    public bool SoundIsOpen => soundIsOpen;

    public void PlayBGM(DataSound.BGM type)
    {
        music.Stop();
        // The clip is set even while the music is off, so that switching it on later starts the
        // right track.
        music.Clip = dataSound?.GetBgmClip((int)type);
        if (bgmIsOpen)
            music.Play();
    }

    public void OpenOrCloseBGM(bool isOpen)
    {
        bgmIsOpen = isOpen;
        if (!isOpen)
            music.Stop();
        else if (!music.IsPlaying)
            music.Play();
    }

    public void OpenOrCloseSound(bool isOpen)
    {
        soundIsOpen = isOpen;
        list_objectSound.RemoveAll(source => !source.Exists());
        list_objectSound.ForEach(source => source.Enabled = isOpen);
    }

    public void SetBGMVolume(float v) => music.Volume = v;

    public void PlayUI(SceneObject target, DataSound.Ui type, bool isLoop = false) =>
        PlayUI(target, dataSound?.GetUiClip((int)type), isLoop);

    /// <summary>For a sound that belongs to one screen, and so is not in the table.</summary>
    public void PlayUI(SceneObject target, SoundClip? clip, bool isLoop = false)
    {
        // Each target has one source, so a new sound takes the place of the last one. Only a
        // source added here is adopted.
        var source = target.Get<SoundSource>() ?? Adopt(target.Add<SoundSource>());
        source.Loops = isLoop;
        source.Clip = clip;
        source.Play();
    }

    public void PlayLevel(SceneObject target, DataSound.Level type, float vol = 1f, float pit = 1f, bool isLoop = false)
    {
        // The spatial settings are given only to a source created here; one that the target
        // already has keeps its own. Volume, pitch and looping are set on each call.
        var source =
            target.Get<SoundSource>()
            ?? Adopt(
                target.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1f,
                        MaxDistance = WorldMaxDistance,
                        RollOff = soundCurve,
                    }
                )
            );
        (source.Volume, source.Pitch, source.Loops) = (vol, pit, isLoop);
        source.Clip = dataSound?.GetLevelClip((int)type);
        source.Play();
    }

    public void Stop(SceneObject target) => target.Get<SoundSource>()?.Stop();

    /// <summary>For a sound whose maker is about to vanish, such as a bomb.</summary>
    public void PlayLevelInPool(Vector3 point, DataSound.Level type)
    {
        // Takes an idle speaker, or clones the "Clip" child when none is left, so the pool grows
        // to the largest number of sounds played at once.
        var speaker = list_sound.FirstOrDefault() ?? Adopt(obj_sound.Clone(Object).Require<SoundSource>()).Object;
        list_sound.Remove(speaker);
        // Idle speakers and fresh clones are inactive, so the speaker has to be switched on before
        // it can play.
        speaker.SetActive(true);
        speaker.Position = point;
        var source = speaker.Require<SoundSource>();
        source.Clip = dataSound?.GetLevelClip((int)type);
        source.Play();
        list_soundUse.Add(speaker);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneChange = true;
        dataSound = DataSound.Instance;
        music = Object.Require<SoundSource>();
        obj_sound = Object.Child("Clip");
        // This child is only the pattern for pool speakers and stays hidden. Its roll-off curve
        // also serves the sources that PlayLevel creates.
        obj_sound.SetActive(false);
        soundCurve = obj_sound.Require<SoundSource>().RollOff;
    }

    protected override void OnStart()
    {
        // A level that was the first to ask for the player has already chosen its own music.
        if (music.Clip is null)
            PlayBGM(DataSound.BGM.selection);

        // Both switches start as on, so music begun above is stopped here if the saved option says
        // off.
        var options = PlayerData.Manager.Instance.Option;
        OpenOrCloseBGM(options.GetBoolOne(PD_Option.TypeBool.MUSIC));
        OpenOrCloseSound(options.GetBoolOne(PD_Option.TypeBool.SOUND));
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < list_soundUse.Count; i++)
        {
            var speaker = list_soundUse[i];
            if (speaker.Require<SoundSource>().IsPlaying)
                continue;

            speaker.SetActive(false);
            list_sound.Add(speaker);
            // The removal moves the next speaker into this index, so stepping back keeps it from
            // being skipped: with two in use and the first one done, the second is at 0 and is
            // looked at next.
            list_soundUse.RemoveAt(i--);
        }
    }

    private static SoundManager Make()
    {
        var player = Resources.Require<Template>(TemplatePath).Instantiate<SoundManager>();
        player.Object.Name = "SoundManager";
        return player;
    }

    private SoundSource Adopt(SoundSource source)
    {
        // Every scene leaves its sources behind, and the switch may never be touched.
        list_objectSound.RemoveAll(known => !known.Exists());
        list_objectSound.Add(source);
        // A source made while the effects are off must start disabled, since the switch reaches
        // only the sources that exist when it is turned.
        source.Enabled = soundIsOpen;
        return source;
    }
}
