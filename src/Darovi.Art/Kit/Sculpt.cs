using System.Runtime.CompilerServices;

namespace Darovi.Art;

/// <summary>What a lump does to the lumps before it.</summary>
public enum Touchup
{
    /// <summary>Adds clay.</summary>
    Add,
    /// <summary>Cuts its shape out of them.</summary>
    Carve,
    /// <summary>Only colours them where it overlaps.</summary>
    Dye,
}

/// <summary>One lump of a sculpt, melted into the lumps before it over the distance <paramref name="Blend"/>.</summary>
/// <param name="Bone">The bone that moves it; skin weights come from the same blend as the colours.</param>
public sealed record Lump(Clay Clay, Colour Colour, float Blend = 0.004f, int Bone = -1, Touchup Does = Touchup.Add);

/// <summary>Soft things: lumps of clay melted together and meshed, with colour, shade and skin weights baked into the vertices.</summary>
public sealed class Sculpt(params Lump[] lumps)
{
    // Joints bend over a wider band than the one over which their clay melts.
    const float JointBlend = 0.022f;
    const int MostBones = 32;

    /// <summary>The whole as one form, to shade a neighbour or to tailor a coat on.</summary>
    public Clay Clay
    {
        get
        {
            var added = lumps.Where(lump => lump.Does == Touchup.Add).ToArray();
            var swell = new Vector3(added.Max(lump => lump.Blend) / 2);
            return new(Distance, added.Select(lump => lump.Clay.Min).Aggregate(Vector3.Min) - swell,
                added.Select(lump => lump.Clay.Max).Aggregate(Vector3.Max) + swell);
        }
    }

    /// <param name="cell">The length of a triangle's side: halving it makes four times as many.</param>
    /// <param name="neighbour">Something that casts soft shade on it.</param>
    /// <param name="reach">How far away things still shade a place.</param>
    public Shape ToShape(float cell = 0.012f, Clay? neighbour = null, float reach = 0.088f) => new(() =>
    {
        var (places, indices) = SurfaceNet.Of(Clay, cell);
        var vertices = new Vertex[places.Count];
        var bones = lumps.Any(lump => lump.Bone >= 0) ? new BoneWeights[places.Count] : null;
        Parallel.For(0, vertices.Length, i =>
        {
            var place = places[i];
            place -= Normal(place, cell) * Math.Clamp(Distance(place), -cell / 2, cell / 2);
            var normal = Normal(place, cell);
            vertices[i] = new(place, normal, default, ColourAt(place).Packed, new Colour(Openness(place, normal, neighbour, reach), 0.1f, 0).Packed);
            bones?[i] = WeightsAt(place);
        });
        return new Thinning(new(vertices, [.. indices], bones), cell).Run();
    });

    /// <summary>The bones that would move a point on or near the surface, so that clothes can follow the body.</summary>
    public BoneWeights WeightsAt(Vector3 point)
    {
        Span<float> weights = stackalloc float[MostBones];
        float distance = 1e3f;
        foreach (var lump in lumps)
        {
            if (lump.Does != Touchup.Add) continue;
            float own = lump.Clay.Distance(point), share = Ease.Smooth(Share(distance, own, Math.Max(lump.Blend, JointBlend)));
            distance = Melt(distance, own, lump.Blend);
            if (lump.Bone < 0) continue;
            foreach (ref float weight in weights) weight *= 1 - share;
            weights[lump.Bone] += share;
        }

        Span<byte> strongest = stackalloc byte[3];
        Vector3 shares = default;
        for (int place = 0; place < 3; place++)
        {
            for (byte bone = 0; bone < MostBones; bone++)
                if (weights[bone] > shares[place]) (strongest[place], shares[place]) = (bone, weights[bone]);
            weights[strongest[place]] = 0;
        }
        return new(strongest[0], strongest[1], strongest[2], shares == default ? Vector3.UnitX : shares / Vector3.Sum(shares));
    }

    static float Share(float distance, float own, float blend) => Math.Clamp(0.5f + 0.5f * (distance - own) / blend, 0, 1);

    static float Melt(float distance, float own, float blend)
    {
        float share = Share(distance, own, blend);
        return distance * (1 - share) + own * share - blend * share * (1 - share);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Distance(Vector3 point)
    {
        float distance = 1e3f;
        foreach (var lump in lumps)
        {
            var clay = lump.Clay;
            float matters = Math.Abs(distance) + lump.Blend;
            if (lump.Does == Touchup.Dye || Vector3.DistanceSquared(point, Vector3.ClampNative(point, clay.Min, clay.Max)) > matters * matters) continue;
            distance = lump.Does == Touchup.Add ? Melt(distance, clay.Distance(point), lump.Blend) : -Melt(-distance, clay.Distance(point), lump.Blend);
        }
        return distance;
    }

    Colour ColourAt(Vector3 point)
    {
        float distance = 1e3f;
        var colour = White;
        foreach (var lump in lumps)
        {
            float own = lump.Clay.Distance(point), side = lump.Does switch { Touchup.Add => 1, Touchup.Carve => -1, _ => 0 };
            colour = colour.Mix(lump.Colour, Ease.Smooth(Share(side * distance, own, lump.Blend)));
            if (side != 0) distance = side * Melt(side * distance, own, lump.Blend);
        }
        return colour;
    }

    Vector3 Normal(Vector3 point, float cell)
    {
        var slope = Vector3.Zero;
        foreach (var way in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
            slope += way * Distance(point + way * cell * 0.15f);
        return slope == default ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    float Openness(Vector3 point, Vector3 normal, Clay? neighbour, float reach)
    {
        const int Probes = 3;
        float shade = 0;
        for (int i = 1; i <= Probes; i++)
        {
            float away = reach * i / Probes;
            var probe = point + normal * away;
            shade += Math.Clamp(1 - Math.Min(Distance(probe), neighbour?.Distance(probe) ?? 1) / away, 0, 1) / Probes;
        }
        return 1 - shade;
    }
}
