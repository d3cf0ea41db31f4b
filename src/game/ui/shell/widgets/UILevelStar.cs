namespace Plucky.Game;

/// <summary>A row of stars: the image "Back" shows the places, and its child "Star" those that are earned.</summary>
public sealed class UILevelStar : Component
{
    public int starMax = 8;

    public enum Type
    {
        left,
        middle,
        right,
    }

    /// <param name="type">Where a row of fewer than <see cref="starMax"/> stars sits.</param>
    public void SetLevelStar(int level, int levelMax, Type type)
    {
        var back = Object.Child<Image>("Back");
        back.FillAmount = levelMax / (float)starMax;
        back.Object.Child<Image>("Star").FillAmount = level / (float)starMax;

        var starOne = back.Rect.Width / starMax;
        var spare = starOne * (starMax - levelMax);
        var shift = type switch
        {
            Type.middle => spare / 2,
            Type.right => spare,
            _ => 0,
        };
        back.Rect.AnchoredPosition = back.Rect.AnchoredPosition with { X = shift };
    }
}
