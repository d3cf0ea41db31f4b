/*
 * Registers the game's sound table and sound player under the paths that DataSound and
 * SoundManager name. Register runs as a load hook and hands over the methods Table and Player
 * rather than their results, so it composes no sound itself. Table turns the mixes into clips,
 * matched to enum names by position.
 */
namespace Plucky.Content;

/// <summary>The sound table and the sound player's template.</summary>
public static class SoundContent
{
    /// <summary>
    /// The roll-off curve in Player runs over this distance: full volume up to 0.15 * 200 = 30,
    /// about a third at 60, silence at 200.
    /// </summary>
    private const float PooledMaxDistance = 200f;

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Resources.Register(DataSound.ResourcePath, Table);
        Resources.RegisterTemplate(SoundManager.TemplatePath, Player);
    }

    private static DataSound Table() =>
        new()
        {
            soundBgm = Clips<DataSound.BGM>(Music.Lobby(), Music.Match()),
            soundUi = Clips<DataSound.Ui>(
                InterfaceSounds.Button(),
                InterfaceSounds.PanelOpen(),
                InterfaceSounds.StartGame(),
                InterfaceSounds.ChickensWin(),
                InterfaceSounds.HunterWins(),
                InterfaceSounds.Lose(),
                InterfaceSounds.ToHunter(),
                InterfaceSounds.ToChicken(),
                InterfaceSounds.EscapeWarning()
            ),
            soundLevel = Clips<DataSound.Level>(
                WorldSounds.ChickenCheck(),
                WorldSounds.Cure(),
                WorldSounds.Egg(),
                WorldSounds.Hook(),
                WorldSounds.HitChicken(),
                WorldSounds.HitObstacle(),
                WorldSounds.Gear(),
                WorldSounds.Shot()
            ),
        };

    /// <summary>
    /// Pairs the first mix with the first name, and so on, in the order of the enum's values. A new
    /// enum member needs its mix at the same place, or later clips take the wrong names. Zip stops
    /// at the shorter list without an error.
    /// </summary>
    private static List<SoundClip?> Clips<TName>(params Mix[] inOrderOfNames)
        where TName : struct, Enum => [.. inOrderOfNames.Zip(Enum.GetNames<TName>(), (mix, name) => mix.ToClip(name))];

    private static SceneObject Player()
    {
        // The root's own source loops, and unlike the child "Clip" it sets no spatial blend or
        // roll-off.
        var player = new SceneObject("SoundManager");
        player.Add(new SoundSource { Loops = true, Volume = 0.2f });
        player.Add<SoundManager>();

        // Full volume for everything on screen, then a quick fall, so that a far-off hit is only a hint.
        var rollOff = new Curve((0f, 1f), (0.15f, 1f), (0.3f, 0.35f), (0.55f, 0.08f), (1f, 0f));
        new SceneObject("Clip", player).Add(
            new SoundSource
            {
                SpatialBlend = 1f,
                MaxDistance = PooledMaxDistance,
                RollOff = rollOff,
            }
        );
        return player;
    }
}
