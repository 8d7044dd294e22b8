using System.Formats.Nrbf;
using System.Text;

namespace Darovi.Game;

/// <summary>The save record as one MS-NRBF message. No type named in a file is ever loaded or created.</summary>
public static class SaveFormat
{
    /// <summary>A record takes under 7 kB; a file longer than this isn't even read.</summary>
    public const int LongestFile = 256 << 10;

    const string ClassName = "SaveGame+PlayerData", LibraryName = "Darovi.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const int RootId = 1, LibraryId = 2, NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;

    enum MemberType : byte { Primitive = 0, String = 1, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11 }

    /// <summary>The members' values in the table's order, each within the game's reach, or null unless the bytes hold a whole record of sound structure.</summary>
    public static object[]? Read(byte[] bytes)
    {
        if (bytes.Length > LongestFile) return null;
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            string[] names = [.. record.MemberNames];
            if (record.TypeName.FullName != ClassName || names.Length != SaveTable.Members.Count) return null;

            var values = new object[names.Length];
            foreach (var (i, member) in SaveTable.Members.Index())
            {
                // Older files have a name of their own for the reserved member.
                object? value = member.Name == SaveTable.Reserved ? member.Blank : Unwrapped(record.GetRawValue(member.Name), member);

                // Only a member of another type is damage; an odd value is the nearest one that the game can take.
                if (member.Loaded(value) is not { } loaded) return null;
                values[i] = loaded;
            }
            return values;
        }
        catch (Exception trouble) when (trouble is not OutOfMemoryException)
        {
            return null; // The decoder has many exceptions, and they all mean the same here.
        }
    }

    /// <summary>Writes values as the bytes of a save file.</summary>
    public static byte[] Write(IReadOnlyList<object> values)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream, Encoding.UTF8);
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        Begin(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        WriteClass(writer, values);

        // Texts and arrays are numbered as they are met; the arrays themselves follow the record.
        int nextId = LibraryId + 1;
        List<(int Id, Array Items)> arrays = [];
        foreach (object value in values)
        {
            if (value is Array array)
            {
                arrays.Add((nextId, array));
                Begin(writer, SerializationRecordType.MemberReference, nextId++);
                continue;
            }
            if (value is string) Begin(writer, SerializationRecordType.BinaryObjectString, nextId++);
            WriteInline(writer, value);
        }
        foreach (var (id, items) in arrays)
        {
            Begin(writer, SerializationRecordType.ArraySinglePrimitive, id, items.Length);
            writer.Write((byte)PrimitiveOf(items));
            foreach (object item in items) WriteInline(writer, item);
        }
        Begin(writer, SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    static object? Unwrapped(object? raw, SaveMember member) => raw switch
    {
        null when member.Blank is string => member.Blank,
        SZArrayRecord<int> { Length: <= LongestFile } integers => integers.GetArray(),
        SZArrayRecord<bool> { Length: <= LongestFile } booleans => booleans.GetArray(),
        _ => raw,
    };

    static void WriteClass(BinaryWriter writer, IReadOnlyList<object> values)
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(ClassName);
        writer.Write(values.Count);
        foreach (var member in SaveTable.Members) writer.Write(member.Name);
        foreach (object value in values) writer.Write((byte)MemberTypeOf(value));
        foreach (object value in values.Where(value => value is not string)) writer.Write((byte)PrimitiveOf(value));
        writer.Write(LibraryId);
    }

    static void Begin(BinaryWriter writer, SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)record);
        foreach (int number in numbers) writer.Write(number);
    }

    static void WriteInline(BinaryWriter writer, object value)
    {
        if (value is int integer) writer.Write(integer);
        else if (value is float number) writer.Write(number);
        else if (value is bool boolean) writer.Write(boolean);
        else writer.Write((string)value);
    }

    static MemberType MemberTypeOf(object value) => value switch
    {
        string => MemberType.String,
        Array => MemberType.PrimitiveArray,
        _ => MemberType.Primitive,
    };

    static Primitive PrimitiveOf(object value) => value switch
    {
        bool or bool[] => Primitive.Boolean,
        float => Primitive.Single,
        _ => Primitive.Int32,
    };
}
