namespace Plucky.Game;

/// <summary>A scene marker that is drawn as an outline.</summary>
public interface ISceneHandlerAnomalisti
{
    Vector3[] vectexs { get; set; }
}
