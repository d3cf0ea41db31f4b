namespace QOR;

/// <summary>Something that the scene tools draw and edit as a circle.</summary>
public interface ISceneHandlerCricle
{
    float cricleRadius { get; set; }

    Vector3 cricleNormal { get; set; }
}
