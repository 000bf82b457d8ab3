using System.Reflection;

namespace Quorvane.Platform.Storage;

/// <summary>
/// Stores a class of public fields (int, float, bool, string, and arrays of them with one or two dimensions) as one MS-NRBF
/// class record. Type names in a file are never acted on.
/// </summary>
public static class FlatRecord
{
    public static byte[] Write<T>(T record)
        where T : class => FlatRecordWriter.Write(record, typeof(T), Layout<T>.Fields);

    /// <summary>A field that the file lacks keeps its default.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something else.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class, new()
    {
        var record = new T();
        FlatRecordReader.Fill(record, Layout<T>.Fields, bytes);
        return record;
    }

    static class Layout<T>
    {
        // Reflection promises no order, but metadata tokens follow the declaration.
        public static readonly FieldInfo[] Fields =
            [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];
    }
}
