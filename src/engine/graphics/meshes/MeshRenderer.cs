/*
 * Queues its mesh with the object's world matrix and tint; Draw skips a null mesh, while Rehearse
 * passes it on.
 */
namespace Plucky.Engine;

/// <summary>Draws one mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override void Draw(DrawQueue queue)
    {
        if (Mesh is not null)
            queue.Add(Mesh, Material, Object.WorldMatrix, Tint);
    }

    internal override void Rehearse(DrawQueue queue) => queue.Rehearse(Mesh, Material);
}
