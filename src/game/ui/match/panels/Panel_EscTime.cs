/*
 * Shows a short notice that closes by itself. ShowEsc and ShowMyEnd write the text and open the
 * panel; OnOpen then starts the routine that closes it after ShowSeconds.
 */
namespace Plucky.Game;

/// <summary>The passing notice of the escape phase, and of the player's own end.</summary>
public sealed class Panel_EscTime : UIPanel
{
    private const float ShowSeconds = 2.5f;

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

    private Label txt_esc = null!;

    public void ShowEsc(EscType type)
    {
        // An unlisted type keeps the text already there, yet the sound still plays and the panel
        // opens.
        txt_esc.Text = type switch
        {
            EscType.doorOpen => Highlighted(MatchText.DoorsOpen),
            EscType.timeEnd => Highlighted(MatchText.TimeIsUp),
            EscType.oneVs => Highlighted(MatchText.OneChickenLeft),
            _ => txt_esc.Text,
        };
        SoundManager.Instance.PlayUI(Object, DataSound.Ui.escWarning);
        PanelOpen(true);
    }

    public void ShowMyEnd(MyState state)
    {
        var fate = state == MyState.isOut ? MatchText.YouEscaped : MatchText.YouDied;
        txt_esc.Text = $"{fate.Read()}, {Highlighted(MatchText.StayToWatch)}";
        PanelOpen(true);
    }

    public override void OnOpen() => StartRoutine(ShowDelay());

    /// <summary>
    /// Plays nothing on its own; ShowEsc starts the warning sound itself, and ShowMyEnd starts
    /// none.
    /// </summary>
    public override void Sound() { }

    protected override void OnCreate() => txt_esc = Show.Child<Label>("Back/Title");

    /// <summary>
    /// The text is a format whose {0} and {1} enclose the words to colour, so a literal brace in it
    /// must be doubled.
    /// </summary>
    private static string Highlighted(MatchText text) => string.Format(text.Read(), "<color=#E9FF1EFF>", "</color>");

    private Routine ShowDelay()
    {
        yield return Wait.Seconds(ShowSeconds);
        PanelOpen(false);
    }
}
