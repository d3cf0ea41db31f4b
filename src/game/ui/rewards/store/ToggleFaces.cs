namespace Plucky.Game;

/// <summary>Shows which of the store's toggles is chosen.</summary>
internal static class ToggleFaces
{
    /// <param name="faces">The face of a toggle that is off, and of the chosen one.</param>
    public static void Choose(Toggle toggle, ref Toggle? chosen, Sprite[] faces)
    {
        chosen?.Object.Require<Image>().Sprite = faces[0];
        toggle.Object.Require<Image>().Sprite = faces[1];
        chosen = toggle;
    }
}
