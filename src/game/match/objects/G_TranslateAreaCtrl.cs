namespace Plucky.Game;

/// <summary>A conveyor: a row of points along a floor that moves.</summary>
public sealed class G_TranslateAreaCtrl : Component
{
    private const int FewestPoints = 3;

    public List<SceneObject> Paths = [];

    /// <summary>Beyond this distance from the object, its points are not looked at.</summary>
    public float MainRadius;
    public float PathRadius;
    public bool IsReverse;
    public Vector3 MovingDir;

    public Vector3 GetTranslateDir() => MovingDir.Normalized * (IsReverse ? -1 : 1);

    public bool Covers(Vector3 position)
    {
        if (Vector3.Distance(Object.Position, position) >= MainRadius)
            return false;
        foreach (var point in Paths)
            if (Vector3.Distance(point.Position, position) < PathRadius)
                return true;
        return false;
    }

    protected override void OnStart()
    {
        if (Paths.Count >= FewestPoints)
            MovingDir = Paths[1].Position - Paths[0].Position;
    }
}
