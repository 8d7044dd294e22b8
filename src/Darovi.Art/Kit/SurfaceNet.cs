/*
 * Turns a signed distance, negative inside, into points and triangle indices. Of has Sample fill a
 * padded grid, then walks its cells once in index order, placing a vertex through Crossing in each
 * cut cell and joining it to cells already passed. The field is one flat array, x fastest and z
 * slowest, and the offsets throughout rely on that order.
 */
using System.Runtime.CompilerServices;

namespace Darovi.Art;

/// <summary>Meshes a distance field: one vertex in each grid cell that the surface passes through, one quad across each edge that it cuts.</summary>
static class SurfaceNet
{
    const int Block = 4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (List<Vector3> Places, List<int> Indices) Of(Clay clay, float cell)
    {
        var origin = clay.Min - new Vector3(1.5f * cell);
        var blocks = (clay.Max - origin + new Vector3(2.5f * cell)) / (cell * Block);
        // Rounded up to whole blocks for Sample: clay 10 cells wide gives (10 + 1.5 + 2.5) / 4 =
        // 3.5, so 4 blocks, 16 points.
        int nx = ((int)blocks.X + 1) * Block, ny = ((int)blocks.Y + 1) * Block, nz = ((int)blocks.Z + 1) * Block;
        var field = Sample(clay, origin, cell, nx, ny, nz);

        ReadOnlySpan<int> step = [1, nx, nx * ny];
        ReadOnlySpan<int> corner = [0, 1, nx, nx + 1, nx * ny, nx * ny + 1, nx * ny + nx, nx * ny + nx + 1];
        var vertexOf = new int[field.Length];
        List<Vector3> places = [];
        List<int> indices = [];
        for (int i = 0; i < field.Length - corner[7]; i++)
        {
            int inside = 0;
            foreach (int offset in corner) inside += field[i + offset] < 0 ? 1 : 0;
            if (inside is 0 or 8) continue;

            vertexOf[i] = places.Count;
            places.Add(origin + (new Vector3(i % nx, i / nx % ny, i / (nx * ny)) + Crossing(field, i, corner)) * cell);
            // The other three cells around an edge lie one step back along the other axes, so
            // their vertices exist already. The bound on i keeps those indices from going
            // negative.
            for (int axis = 0; axis < 3 && i >= corner[7]; axis++)
            {
                if (field[i] < 0 == field[i + step[axis]] < 0) continue;
                int u = step[(axis + 1) % 3], v = step[(axis + 2) % 3];
                // Reverses the winding, so that quads face the same way whichever end is inside.
                if (field[i] >= 0) (u, v) = (v, u);
                indices.AddRange(vertexOf[i], vertexOf[i - u], vertexOf[i - u - v], vertexOf[i], vertexOf[i - u - v], vertexOf[i - v]);
            }
        }
        return (places, indices);
    }

    /// <summary>The mean of the points at which the surface cuts a cell's edges.</summary>
    static Vector3 Crossing(float[] field, int cell, ReadOnlySpan<int> corner)
    {
        static Vector3 Place(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);
        Vector4 sum = default;
        for (int from = 0; from < 8; from++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                float a = field[cell + corner[from]], b = field[cell + corner[from | bit]];
                // With a = -1 and b = 3 the cut lies 0.25 along. A bit already set compares a
                // corner with itself, so each edge counts once.
                if (a < 0 != b < 0) sum += new Vector4(Vector3.Lerp(Place(from), Place(from | bit), a / (a - b)), 1);
            }
        }
        return sum.AsVector3() / sum.W;
    }

    /// <summary>Blocks that are far from the surface get one sample for all their points.</summary>
    static float[] Sample(Clay clay, Vector3 origin, float cell, int nx, int ny, int nz)
    {
        var field = new float[nx * ny * nz];
        int across = nx / Block, up = ny / Block;
        Parallel.For(0, field.Length / (Block * Block * Block), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (block) =>
        {
            int left = block % across * Block, bottom = block / across % up * Block, front = block / (across * up) * Block;
            float middle = clay.Distance(origin + (new Vector3(left, bottom, front) + new Vector3((Block - 1) / 2f)) * cell);
            // Points lie at most 1.5 * sqrt(3) = 2.6 cells from the middle, so beyond 4.6 a true
            // distance keeps its sign across the block.
            bool far = Math.Abs(middle) > cell * Block * 1.15f;
            for (int z = front; z < front + Block; z++)
                for (int y = bottom; y < bottom + Block; y++)
                    for (int x = left; x < left + Block; x++) field[x + nx * (y + ny * z)] = far ? middle : clay.Distance(origin + new Vector3(x, y, z) * cell);
        });
        return field;
    }
}
