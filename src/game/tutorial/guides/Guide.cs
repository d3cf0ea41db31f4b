namespace Plucky.Game;

/// <summary>Makes the lobby guides.</summary>
// PENDING: everything but what the lobby calls.
public static class Guide
{
    public static void OnSelectionSceneBegin() { }

    public static bool IsCreatedGuideItem() => false;
}
