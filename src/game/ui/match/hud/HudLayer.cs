namespace Plucky.Game;

/// <summary>A layer of the HUD that the map button shows or hides, through its child "Show".</summary>
public abstract class HudLayer : UiComponent
{
    public bool IsShow => show.IsActive;

    protected SceneObject show => field ??= Object.Child("Show");

    protected UILevel uiLevel => field ??= Object.GetInParents<UILevel>()!;

    public void Show(bool isShow) => show.SetActive(isShow);

    /// <summary>A character type's place in the icon lists of its side.</summary>
    protected static int IconIndex(CharType type) => CharGroup.GetCharGroupAndIndex(type)[1];

    /// <summary>The marker at an index, after cloning all that are missing up to it.</summary>
    /// <param name="setUp">Gets each new marker and its number, counted from 1.</param>
    protected static UiRect MarkerAt(
        List<UiRect> markers,
        int index,
        SceneObject template,
        Action<SceneObject, int>? setUp = null
    )
    {
        while (markers.Count <= index)
        {
            markers.Add(UILevel.CreateToChildZero(template));
            setUp?.Invoke(markers[^1].Object, markers.Count);
        }
        return markers[index];
    }

    protected SceneObject HiddenPart(string path)
    {
        var part = show.Child(path);
        part.SetActive(false);
        return part;
    }

    /// <summary>Shows a marker over a point of the level, or hides it.</summary>
    protected void ShowAt(UiRect marker, bool isShow, Vector3 position)
    {
        marker.Object.SetActive(isShow);
        if (isShow)
            uiLevel.Place(marker, position);
    }
}
