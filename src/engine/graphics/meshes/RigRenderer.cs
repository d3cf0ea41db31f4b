namespace Plucky.Engine;

/// <summary>
/// Draws a body made of rigid parts as one thing: one switch and one layer serve them all, and several looks can share
/// the same bones. A part whose bone is hidden is left out.
/// </summary>
public sealed class RigRenderer : Renderer
{
    public List<RigPart> Parts { get; set; } = [];

    /// <summary>The materials of slots 1 and up. Slot 0, and any slot beyond these, is <see cref="Renderer.Material"/>.</summary>
    public Material[] ExtraMaterials { get; set; } = [];

    /// <summary>The materials of all the slots, as a copy: assign it back to change them.</summary>
    public Material[] GetMaterials() => [Material, .. ExtraMaterials];

    public void SetMaterials(params Material[] slots) => (Material, ExtraMaterials) = (slots[0], slots[1..]);

    public override void Draw(DrawQueue queue)
    {
        foreach (var (bone, mesh, slot) in Parts)
        {
            if (bone.Exists() && bone.IsShown)
                queue.Add(mesh, MaterialOf(slot), bone.WorldMatrix, Tint);
        }
    }

    internal override void Rehearse(DrawQueue queue)
    {
        foreach (var (_, mesh, slot) in Parts)
            queue.Rehearse(mesh, MaterialOf(slot));
    }

    private Material MaterialOf(int slot) =>
        slot > 0 && slot <= ExtraMaterials.Length ? ExtraMaterials[slot - 1] : Material;
}
