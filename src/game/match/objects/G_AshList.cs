namespace Plucky.Game;

/// <summary>The places where a match may put its snares.</summary>
public sealed class G_AshList : Component
{
    public SceneObject[] list_AshPoint = [];

    protected override void OnCreate() => Array.ForEach(list_AshPoint, point => point.SetActive(false));
}
