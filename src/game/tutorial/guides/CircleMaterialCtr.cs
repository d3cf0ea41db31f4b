namespace Plucky.Game;

/// <summary>Cuts the round hole in a guide's mask. Lengths are shares of the mask's width.</summary>
public sealed class CircleMaterialCtr : Component
{
    public Image blendMask = null!;
    public string uiBlendShader = "";

    private Material? blendMaterial;

    public float targetRadius { get; private set; }
    public float targetTransition { get; private set; }
    public bool bActive { get; private set; }

    public Material material => blendMask.Material ?? (blendMaterial ??= new() { Shader = uiBlendShader });

    public void Init(float imageSize_x, float imageSize_y, float targetRadius)
    {
        Log.Info($"Guide mask {imageSize_x} x {imageSize_y}");
        blendMask.Rect.Size = new Vector2(imageSize_x, imageSize_y);
        blendMask.Material = material;
        material.SetColor("_Color", blendMask.Color);
        material.SetFloat("_HeightDivWidth", imageSize_y / imageSize_x);
        SetCircleRadius(targetRadius, transition: targetRadius);
    }

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public void SetCircleCenter(float x, float y)
    {
        material.SetFloat("_CenterX", x);
        material.SetFloat("_CenterY", y);
    }

    public void SetCircleRadius(float radius, float transition)
    {
        (targetRadius, targetTransition) = (radius, transition);
        material.SetFloat("_Radius", radius);
        material.SetFloat("_Transition", transition);
    }

    public void SetWidthAndHeight(float w, float h)
    {
        material.SetFloat("_Width", w);
        material.SetFloat("_Height", h);
    }

    /// <summary>
    /// A second hole, of rounded corners, round what the step shows besides its control; none where the radius is 0.
    /// The centre is a viewport point, the straight half sides and the radius are shares of the mask's width.
    /// </summary>
    public void SetLitHole(Vector2 centre, Vector2 halfSides, float radius)
    {
        material.SetFloat("_LitX", centre.X);
        material.SetFloat("_LitY", centre.Y);
        material.SetFloat("_LitWidth", halfSides.X);
        material.SetFloat("_LitHeight", halfSides.Y);
        material.SetFloat("_LitRadius", radius);
    }

    public void SetColor(float r, float g, float b, float a) => material.SetColor("_Color", new Color(r, g, b, a));

    public void SetActive(bool v) => bActive = v;
}
