namespace Plucky.Game;

/// <summary>A tab that lists nothing, and shows only what its scene has put into it.</summary>
public sealed class GiftPanel : CommoditesPanel
{
    protected override void OnInit() { }
}
