namespace Plucky.Game;

// What a lesson's line of words keeps off: the faces that the player watches, his own and those coming for him.
public sealed partial class UIEvent
{
    /// <summary>The share of a character's figure, from the top, that is his head: a hunter's hat and face.</summary>
    private const float HeadShare = 0.4f;

    /// <summary>
    /// The heads and the name plates on the canvas of the player's own character and of the others whom he sees, as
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
            if (ThingOnScreen(character.Object) is { } figure)
                into.Add(
                    new Rect(
                        figure.X,
                        figure.Max.Y - figure.Height * HeadShare,
                        figure.Width,
                        figure.Height * HeadShare
                    )
                );
        }
    }
}
