namespace Plucky.Game;

/// <summary>A scene marker that is drawn as a circle.</summary>
public interface ISceneHandlerCricle
{
    float cricleRadius { get; set; }
    Vector3 cricleNormal { get; set; }
}
