/*
 * Lays the effect templates out on a grass floor, a sheet at a time, and saves each sheet after 40
 * frames. Place creates every effect inactive and cleared, and the frame loop decides when each
 * one starts and whether it moves.
 */
using Plucky.Content;

namespace Plucky.Dev;

/// <summary>Every effect in mid-flight, on grass.</summary>
internal static class EffectShots
{
    private const int Columns = 6;
    /// <summary>
    /// Six columns by four rows; Place is laid out for this number, so change them together.
    /// </summary>
    private const int PerSheet = 24;
    private const float Spacing = 11f;

    [Shot(HasText = false)]
    public static void Sheet(Studio studio)
    {
        studio.Box.InstallContent();
        studio.LookAt(Vector3.Up, halfHeight: 18.5f);
        new SceneObject("Ground") { LocalScale = new(200) }.Add(
            new MeshRenderer { Mesh = Mesh.Floor, Material = Material.Unlit(Palette.Grass) }
        );

        string[] paths =
        [
            .. Resources.List("Effects").Where(path => !path.EndsWith(nameof(EffectScene.coinAdd))),
            .. Resources.List("Skins/Foot"),
        ];
        foreach (var (number, sheet) in paths.Chunk(PerSheet).Index())
        {
            var shown = sheet.Select(Place).ToArray();
            for (var frame = 0; frame < 40; frame++)
            {
                // Wakes need their emitter to travel; bursts are best seen young, so those start late.
                foreach (var effect in shown)
                {
                    var emitters = effect.GetAllInChildren<Particles>(includeInactive: true);
                    // The first emitter decides for the whole effect: a looping one runs for all
                    // 40 frames, any other only from frame 28, so it is 12 frames old when saved.
                    effect.SetActive(emitters[0].Loops || frame >= 28);
                    // Starts 5 to the left and then gains 0.2 in each of 39 frames, ending 2.8 to
                    // the right of its place.
                    if (emitters.Exists(emitter => emitter.RateOverDistance > 0))
                        effect.Position += Vector3.Right * (frame == 0 ? -5f : 0.2f);
                }

                studio.Box.Step();
            }

            studio.Save($"{number + 1}");
            Array.ForEach(shown, effect => effect.DestroyNow());
        }
    }

    private static SceneObject Place(string path, int index)
    {
        // The index counts within the sheet. Index 0 stands at x -27.5 and z 17.71, index 5 at x
        // 27.5, and each further row lies 12.65 nearer the bottom.
        var place = new Vector3((index % Columns - 2.5f) * Spacing, 1, (1.4f - index / Columns) * Spacing * 1.15f);
        var effect = Resources.Require<Template>(path).Instantiate(place, Quaternion.Identity);
        effect.SetActive(false);
        effect.Require<Particles>().Clear();
        return effect;
    }
}
