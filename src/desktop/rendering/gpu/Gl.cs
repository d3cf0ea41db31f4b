using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>The few OpenGL calls that Raylib does not wrap. They can only be used once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int Short = 0x1402;
    public const int UnsignedByte = 0x1401;

    private const int ColorBuffer = 0x4000;
    private const int DepthBuffer = 0x0100;
    private const int Nearest = 0x2600;
    private const int Linear = 0x2601;
    private const int Triangles = 0x0004;
    private const int UnsignedInt = 0x1405;
    private const int UnsignedShort = 0x1403;
    private const int RendererName = 0x1F01;
    private const int Renderbuffer = 0x8D41;
    private const int Rgba8 = 0x8058;
    private const int Depth24 = 0x81A6;
    private const int ReadFramebufferBinding = 0x8CAA;
    private const int DrawFramebufferBinding = 0x8CA6;
    private const int ScissorTest = 0x0C11;
    private const int ArrayBuffer = 0x8892;
    private const int ElementArrayBuffer = 0x8893;
    private const int ElementArrayBufferBinding = 0x8895;
    private const int AttributeBufferBinding = 0x889F;
    private const int BufferSize = 0x8764;
    private const int DynamicDraw = 0x88E8;
    private const int VertexArrayBinding = 0x85B5;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint DrawElements = Find("glDrawElements");
    private static readonly nint ClearBuffers = Find("glClear");
    private static readonly nint FlushCommands = Find("glFlush");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");

    /// <summary>True when the processor stands in for a graphics card.</summary>
    public static bool IsSoftware { get; } =
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(RendererName)) is { } name
        && (
            name.Contains("llvmpipe")
            || name.Contains("softpipe")
            || name.Contains("Software")
            || name.Contains("Basic Render")
        );

    /// <summary>Draws from the bound vertex array, whose indices have 32 bits, or 16 where they are narrow.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount, bool isNarrow = false)
    {
        DrawTally.Drew(indexCount);
        ((delegate* unmanaged<int, int, int, nint, void>)DrawElements)(
            Triangles,
            indexCount,
            isNarrow ? UnsignedShort : UnsignedInt,
            firstIndex * (isNarrow ? sizeof(ushort) : sizeof(int))
        );
    }

    /// <summary>Has the drawing that was asked for so far begin, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    public static uint CreateRenderbuffer(int width, int height, int samples, bool isDepth)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, isDepth ? Depth24 : Rgba8, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    public static void Clear(bool color, bool depth)
    {
        ((delegate* unmanaged<int, void>)ClearBuffers)((color ? ColorBuffer : 0) | (depth ? DepthBuffer : 0));
    }

    /// <summary>From the frame buffer that is bound for reading to the one bound for drawing.</summary>
    public static void CopyColor(int width, int height)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        blit(0, 0, width, height, 0, 0, width, height, ColorBuffer, Nearest);
    }

    /// <summary>The frame buffers bound for reading and for drawing, and whether the scissor test is on.</summary>
    public static (uint Read, uint Draw, bool Scissors) Bindings()
    {
        var getInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
        int read,
            draw;
        getInteger(ReadFramebufferBinding, &read);
        getInteger(DrawFramebufferBinding, &draw);
        var scissors = ((delegate* unmanaged<int, byte>)Find("glIsEnabled"))(ScissorTest) != 0;
        return ((uint)read, (uint)draw, scissors);
    }

    /// <summary>
    /// As <see cref="CopyColor"/>, into half the width and height, each pixel the mean of the four it covers: the
    /// driver makes a mipmap's next level the same way.
    /// </summary>
    public static void CopyColorHalved(int width, int height)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        blit(0, 0, width, height, 0, 0, width / 2, height / 2, ColorBuffer, Linear);
    }

    /// <summary>
    /// The buffers that a vertex array draws from, with their sizes on the card: its indices', then those of its first
    /// <paramref name="attributes"/> attributes, 0 for each that it has none of. Empty if there is no such array.
    /// </summary>
    public static (int Target, uint Buffer, int Bytes)[] BuffersOf(uint vertexArray, int attributes)
    {
        if (((delegate* unmanaged<uint, byte>)Find("glIsVertexArray"))(vertexArray) == 0)
            return [];
        var getInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
        var getAttribute = (delegate* unmanaged<uint, int, int*, void>)Find("glGetVertexAttribiv");
        var getBufferValue = (delegate* unmanaged<int, int, int*, void>)Find("glGetBufferParameteriv");
        var bindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
        var bindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
        int bound,
            buffer;
        getInteger(VertexArrayBinding, &bound);
        bindVertexArray(vertexArray);
        var buffers = new (int Target, uint Buffer, int Bytes)[attributes + 1];
        getInteger(ElementArrayBufferBinding, &buffer);
        buffers[0] = (ElementArrayBuffer, (uint)buffer, 0);
        for (var attribute = 0; attribute < attributes; attribute++)
        {
            getAttribute((uint)attribute, AttributeBufferBinding, &buffer);
            buffers[attribute + 1] = (ArrayBuffer, (uint)buffer, 0);
        }
        for (var i = 0; i < buffers.Length; i++)
        {
            if (buffers[i].Buffer == 0)
                continue;
            int bytes;
            bindBuffer(buffers[i].Target, buffers[i].Buffer);
            getBufferValue(buffers[i].Target, BufferSize, &bytes);
            buffers[i].Bytes = bytes;
        }
        bindBuffer(ArrayBuffer, 0);
        bindVertexArray((uint)bound);
        return buffers;
    }

    /// <summary>Lets go of what the card holds for the buffers of that vertex array, which keep their names.</summary>
    public static void Empty(uint vertexArray, ReadOnlySpan<(int Target, uint Buffer, int Bytes)> buffers)
    {
        var getInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
        var bindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
        var bindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
        var store = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
        int bound;
        getInteger(VertexArrayBinding, &bound);
        // The array holds its index buffer's binding: bound to another, that one would be emptied instead.
        bindVertexArray(vertexArray);
        foreach (var (target, buffer, _) in buffers)
        {
            bindBuffer(target, buffer);
            store(target, 0, null, DynamicDraw);
        }
        bindBuffer(ArrayBuffer, 0);
        bindVertexArray((uint)bound);
    }

    /// <summary>The X11 connection that the window uses, or 0 on other systems.</summary>
    public static nint X11Display() =>
        NativeLibrary.TryGetExport(Library, "glXGetCurrentDisplay", out var call)
            ? ((delegate* unmanaged<nint>)call)()
            : 0;

    // Windows exports only the oldest calls, and hands out the rest on request.
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
