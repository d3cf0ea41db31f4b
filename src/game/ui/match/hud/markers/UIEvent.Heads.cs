namespace Plucky.Game;

// What a lesson's line of words keeps off: the player's own face, and the whole figures of those he watches, such as
// the hunter coming for him.
public sealed partial class UIEvent
{
    /// <summary>The share of a character's figure, from the top, that is his head: a hunter's hat and face.</summary>
    private const float HeadShare = 0.4f;

    /// <summary>
    /// The player's own head and the figures of the others whom he sees, with their name plates, on the canvas, as
    /// <see cref="FiguresInSight"/> finds them.
    /// </summary>
    public void HeadsInSight(List<Rect> into)
    {
        into.Clear();
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character is null)
                continue;
            var plate = NamePlateBox(character);
            if (character != uiLevel.RelateMC && (character.pNameShow is not { IsUp: true } || plate is null))
                continue;
            if (plate is { } shown)
                into.Add(shown);
            if (ThingOnScreen(character.Object) is not { } figure)
                continue;
            // Of his own figure the player watches only his face; one who comes for him, or whom he chases, he
            // watches whole: the hunter's pan swings low, and his legs show where he runs.
            if (character == uiLevel.RelateMC)
                into.Add(
                    new Rect(
                        figure.X,
                        figure.Max.Y - figure.Height * HeadShare,
                        figure.Width,
                        figure.Height * HeadShare
                    )
                );
            else
                into.Add(figure);
        }
    }
}
