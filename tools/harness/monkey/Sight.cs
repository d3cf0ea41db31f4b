namespace Plucky.Harness;

/// <summary>What a player can see and reach just now.</summary>
internal static class Sight
{
    public static bool IsInMatch =>
        G_LevelControl.Instance is { IsInit: true, gameState: not G_LevelControl.GameState.over };

    /// <summary>Every object that is switched on, parents first.</summary>
    public static List<SceneObject> Shown()
    {
        var shown = Scenes.Roots.Where(root => root.IsActive).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var children = shown[i].Children;
            for (var child = 0; child < children.Count; child++)
            {
                if (children[child].IsActive)
                    shown.Add(children[child]);
            }
        }
        return shown;
    }

    public static bool IsControl(SceneObject node) =>
        node.Components.Any(part => part is IPointerDown or IPointerClick or IPointerDrag && part.Enabled);

    /// <summary>The lobby's main screen, with nothing over it and nothing still to pop up.</summary>
    public static bool IsAtHome(this Sandbox box) =>
        Scenes.Current == SceneNames.Lobby
        && !UISelection.Instance.UI_PlayerMain.ui_hitFace.IsHitFaceTime
        && box.CanTap("Btn_PlayGame");
}
