/*
 * Fills an object's fields from the bytes of one MS-NRBF class record. Fill decodes the record,
 * checks its class name and sets each field that the record also has; ValueOf checks a single
 * value's type, and ArrayOf bounds an array's size before the array is made. Failures leave as
 * InvalidDataException.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Quorvane.Platform.Storage;

internal static class FlatRecordReader
{
    // A run of nulls takes five bytes however long it is, so the file's size does not bound an array's.
    const int MaxArrayLength = 100_000;

    public static void Fill(object record, FieldInfo[] fields, byte[] bytes)
    {
        try
        {
            var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            // The name is compared without its namespace, so moving the class keeps stored files
            // readable, but renaming it does not.
            if (stored.TypeName.Name != record.GetType().Name)
                throw new InvalidDataException($"The record is not a {record.GetType().Name}.");
            foreach (var field in fields.Where(field => stored.HasMember(field.Name)))
                field.SetValue(record, ValueOf(stored, field));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage through many exception types.
            throw new InvalidDataException($"The record is damaged: {failure.Message}", failure);
        }
    }

    static object? ValueOf(ClassRecord stored, FieldInfo field)
    {
        if (field.FieldType.IsArray)
            return stored.GetArrayRecord(field.Name) is { } array ? ArrayOf(array, field) : null;

        object? value = stored.GetRawValue(field.Name);
        // Nothing is converted: an int stored for a float field is refused.
        bool fits = value is null ? !field.FieldType.IsValueType : value.GetType() == field.FieldType;
        return fits ? value : throw new InvalidDataException($"{field.Name} has the wrong type.");
    }

    static Array ArrayOf(ArrayRecord array, FieldInfo field)
    {
        long total = 1;
        foreach (int length in array.Lengths)
        {
            // An empty dimension counts as one, so 0 by 200,000 is still refused.
            total *= Math.Max(length, 1);
            if (total > MaxArrayLength)
                throw new InvalidDataException($"{field.Name} is too long.");
        }

        return array.GetArray(field.FieldType);
    }
}
