/*
 * Builds the renderer's programs from the pieces in `Glsl` and keeps each one for later requests.
 * A request looks in the cache first; a miss joins the sources, compiles and links them through
 * `GlProgram`, and reports the time to `FrameCosts`. Compiling ahead makes the same requests
 * early, so that drawing finds the cache filled. A new program is left in use, so callers select
 * the one they want after fetching it, and before setting uniforms.
 */
using Silk.NET.OpenGL;
using Shader = Darovi.Engine.Shader;

namespace Darovi.Desktop;

/// <summary>Compiles each program when it is first wanted, or all of them ahead.</summary>
sealed class Programs(GL gl, FrameCosts costs)
{
    /// <summary>How many programs have been compiled since the start.</summary>
    public int Compiled { get; private set; }

    /// <summary>Compiles every program that meshes of these shaders, plain meshes, sprites and these effects can need.</summary>
    public void CompileAhead(IEnumerable<Shader> forMeshes, IEnumerable<Shader> forEffects)
    {
        _ = Sprites;
        // Null stands for the plain mesh, which gets eight programs; a shader of its own gets
        // four, because `pictured` doesn't matter to it. Three distinct shaders thus make 8 + 12 =
        // 20.
        foreach (var shader in forMeshes.Prepend(null))
            foreach (bool lit in (bool[])[true, false])
                foreach (bool pictured in shader is null ? [true, false] : (bool[])[false])
                    foreach (bool seeThrough in (bool[])[false, true]) _ = ForMesh(shader, lit, pictured, seeThrough);
        foreach (var shader in forEffects) _ = ForEffect(shader);
    }

    readonly Dictionary<(Shader?, bool Lit, bool Pictured, bool SeeThrough), GlProgram> forMeshes = [];
    readonly Dictionary<Shader, GlProgram> forEffects = [];

    public GlProgram Sprites => field ??= Compile(Glsl.FlatVertex, Glsl.Inputs + Glsl.SpriteFragment);

    public GlProgram ForEffect(Shader shader) =>
        forEffects.GetValueOrDefault(shader) ?? (forEffects[shader] = Compile(Glsl.FlatVertex, Glsl.Inputs + shader.Source + Glsl.EffectFragment));

    public GlProgram ForMesh(Material material, bool seeThrough) => ForMesh(material.Shader, material.Lit, material.Picture is not null, seeThrough);

    GlProgram ForMesh(Shader? shader, bool lit, bool pictured, bool seeThrough)
    {
        // A shader of its own reads the picture itself, so whether there is one makes no other program.
        var key = (shader, lit, shader is null && pictured, seeThrough);
        if (forMeshes.TryGetValue(key, out var known)) return known;
        // The switches go ahead of the code that tests them, but after the version line that
        // `Attach` puts first, as GLSL demands.
        string switches = (lit ? "#define LIT\n" : "") + (seeThrough ? "#define SEE_THROUGH\n" : "");
        string surface = shader?.Source ?? (pictured ? Glsl.PicturedSurface : Glsl.PlainSurface);
        return forMeshes[key] = Compile(Glsl.MeshVertex, switches + Glsl.Inputs + Glsl.MeshInputs + surface + Glsl.MeshFragment);
    }

    GlProgram Compile(string vertex, string fragment)
    {
        // The time covers compiling and linking; a failure throws before anything is counted or
        // cached.
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        var program = new GlProgram(gl, vertex, fragment);
        costs.Compiled(began);
        Compiled++;
        return program;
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
        // Ties each sampler to the texture unit of its own number once, so drawing only has to
        // bind textures. Uniforms go to the program in use, hence `Use` before this.
        for (int layer = 0; layer < Shader.MostLayers; layer++) gl.Uniform1(Location($"layer{layer}"), layer);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), 1, (float*)&value);

    /// <summary>
    /// Sent untransposed: the rows of a `Matrix4x4` become GLSL's columns, so `toScreen * position`
    /// gives what `Vector4.Transform` would.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, Vector4[] values)
    {
        // A shorter array leaves the later elements of the uniform as they were.
        fixed (Vector4* first = values) gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// A name the program doesn't use gives -1, which is kept as well; OpenGL ignores writes to it.
    /// </summary>
    int Location(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Glsl.Header + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
