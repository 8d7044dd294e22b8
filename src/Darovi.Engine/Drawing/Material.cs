namespace Darovi.Engine;

/// <summary>A piece of GLSL. It can read <c>sampler2D layer0</c> to <c>layer5</c>, <c>vec4 values[12]</c> and <c>float time</c>.</summary>
public sealed class Shader(string source)
{
    /// <summary>The most pictures and the most values that a shader can read.</summary>
    public const int MostLayers = 6, MostValues = 12;

    /// <summary>The GLSL text.</summary>
    public string Source => source;
}

/// <summary>How a mesh is painted. Models may share one, and a change shows on all of them.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours of the vertices.</summary>
    public Picture? Picture { get => Layers[0]; set => Layers[0] = value; }

    /// <summary>Multiplies the colours of the whole mesh.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>How often the picture repeats across the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Shifts the picture across the mesh, in repeats.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>False shows the colours as they are, which is also the cheapest for walls and floors.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Blended over what lies behind it, by the alpha of picture, paint and tint.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>Its back faces are drawn too, for thin things seen from both sides.</summary>
    public bool TwoSided { get; init; }

    /// <summary>Replaces the plain colouring with <c>vec4 surface()</c>, which can also read <c>uv</c>, <c>paint</c> and <c>finish</c>.</summary>
    public Shader? Shader { get; set; }

    /// <summary>The pictures that the shader reads; the first is <see cref="Picture"/>.</summary>
    public Picture?[] Layers { get; } = new Picture?[Shader.MostLayers];

    /// <summary>Numbers for the shader, which reads them as <c>values</c>.</summary>
    public Vector4[] Values { get; } = new Vector4[Shader.MostValues];
}
