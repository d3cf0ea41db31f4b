namespace Plucky.Game;

/// <summary>The places where a match may put its gears, in groups.</summary>
public sealed class G_GearList : Component
{
    public GearListInfo[] list_gearPoint = [];

    protected override void OnCreate()
    {
        foreach (var point in list_gearPoint.SelectMany(group => group.point))
            point.Get<Renderer>()?.Enabled = false;
    }

    /// <summary>Candidate points, of which <paramref name="num"/> get a gear.</summary>
    public record struct GearListInfo(int num, SceneObject[] point);
}
