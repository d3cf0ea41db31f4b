using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pictures behind the title and the loading screens.</summary>
internal static class TitleArt
{
    public static Node Chase() => Wallpaper();

    public static Node HunterSide() => Wallpaper();

    public static Node ChickenSide() => Wallpaper();

    public static Node Logo() => Heading("").Saying("Plucky").Font(200).At(0, 250);

    public static Node Tagline() => Text("string_title_tagline").At(0, 90);
}
