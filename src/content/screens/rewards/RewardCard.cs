using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>One reward: its title, its picture and its amount.</summary>
internal static class RewardCard
{
    public static readonly Vector2 Size = new(208, 250);

    public static Node Tree(string name) =>
        Box(
            name,
            Size.X,
            Size.Y,
            Card(
                    "Back",
                    Tone.Blue,
                    Glow("", Color.White.WithAlpha(0.8f), 200).At(0, -2),
                    Picture("Image").Size(112).At(0, -10),
                    // Room for two lines, so a long name such as a character's piece wraps instead of shrinking.
                    Label("Title").Font(TextSize.Small).Dock(Alignment.Top, 72, (8, 6, 8, 0)),
                    Pill("Name").Size(180, 46).At(Alignment.Bottom, 0, 18).Part("Text", text => text.Fill((10, 0)))
                )
                .Size(Size.X, Size.Y)
        );
}
