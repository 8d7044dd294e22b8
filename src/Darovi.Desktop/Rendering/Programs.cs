using Silk.NET.OpenGL;
using Shader = Darovi.Engine.Shader;

namespace Darovi.Desktop;

/// <summary>Compiles each program when it is first wanted.</summary>
sealed class Programs(GL gl)
{
    readonly Dictionary<(Shader?, bool Lit, bool Pictured, bool SeeThrough), GlProgram> forMeshes = [];
    readonly Dictionary<Shader, GlProgram> forEffects = [];

    public GlProgram Sprites => field ??= new(gl, Glsl.FlatVertex, Glsl.Inputs + Glsl.SpriteFragment);

    public GlProgram ForEffect(Shader shader) =>
        forEffects.GetValueOrDefault(shader) ?? (forEffects[shader] = new(gl, Glsl.FlatVertex, Glsl.Inputs + shader.Source + Glsl.EffectFragment));

    public GlProgram ForMesh(Material material, bool seeThrough)
    {
        var key = (material.Shader, material.Lit, material.Picture is not null, seeThrough);
        if (forMeshes.TryGetValue(key, out var known)) return known;
        string switches = (material.Lit ? "#define LIT\n" : "") + (seeThrough ? "#define SEE_THROUGH\n" : "");
        string surface = material.Shader?.Source ?? (material.Picture is null ? Glsl.PlainSurface : Glsl.PicturedSurface);
        return forMeshes[key] = new(gl, Glsl.MeshVertex, switches + Glsl.Inputs + Glsl.MeshInputs + surface + Glsl.MeshFragment);
    }
}

/// <summary>A linked program and its uniforms.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
        Use();
        for (int layer = 0; layer < Shader.MostLayers; layer++) gl.Uniform1(Location($"layer{layer}"), layer);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), 1, (float*)&value);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, Vector4[] values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    int Location(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Glsl.Header + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
