/*
 * Adds up an offset from speed and frame time, and writes it to the material each frame.
 */
namespace Plucky.Game;

/// <summary>Scrolls the texture of its object, as on a conveyor belt.</summary>
public sealed class uvMoveFix : Component
{
    public bool xMove;
    public float xSpeed = 0.5f;
    public bool yMove;
    public float ySpeed = 0.5f;

    private Vector2 totalOffset;
    private Renderer? CurrentRender;

    protected override void OnStart()
    {
        // Switched-off axes lose their speed here, once, so setting xMove or yMove after the start
        // changes nothing.
        if (!xMove)
            xSpeed = 0;
        if (!yMove)
            ySpeed = 0;
        CurrentRender = Object.Get<Renderer>();
    }

    protected override void OnUpdate()
    {
        if (CurrentRender is null)
            return;
        totalOffset += new Vector2(xSpeed, ySpeed) * Time.Delta;
        CurrentRender.OwnMaterial.TextureOffset = totalOffset;
    }
}
