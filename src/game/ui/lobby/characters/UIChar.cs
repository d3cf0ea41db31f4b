namespace Plucky.Game;

/// <summary>A character's own page.</summary>
// PENDING: everything but what the lobby calls.
public sealed class UIChar : UIModule
{
    public enum OpenType
    {
        charLevel,
        modelShow,
    }

    public void ModuleShow(OpenType openType, CharType cType, int index) { }
}
