namespace Plucky.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Axis Direction => Axis.Vertical;
}
