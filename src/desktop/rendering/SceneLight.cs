/*
 * Gathers the light values of one picture and hands them to a shader program. OfScene starts from
 * the Studio light and replaces only what the scene supplies, so a missing sun or atmosphere
 * leaves usable defaults. Apply then sets the result on a program, together with values that
 * depend on the view and drawing area.
 */
namespace Plucky.Desktop;

/// <summary>The light that a picture is drawn in, as the shaders want it.</summary>
internal readonly record struct SceneLight(
    Vector3 TowardsSun,
    Color Sun,
    Color Ambient,
    Color Shade,
    Color Ink,
    float Vignette
)
{
    /// <summary>White light from above the viewer's left shoulder: for portraits, and scenes without a sun.</summary>
    public static SceneLight Studio(in Viewpoint view)
    {
        // With unit axes at right angles the weighted sum is about 1.06 long, so it is normalised.
        var towardsSun = Vector3.Normalize(view.Up * 0.62f - view.Right * 0.5f - view.Forward * 0.7f);
        return new SceneLight(towardsSun, Color.White, Color.White, Atmosphere.UsualShade, Atmosphere.UsualInk, 0);
    }

    public static SceneLight OfScene(in Viewpoint view)
    {
        var light = Studio(view);
        // The sun's forward points the way its light travels, so it is negated to point back
        // towards it.
        if (Light.Sun is { } sun)
            light = light with { TowardsSun = -sun.Object.Forward, Sun = Scaled(sun.Color, sun.Intensity) };
        if (Atmosphere.Current is { } air)
            light = light with
            {
                Ambient = Scaled(air.Ambient, air.AmbientIntensity),
                Shade = air.Shade,
                Ink = air.Ink,
                Vignette = air.Vignette,
            };
        return light;
    }

    public void Apply(GpuProgram program, in Viewpoint view, Viewport area)
    {
        program.Set("towardsSun", new Vector4(TowardsSun, 0));
        // Lies between the directions to the sun and to the viewer, nearer the sun because the
        // viewer's weighs only 0.6.
        program.Set("highlightAxis", new Vector4((TowardsSun - view.Forward * 0.6f).Normalized, 0));
        program.Set("sunColor", Sun.ToVector());
        program.Set("ambient", Ambient.ToVector());
        program.Set("shade", Shade.ToVector());
        program.Set("ink", Ink.ToVector());
        program.Set("vignette", new Vector4(2f / area.Width, 2f / area.Height, Vignette, 0));
    }

    private static Color Scaled(Color color, float factor) => color * new Color(factor, factor, factor);
}
