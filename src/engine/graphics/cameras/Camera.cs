using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>Draws the renderers on its layers, in every frame while it is enabled, or when asked.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The enabled camera whose object has the main camera's tag.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    public static IReadOnlyList<Camera> All => Running;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera, which then also sees what is behind it.</summary>
    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>What shows where nothing is drawn and the scene has no sky. Null keeps the picture of the cameras before.</summary>
    public Color? Background { get; set; } = new Color(0.14f, 0.1f, 0.24f, 1);

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A material whose shader the picture passes through on its way to the screen. For textures, see Graphics.Blit.</summary>
    public Material? PostEffect { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>
    /// Asked for by every marker that follows something in the world, many times a frame; it is worked out again only
    /// once the camera has moved or its lens has changed.
    /// </summary>
    public Viewpoint Viewpoint => CurrentViewpoint;

    private ref readonly Viewpoint CurrentViewpoint
    {
        get
        {
            // The camera's place and turn are asked of its parents only once it or one of them has moved.
            var placement = Object.PlacementVersion;
            var (isOrthographic, height, aspect) = (
                Orthographic ? 1f : 0f,
                Orthographic ? OrthographicSize : FieldOfView,
                Aspect
            );
            if (placement == viewpointPlacement && viewpointFor.HasValue)
            {
                ref readonly var same = ref Nullable.GetValueRefOrDefaultRef(in viewpointFor);
                if (
                    IsBitwise(same.IsOrthographic, isOrthographic)
                    && IsBitwise(same.Height, height)
                    && IsBitwise(same.Aspect, aspect)
                    && IsBitwise(same.Near, Near)
                    && IsBitwise(same.Far, Far)
                )
                    return ref viewpoint;
            }
            var (position, rotation) =
                viewpointFor is { } placed && placement == viewpointPlacement
                    ? (placed.Position, placed.Rotation)
                    : (Object.Position, Object.Rotation);
            viewpointPlacement = placement;
            var lens = new Lens(position, rotation, isOrthographic, height, aspect, Near, Far);
            if (viewpointFor is not { } known || !lens.IsBitwise(known))
            {
                viewpoint = lens.Viewpoint;
                viewpointFor = lens;
            }
            return ref viewpoint;
        }
    }

    private Viewpoint viewpoint;
    private Lens? viewpointFor;
    private int viewpointPlacement;

    private static bool IsBitwise(float one, float other) =>
        BitConverter.SingleToInt32Bits(one) == BitConverter.SingleToInt32Bits(other);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Draws once, even while disabled, with every material's shader replaced if one is named.</summary>
    public void Render(string? replacementShader = null) => Graphics.Device?.Render(this, replacementShader);

    /// <summary>From (0, 0) at the bottom left to (1, 1), with the distance in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point) => CurrentViewpoint.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => CurrentViewpoint.ViewportToWorld(point);

    /// <summary>In pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>All that a viewpoint is made from, compared bit for bit so that a cached one is exactly a new one.</summary>
    private readonly record struct Lens(
        Vector3 Position,
        Quaternion Rotation,
        float IsOrthographic,
        float Height,
        float Aspect,
        float Near,
        float Far
    )
    {
        public Viewpoint Viewpoint =>
            IsOrthographic != 0
                ? Viewpoint.Orthographic(Position, Rotation, Height, Aspect, Near, Far)
                : Viewpoint.Perspective(Position, Rotation, Height, Aspect, Near, Far);

        public bool IsBitwise(Lens other) =>
            MemoryMarshal
                .AsBytes(new ReadOnlySpan<Lens>(in this))
                .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Lens>(in other)));
    }
}
