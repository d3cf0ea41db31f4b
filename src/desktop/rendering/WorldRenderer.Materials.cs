using Color = Plucky.Engine.Color;
using DrawCall = Plucky.Engine.DrawCall;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    private const int MainSlot = 0;
    private const int SightSlot = 1;
    private const int FirstFreeSlot = 3;

    /// <summary>Stands in for a floor at minus infinity, which a shader's value may not hold.</summary>
    private const float NoFloor = 1e6f;

    private static readonly Material Copying = new() { Shader = "copy" };

    private const string FlatShader = "unlit";

    /// <summary>What the ground's shader calls the whole chart, which it reads where no copy is laid under the view.</summary>
    private const string GroundChart = "chart";

    /// <summary>
    /// What a flat surface without a texture of its own is painted with, so that it draws with the same shader as one
    /// with a texture: each shader made costs the driver a megabyte or more for as long as the game runs, and the few
    /// pixels of the effects that have no texture pay little for the read.
    /// </summary>
    private static readonly Picture Blank = Picture.Paint(1, 1, static _ => Color.White);

    private GpuProgram? program;
    private Material? material;

    // A model's picture is drawn when first asked for, which must not happen in the middle of another picture.
    private void PrepareTextures(DrawQueue queue)
    {
        foreach (ref readonly var call in queue.Items)
            PrepareTextures(call.Material);
    }

    private void PrepareTextures(Material surface)
    {
        if (PaintOf(surface) is { } paint)
            Textures.Get(paint);
        foreach (var texture in surface.Textures.Values)
        {
            if (texture is not null)
                Textures.Get(texture);
        }
        if (pass.Sight is null && surface.SightChart is { } chart)
            WholeChart(chart);
    }

    private static Texture? PaintOf(Material surface) =>
        surface.Texture ?? (surface.Shader == FlatShader ? Blank : null);

    private GpuProgram Use(in DrawCall call, bool ink)
    {
        var surface = call.Material;
        var features = ink ? ShaderFeatures.Ink : ShaderFeatures.None;
        if (!ink && PaintOf(surface) is not null)
            features |= ShaderFeatures.Textured;
        // What ignores the sight lines draws with the same shaders as what they dim, at no strength: every shader
        // made costs the driver a megabyte or more for as long as the game runs.
        if (pass.UsesSightShaders)
            features |= ShaderFeatures.Sight;
        if (MayOpen(call))
            features |= ShaderFeatures.CutAway;
        if (pass.Light.Vignette > 0)
            features |= ShaderFeatures.Vignette;
        if (!ink && ReadsSightChart(surface))
            features |= ShaderFeatures.SightChart;

        var wanted = shaders.Get(pass.ReplacementShader ?? surface.Shader, features);
        if (wanted != program)
        {
            PrepareCutAwayTwin(surface, features);
            (program, material) = (wanted, null);
            wanted.Use();
            SetPassValues(wanted);
            if ((features & ShaderFeatures.SightChart) != 0)
                SetSightChart(wanted);
        }
        if (surface != material)
        {
            material = surface;
            SetOwnValues(wanted, surface, readsWholeChart: !ink && (features & ShaderFeatures.SightChart) == 0);
        }
        return wanted;
    }

    private void SetPassValues(GpuProgram shader)
    {
        shader.Set("worldToClip", view.WorldToClip * Matrix4x4.CreateScale(1, pass.Target.Upwards, 1));
        shader.Set("viewForward", new Vector4(view.Forward, 0));
        shader.Set("time", Time.Seconds);
        pass.Light.Apply(shader, view, pass.Target.Area);
        if (pass.Clearing is { } clearing)
        {
            shader.Set("clearing", new Vector4(clearing.Centre, clearing.Radius));
            var sides = clearing.HalfWidth < clearing.Radius ? Math.Max(clearing.HalfWidth, 1e-3f) : NoFloor;
            shader.Set("clearingWidth", sides);
            shader.Set("clearingAxis", new Vector4(clearing.TowardsViewer, clearing.Floor));
            var sightFloor = Math.Max(clearing.SightFloor, -NoFloor);
            shader.Set("clearingSight", new Vector4(clearing.SightRise, sightFloor));
            var tall = Math.Clamp(clearing.TallStature, 1e-3f, NoFloor);
            shader.Set("clearingReach", clearing.Reach is { } reach ? new Vector4(reach, tall) : default);
            shader.Set("clearingReachStep", Clearing.ReachStep);
        }
        if (!pass.UsesSightShaders)
            return;
        shader.Set("sightMask", SightMaskTexture.Handle, SightSlot);
        var frame = pass.Sight is { } sight ? new Vector4(sight.Origin, 1 / sight.Size.X, 1 / sight.Size.Y) : default;
        shader.Set("sightFrame", frame);
    }

    /// <summary>The colour of what is out of sight, then the strength of its dimming: none for what ignores it.</summary>
    private Vector4 SightDim(Material surface) =>
        pass.Sight is { } sight && !surface.IgnoresSight ? sight.Dim.WithAlpha(sight.Strength).ToVector() : default;

    private void SetOwnValues(GpuProgram shader, Material surface, bool readsWholeChart)
    {
        shader.Set("outline", surface.Outline);
        shader.Set("coverage", surface.Blending == Blending.Additive ? 0 : 1);
        shader.Set("textureFrame", new Vector4(surface.TextureScale, surface.TextureOffset.X, surface.TextureOffset.Y));
        shader.SetOwnValues(surface.Values);
        if (pass.UsesSightShaders)
            shader.Set("sightDim", SightDim(surface));
        if (PaintOf(surface) is { } paint)
            shader.Set(Material.MainTexture, Textures.Get(paint), MainSlot);
        var slot = FirstFreeSlot;
        foreach (var (name, texture) in surface.Textures)
        {
            if (texture is not null)
                shader.Set(name, Textures.Get(texture), slot++);
        }
        // Only a ground that reads no copy laid under the view reads the whole chart, which goes to the card then.
        if (readsWholeChart && surface.SightChart is { } chart)
            shader.Set(GroundChart, WholeChart(chart), slot);
    }
}
