namespace Plucky.Game;

/// <summary>An editing handle that reads and writes the circle or the outline of a marker.</summary>
public sealed class GizmosScene : Component
{
    public HandlerDrawMode drawMode;
    public Color wireColor;
    public Color soliderColor;

    /// <summary>The marker being edited.</summary>
    public Component? handler;

    public float CricleRadius
    {
        get => Circle?.cricleRadius ?? 0;
        set => Circle?.cricleRadius = value;
    }

    public Vector3 CricleNormal
    {
        get => Circle?.cricleNormal ?? Vector3.Up;
        set => Circle?.cricleNormal = value;
    }

    public Vector3[] Vectexs
    {
        get => Outline?.vectexs ?? [];
        set => Outline?.vectexs = value;
    }

    private ISceneHandlerCricle? Circle => handler as ISceneHandlerCricle;
    private ISceneHandlerAnomalisti? Outline => handler as ISceneHandlerAnomalisti;
}
