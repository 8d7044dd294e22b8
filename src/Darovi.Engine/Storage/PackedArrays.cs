using System.Buffers.Binary;

namespace Darovi.Engine;

/// <summary>Arrays as Base64 text: a type byte, then little-endian integers, or a count and one bit for each boolean.</summary>
static class PackedArrays
{
    const byte IntType = 1, BoolType = 2;
    const int BitsStart = 5;

    public static string Pack(ReadOnlySpan<int> array)
    {
        var bytes = new byte[1 + 4 * array.Length];
        bytes[0] = IntType;
        for (int i = 0; i < array.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), array[i]);
        return Convert.ToBase64String(bytes);
    }

    public static string Pack(ReadOnlySpan<bool> array)
    {
        var bytes = new byte[BitsStart + (array.Length + 7) / 8];
        bytes[0] = BoolType;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), array.Length);
        for (int i = 0; i < array.Length; i++)
            if (array[i]) bytes[BitsStart + i / 8] |= (byte)(1 << i % 8);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The integers in a text; null if it holds no whole array of them.</summary>
    public static int[]? UnpackInts(string text)
    {
        var bytes = Bytes(text);
        if (bytes is not [IntType, ..] || bytes.Length % 4 != 1) return null;
        return [.. bytes[1..].Chunk(4).Select(word => BinaryPrimitives.ReadInt32LittleEndian(word))];
    }

    /// <summary>The switches in a text; null if it holds no whole array of them.</summary>
    public static bool[]? UnpackBools(string text)
    {
        var bytes = Bytes(text);
        if (bytes is not [BoolType, _, _, _, _, ..]) return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        if (count < 0 || count > 8L * (bytes.Length - BitsStart)) return null;
        return [.. Enumerable.Range(0, count).Select(i => (bytes[BitsStart + i / 8] >> i % 8 & 1) == 1)];
    }

    /// <summary>Whether a text holds a whole array of either kind.</summary>
    public static bool IsPacked(string text) => UnpackInts(text) is not null || UnpackBools(text) is not null;

    static byte[] Bytes(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : [];
    }
}
