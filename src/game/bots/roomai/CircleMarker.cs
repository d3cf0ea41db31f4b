namespace Plucky.Game;

/// <summary>A circle of ground that is marked out in a scene.</summary>
public abstract class CircleMarker : Component, ISceneHandlerCricle
{
    public float TerritoryRadius;
    public Vector3 normal = Vector3.Up;

    public float cricleRadius
    {
        get => TerritoryRadius;
        set => TerritoryRadius = value;
    }

    public Vector3 cricleNormal
    {
        get => normal;
        set => normal = value;
    }

    public bool Contains(Vector3 point) => Vector3.Distance(Object.Position, point) < TerritoryRadius;
}
