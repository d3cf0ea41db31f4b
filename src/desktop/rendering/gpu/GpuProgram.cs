using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>A compiled shader. Setting a uniform that it does not have does nothing.</summary>
internal sealed unsafe class GpuProgram(Shader shader)
{
    private readonly Dictionary<string, int> locations = [];
    private readonly List<string> ownValues = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, in Matrix4x4 value)
    {
        // Raylib's matrices act on column vectors, and ours on rows.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    public void Set(string name, Texture2D texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Sampler2D);
    }

    /// <summary>Sets a material's named values, and puts those of the material before it back to 0.</summary>
    public void SetOwnValues(Dictionary<string, Vector4> values)
    {
        foreach (var name in ownValues)
            Set(name, Vector4.Zero);
        ownValues.Clear();
        foreach (var (name, value) in values)
        {
            Set(name, value);
            ownValues.Add(name);
        }
    }

    private void Set(string name, void* value, ShaderUniformDataType type)
    {
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, 1);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);
}
