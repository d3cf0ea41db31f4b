namespace Plucky.Content;

/// <summary>Is drawn only while another object is hidden.</summary>
public sealed class StandsInFor : Flourish
{
    public SceneObject Absentee { get; set; } = null!;

    public override bool Clears => Enabled && Absentee.IsActive;

    protected override void OnDraw() => Tint = Absentee.IsActive ? Color.Clear : Color.White;
}
