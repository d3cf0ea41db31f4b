namespace Plucky.Game;

/// <summary>A hint of the tutorial. It is hidden by its scale, and so keeps its place and its text.</summary>
public abstract class Tutorial_UIRemind
{
    public required UiRect parentRect;

    public bool IsShown => parentRect.Object.LocalScale != Vector3.Zero;

    public void Show() => parentRect.Object.LocalScale = Vector3.One;

    public void Hide() => parentRect.Object.LocalScale = Vector3.Zero;
}
