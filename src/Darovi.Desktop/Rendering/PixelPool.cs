namespace Darovi.Desktop;

/// <summary>
/// Keeps the large arrays that pictures are rasterised into, once they are on the card, for the next picture. Left to the
/// collector, every item stepped through in an editor dropped megabytes and set off a full collection in the frame after.
/// </summary>
sealed class PixelPool
{
    // Arrays of fewer pixels than this are cheap for the collector; the pool keeps no more than so many bytes of larger ones.
    const int Smallest = 1 << 15, MostOfASize = 2;
    const long MostBytes = 16 << 20;

    readonly Lock keeping = new();
    readonly Dictionary<int, Stack<uint[]>> kept = [];
    long bytes;

    /// <summary>A clear array of at least so many pixels.</summary>
    public uint[] Rent(int pixels)
    {
        if (pixels <= Smallest / 2) return new uint[pixels];
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)pixels);
        lock (keeping)
        {
            if (kept.GetValueOrDefault(size)?.TryPop(out var array) is true)
            {
                bytes -= size * 4L;
                Array.Clear(array, 0, pixels);
                return array;
            }
        }
        return new uint[size];
    }

    /// <summary>Takes back an array that nothing reads any more; one that it didn't lend, or can't keep, is left to the collector.</summary>
    public void Return(uint[] array)
    {
        int size = array.Length;
        if (size < Smallest || !BitOperations.IsPow2(size)) return;
        lock (keeping)
        {
            var stack = kept.TryGetValue(size, out var known) ? known : kept[size] = [];
            if (stack.Count >= MostOfASize || bytes + size * 4L > MostBytes) return;
            stack.Push(array);
            bytes += size * 4L;
        }
    }
}
