namespace Plucky.Game;

// The dog's bars over its back, which keep off the names of the hunter it follows at heel and of the others.
public sealed partial class UIEvent
{
    /// <summary>How far from the bar's middle its ends and its edges reach in the world, tilted as it is.</summary>
    private static readonly (float Across, float Up) DogBarReach = (1.15f, 0.3f);

    /// <summary>
    /// Where else a dog's bar may stand, from its feet, when over its back it would cross a name: beside it, on the
    /// side away from its master first and clear of him, and then just in front of its paws.
    /// </summary>
    private static readonly Vector3 DogBarBeside = new(2.5f, 1.2f, 0);

    private static readonly Vector3 DogBarFurtherBeside = new(3.6f, 1.2f, 0);

    private static readonly Vector3 DogBarInFront = new(0, 0.2f, -1.8f);

    private readonly List<Rect> namesOnScreen = [];

    /// <summary>
    /// Keeps the dog's shown bars off the name plates: a dog at heel stands just behind the hunter, and its bar over
    /// its back came to lie across his name.
    /// </summary>
    private void KeepDogBarsOffNames()
    {
        if (uiLevel.levelCon.lmCtrl is not { myDog: { } dog } master || !dog.Exists())
            return;
        namesOnScreen.Clear();
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : master;
            if (character?.pNameShow is { IsUp: true } && NamePlateBox(character) is { } plate)
                namesOnScreen.Add(Grown(plate, plate.Height * PlateMargin));
        }
        KeepDogBarOffNames(dog.hpSliderBar, dog, master);
        KeepDogBarOffNames(dog.catchSliderBar, dog, master);
    }

    private void KeepDogBarOffNames(SliderBar? bar, G_Dog dog, CharacterCtrl master)
    {
        if (!bar.Exists() || !bar.Object.IsActive)
            return;
        var foot = dog.Object.Position;
        var away = foot.X >= master.Object.Position.X ? 1 : -1;
        // Moved off its back, it would read as his if it lay on him.
        var his = ThingOnScreen(master.Object);
        foreach (
            var offset in (ReadOnlySpan<Vector3>)
                [
                    bar.posOffset,
                    DogBarBeside with
                    {
                        X = DogBarBeside.X * away,
                    },
                    DogBarFurtherBeside with
                    {
                        X = DogBarFurtherBeside.X * away,
                    },
                    DogBarBeside with
                    {
                        X = -DogBarBeside.X * away,
                    },
                    DogBarFurtherBeside with
                    {
                        X = -DogBarFurtherBeside.X * away,
                    },
                    DogBarInFront,
                ]
        )
        {
            if (DogBarBox(foot + offset) is { } box)
            {
                if (namesOnScreen.Exists(name => MarkerLayout.Overlap(box, name)))
                    continue;
                if (offset != bar.posOffset && his is { } figure && MarkerLayout.Overlap(box, figure))
                    continue;
            }
            bar.Object.Position = foot + offset;
            return;
        }
        bar.Object.Position = foot + bar.posOffset;
    }

    /// <summary>The box on the canvas of a dog's bar whose middle stands at a point of the level.</summary>
    private Rect? DogBarBox(Vector3 middle)
    {
        var (across, up) = (Vector3.Right * DogBarReach.Across, Vector3.Up * DogBarReach.Up);
        var low = uiLevel.WolrdToUIPiont(middle - across - up, new Vector2(-1));
        var high = uiLevel.WolrdToUIPiont(middle + across + up, new Vector2(-1));
        var box = Engine.Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
        return box.Width > 0 ? box : null;
    }
}
