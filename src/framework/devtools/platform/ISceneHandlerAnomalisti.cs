namespace QOR;

/// <summary>Something that the scene tools draw and edit as a polygon.</summary>
public interface ISceneHandlerAnomalisti
{
    Vector3[]? vectexs { get; set; }
}
