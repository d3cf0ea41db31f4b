using System.Diagnostics;
using Raylib_cs;
using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>What a rehearsal ahead takes the pass's sight and window from: only what shaders they select matters.</summary>
    private static readonly SightMask NoSight = new();

    private static readonly Clearing NoClearing = new(Vector3.Zero, Vector3.UnitY, 1, 0);

    /// <summary>A cutting shader made with the call being drawn, which has yet to draw.</summary>
    private GpuProgram? unrehearsedTwin;

    /// <summary>While the picture's twin is drawn, whose viewport has no area.</summary>
    private bool isDrawingAhead;

    /// <summary>
    /// A surface that can be cut away is drawn with the cutting shader only while it stands near the window, which it
    /// first does somewhere in the middle of a match. That shader is made as soon as the plain one is, which is while
    /// the scene is rehearsed behind the loading screen, so that compiling it costs no frame of the match.
    /// </summary>
    private void PrepareCutAwayTwin(Material surface, ShaderFeatures features)
    {
        if (!surface.CutsAway || pass.ReplacementShader is not null || (features & ShaderFeatures.CutAway) != 0)
            return;
        var twin = (surface.Shader, features | ShaderFeatures.CutAway);
        if (!shaders.Has(twin))
            unrehearsedTwin = shaders.Get(twin.Shader, twin.Item2);
    }

    /// <summary>
    /// A software renderer builds its machine code for a shader only when the shader first draws, with the pass's
    /// targets and tests: more than the shader's own compiling, and it would fall on the first frame of the match in
    /// which someone stands near the window. So the twin draws one triangle of the call that made it, at once and in
    /// the same state, into a viewport with no area, which leaves every pixel as it was.
    /// </summary>
    private void RehearseCutAwayTwin(GpuMesh mesh, int firstIndex, int count)
    {
        if (unrehearsedTwin is not { } twin || count < 3 || !Gl.IsSoftware)
        {
            unrehearsedTwin = null;
            return;
        }
        unrehearsedTwin = null;
        twin.Use();
        SetPassValues(twin);
        NoArea();
        mesh.Draw(firstIndex, 3);
        if (!isDrawingAhead)
            pass.Target.Bind();
        program!.Use();
    }

    /// <summary>
    /// A software renderer builds the machine code of each shader for each state it draws in, the first time it does,
    /// which for a level's first picture comes to a tenth of a second or more. That picture's twin is drawn from the
    /// loading frames, where the main thread mostly waits: the same calls with the same shaders, into the same kind of
    /// target, but through a viewport with no area, which leaves every pixel as it was. A frame draws calls from
    /// <paramref name="first"/> on, as many as <paramref name="budget"/> leaves time for, and returns where the next
    /// one goes on.
    /// </summary>
    public int DrawAhead(
        DrawQueue queue,
        DrawTarget target,
        in RehearsalView ahead,
        bool vignetteLater,
        int first,
        TimeSpan budget
    )
    {
        var calls = queue.Items;
        if (first >= calls.Length)
            return first;
        // Only whether the corners are darkened matters, which the softening pass does if there is one.
        var light = SceneLight.Studio(queue.View) with
        {
            Vignette = vignetteLater ? 0 : 1,
        };
        (pass, view) = (
            new WorldPass(target, light, null)
            {
                Sight = ahead.UnderSight ? NoSight : null,
                Clearing = ahead.Clearing ? NoClearing : null,
            },
            queue.View
        );
        if (first == 0)
            PrepareTextures(queue);
        var solid = 0;
        while (solid < calls.Length && calls[solid].Material is { Blending: Blending.Opaque, OnTop: false })
            solid++;

        var start = Stopwatch.GetTimestamp();
        target.Bind();
        NoArea();
        isDrawingAhead = true;
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        var next = first;
        for (; next < calls.Length && Stopwatch.GetElapsedTime(start) < budget; next++)
        {
            ref readonly var call = ref calls[next];
            if (next < solid)
            {
                Draw(call, ink: false);
                if (ShowsOutline(call.Material))
                    Draw(call, ink: true);
                continue;
            }
            if (next == solid || next == first)
            {
                Rlgl.EnableColorBlend();
                Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
                (program, material) = (null, null);
                Rlgl.DisableDepthMask();
            }
            DrawOver(call);
        }
        isDrawingAhead = false;
        End();
        return next;
    }

    private void NoArea() => Rlgl.Viewport(pass.Target.Area.X, pass.Target.Area.Y, 0, 0);
}
