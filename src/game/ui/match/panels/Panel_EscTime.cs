namespace Plucky.Game;

/// <summary>The notice of the escape phase, and of the player's own end.</summary>
// PENDING: the panel.
public sealed class Panel_EscTime : UIPanel
{
    public enum MyState
    {
        dead,
        isOut,
    }

    public enum EscType
    {
        doorOpen,
        timeEnd,
        oneVs,
    }

    public void ShowEsc(EscType type) { }

    public void ShowMyEnd(MyState state) { }
}
