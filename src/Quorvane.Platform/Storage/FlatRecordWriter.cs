/*
 * Turns an object's public fields into the bytes of one MS-NRBF message, which FlatRecordReader
 * can read back. WriteMessage sets the order: header and library, the class with its field names
 * and types, the field values, the arrays, then the end mark. Strings stand in place among the
 * values, while an array leaves only a reference there and is queued to follow. Both draw their
 * ids from one counter, so an instance serves a single message.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvane.Platform.Storage;

/// <summary>The writing half of MS-NRBF, which the base library only reads.</summary>
internal sealed class FlatRecordWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;
    const byte RectangularArray = 2;

    /// <summary>
    /// WriteValue queues arrays here under the id it has just put in the reference; WriteMessage
    /// writes them out in the same order.
    /// </summary>
    readonly List<(int Id, Array Array)> referenced = [];
    /// <summary>
    /// Ids 1 and 2 belong to the class and its library. With an int[] field and then a string
    /// field, the array gets 3 and the string 4.
    /// </summary>
    int nextId = LibraryId + 1;

    enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    enum PrimitiveKind : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(object record, Type type, FieldInfo[] fields)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new FlatRecordWriter(output).WriteMessage(record, type, fields);
        return stream.ToArray();
    }

    /// <summary>
    /// The order matters: string[] is also an SZ array, so it has to be matched before the arm for
    /// primitive arrays. Arrays of two or more dimensions fall to SystemClass.
    /// </summary>
    static MemberKind KindOf(Type type) => type switch
    {
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        { IsSZArray: true } => MemberKind.PrimitiveArray,
        { IsArray: true } => MemberKind.SystemClass,
        _ => MemberKind.Primitive,
    };

    /// <summary>
    /// Types that KindOf lets through as primitive by default are stopped here: a long field throws
    /// while the class is being described.
    /// </summary>
    static PrimitiveKind PrimitiveOf(Type type) => type switch
    {
        _ when type == typeof(bool) => PrimitiveKind.Boolean,
        _ when type == typeof(int) => PrimitiveKind.Int32,
        _ when type == typeof(float) => PrimitiveKind.Single,
        _ => throw new NotSupportedException($"A flat record cannot hold {type}."),
    };

    void WriteMessage(object record, Type type, FieldInfo[] fields)
    {
        WriteHeader(type);
        WriteClass(type, fields);
        foreach (var field in fields)
            WriteValue(field.GetValue(record));
        foreach (var (id, array) in referenced)
            WriteArray(id, array);
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteHeader(Type type)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;

        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(type.Assembly.FullName!);
    }

    void WriteClass(Type type, FieldInfo[] fields)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(type.Name);
        output.Write(fields.Length);
        // Names, kinds, type details and later the values are matched by position only, so each
        // loop must go through the fields in the same order.
        foreach (var field in fields)
            output.Write(field.Name);
        foreach (var field in fields)
            output.Write((byte)KindOf(field.FieldType));
        foreach (var field in fields)
            WriteTypeDetail(field.FieldType);
        output.Write(LibraryId);
    }

    /// <summary>
    /// Strings and string arrays need no detail beyond their kind, so nothing is written for them.
    /// A grid is described by its full type name, such as System.Int32[,].
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write((byte)PrimitiveOf(type.GetElementType() ?? type));
                break;
            case MemberKind.SystemClass:
                output.Write(type.FullName!);
                break;
        }
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                // Equal texts are not shared: each string gets an id of its own.
                Begin(SerializationRecordType.BinaryObjectString, nextId++);
                output.Write(text);
                break;
            case Array array:
                referenced.Add((nextId, array));
                Begin(SerializationRecordType.MemberReference, nextId++);
                break;
        }
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (array.Rank > 1)
        {
            BeginGrid(id, array, element);
        }
        else
        {
            bool isText = element == typeof(string);
            Begin(isText ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }

        // A primitive element adds its type byte here. For text this writes nothing, as neither a
        // string array nor a grid of strings has a detail to give.
        WriteTypeDetail(element);
        WriteElements(array, element);
    }

    void BeginGrid(int id, Array grid, Type element)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(RectangularArray);
        output.Write(grid.Rank);
        for (int dimension = 0; dimension < grid.Rank; dimension++)
            output.Write(grid.GetLength(dimension));
        output.Write((byte)KindOf(element));
    }

    void WriteElements(Array array, Type element)
    {
        if (element.IsPrimitive)
        {
            // The format is little-endian and row by row, like the array in memory on every system the game runs on.
            output.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(array), Buffer.ByteLength(array)));
            return;
        }

        // Each text is a full record with a new id, and a null element becomes an ObjectNull
        // record.
        foreach (object? text in array)
            WriteValue(text);
    }

    void Begin(SerializationRecordType record) => output.Write((byte)record);

    void Begin(SerializationRecordType record, int id)
    {
        Begin(record);
        output.Write(id);
    }
}
