namespace Plucky.Engine;

public sealed partial class Particles
{
    /// <summary>The shape of one particle of size 1. A flat one lies in the xy plane.</summary>
    public Mesh Mesh { get; set; } = Mesh.Quad;

    public ParticleFacing Facing { get; set; }

    /// <summary>Extra length for each unit of speed, for particles that face their velocity.</summary>
    public float Stretch { get; set; } = 0.2f;

    /// <summary>A factor on the size, from birth at 0 to the end at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the colour, from birth at 0 to the end at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    public override void Draw(DrawQueue queue)
    {
        if (count == 0)
            return;
        var view = queue.View;
        var toWorld = WorldSpace ? Matrix4x4.Identity : Object.WorldMatrix;
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in Live)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
            if (size <= 0 || !queue.Sees(position, new Vector3(size)))
                continue;
            var placement = Matrix4x4.CreateScale(size) * Orient(particle, view, toWorld);
            placement.Translation = position;
            queue.Loose.Append(
                Mesh,
                placement,
                particle.Color * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White)
            );
        }
        queue.AddLoose(Material, Object.Position, Tint);
    }

    internal override void Rehearse(DrawQueue queue)
    {
        // Each frame copies it into the loose geometry; the card's copy is only the rehearsal's.
        Mesh.KeepOnceCopied();
        queue.Rehearse(Mesh, Material);
        // The frame's loose geometry grows to hold the fullest burst once, while the scene loads.
        queue.Loose.Reserve(ExpectedPeak() * Mesh.Vertices.Length);
    }

    private static Matrix4x4 Axes(Vector3 right, Vector3 up, Vector3 forward) =>
        Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), Vector4.UnitW);

    private Matrix4x4 Orient(in Particle particle, in Viewpoint view, in Matrix4x4 toWorld)
    {
        var turn = Matrix4x4.CreateRotationZ(-particle.Rotation);
        switch (Facing)
        {
            case ParticleFacing.Ground:
                var ahead = WorldSpace ? Vector3.UnitZ : Object.Forward;
                return turn * Axes(Vector3.Cross(Vector3.UnitY, ahead), ahead, -Vector3.UnitY);
            case ParticleFacing.Tumble:
                return Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Rotation);
            case ParticleFacing.Velocity:
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var seen = new Vector2(Vector3.Dot(velocity, view.Right), Vector3.Dot(velocity, view.Up));
                turn =
                    Matrix4x4.CreateScale(1, 1 + Stretch * seen.Length(), 1)
                    * Matrix4x4.CreateRotationZ(-MathF.Atan2(seen.X, seen.Y));
                break;
        }
        return turn * Axes(view.Right, view.Up, view.Forward);
    }
}
