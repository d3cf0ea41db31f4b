namespace QOR;

/// <summary>An object with a circle and a polygon for the scene tools to edit; it does nothing itself.</summary>
public sealed class HandlerTest : Component, ISceneHandlerCricle, ISceneHandlerAnomalisti
{
    public float radius;
    public Vector3 normal = Vector3.UnitY;
    public Vector3[]? vectex;

    public float cricleRadius
    {
        get => radius;
        set => radius = value;
    }

    public Vector3 cricleNormal
    {
        get => normal;
        set => normal = value;
    }

    public Vector3[]? vectexs
    {
        get => vectex;
        set => vectex = value;
    }
}
