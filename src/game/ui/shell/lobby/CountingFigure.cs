namespace Plucky.Game;

/// <summary>A figure of the currency bar, which counts up to the balance once the flying pieces have arrived.</summary>
internal sealed class CountingFigure
{
    private const int LongStep = 10;
    private const int LongStepFromGap = 16;

    private readonly Label label;
    private int shown;
    private int target;
    private bool jumps;

    public CountingFigure(Label label, int balance)
    {
        this.label = label;
        target = Math.Max(0, balance);
        Write(target);
    }

    /// <summary>Cleared when the figure has caught up.</summary>
    public bool MayCount { get; set; } = true;

    public void Aim(int balance, bool jump) => (target, jumps) = (Math.Max(0, balance), jump);

    public void Advance()
    {
        if (MayCount && shown != target)
            Write(Math.Min(target, shown + (target - shown < LongStepFromGap ? 1 : LongStep)));
        MayCount &= shown != target;
        if (jumps)
            Write(target);
        jumps = false;
    }

    private void Write(int figure) => label.Text = (shown = figure).ToString();
}
