using Raylib_cs;
using Material = Rendo.Material;

namespace Ductlander.Desktop;

/// <summary>
/// A fragment shader from <c>assets/shaders</c>, after the common prelude, linked with the one vertex shader.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> colors = [];
    private readonly Dictionary<string, int> floats = [];
    private readonly Dictionary<string, int> samplers = [];
    private readonly Shader shader;
    private readonly int visibleLocation;
    private readonly int timeLocation;

    public ShaderProgram(string name)
    {
        // Numbering the lines anew makes the compiler's messages point into the shader's own file.
        var own = Read(name + ".frag");
        shader = Raylib.LoadShaderFromMemory(Read("screen.vert"), $"{Read("prelude.glsl")}#line 1\n{own}");
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"The shader '{name}' does not compile.");

        visibleLocation = Raylib.GetShaderLocation(shader, "_Visible");
        timeLocation = Raylib.GetShaderLocation(shader, "_Time");
        ReadsTextureAtCorners = !own.Contains("_MainTex") && Count(own, "texel(") == Count(own, "texel(uv)");
    }

    /// <summary>
    /// Whether its texture is read only where the corners' coordinates put it, so that how far the texture is shrunk
    /// can be told from them.
    /// </summary>
    public bool ReadsTextureAtCorners { get; }

    /// <summary>Whether it changes with the game's time, so that what it draws may differ in every frame.</summary>
    public bool ReadsTime => timeLocation >= 0;

    /// <summary>
    /// Makes it the shader that is drawn with, into a picture that may be held upside down. A value that the material
    /// does not name is zero.
    /// </summary>
    public void Use(Material material, Rect visible, bool isUpsideDown)
    {
        Rlgl.EnableShader(shader.Id);
        Set(
            visibleLocation,
            isUpsideDown
                ? new Vector4(visible.X, visible.Max.Y, visible.Width, -visible.Height)
                : new Vector4(visible.X, visible.Y, visible.Width, visible.Height)
        );
        Set(timeLocation, Time.GameTime);

        Locate(material.Colors, colors);
        Locate(material.Floats, floats);
        foreach (var (name, location) in colors)
            Set(location, material.Colors.GetValueOrDefault(name).ToVector4());
        foreach (var (name, location) in floats)
            Set(location, material.Floats.GetValueOrDefault(name));
    }

    /// <summary>Gives each of a material's named textures a slot after the main one's.</summary>
    public void BindSamplers(Material material, TextureCache textures)
    {
        Locate(material.Textures, samplers);
        var slot = 0;
        foreach (var (name, location) in samplers)
        {
            Rlgl.ActiveTextureSlot(++slot);
            textures.Bind(material.Textures.GetValueOrDefault(name));
            Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
            Rlgl.ActiveTextureSlot(0);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Locate<T>(Dictionary<string, T> values, Dictionary<string, int> locations)
    {
        foreach (var (name, _) in values)
        {
            if (!locations.ContainsKey(name))
                locations[name] = Raylib.GetShaderLocation(shader, name);
        }
    }

    private static void Set(int location, Vector4 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    private static void Set(int location, float value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    private static int Count(string text, string part) => text.Split(part).Length - 1;

    private static string Read(string file) =>
        File.ReadAllText(Path.Combine(Application.AssetsFolder, "shaders", file));
}
