using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace FirstMonth.Game.Core;

/// <summary>
/// The keys of a file and the kind of each value, checked before any of it is read into a record. The reader alone
/// would give a missing key its default, keep the last of two keys of one name and skip a key that it does not know,
/// so that one damaged key name would quietly reset a value.
/// </summary>
public static class SaveShape
{
    /// <summary>The record, its lists and their entries: anything nested deeper is no save.</summary>
    public const int Depth = 3;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>Throws <see cref="InvalidDataException"/> unless the text is a record of this type, key for key.</summary>
    public static JsonDocument Parse(string json, Type record)
    {
        var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = Depth });
        try
        {
            Check(document.RootElement, record, "the file");
            return document;
        }
        catch
        {
            document.Dispose();
            throw;
        }
    }

    static void Check(JsonElement value, Type type, string where)
    {
        var kind = value.ValueKind;
        if (type == typeof(int))
            Demand(kind == JsonValueKind.Number && value.TryGetInt32(out _), where, "a whole number");
        else if (type == typeof(int?))
            Demand(
                kind == JsonValueKind.Null || (kind == JsonValueKind.Number && value.TryGetInt32(out _)),
                where,
                "a whole number or null"
            );
        else if (type == typeof(float))
            Demand(
                kind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number),
                where,
                "a number"
            );
        else if (type == typeof(bool))
            Demand(kind is JsonValueKind.True or JsonValueKind.False, where, "true or false");
        else if (type == typeof(string))
            Demand(kind == JsonValueKind.String, where, "a text");
        else if (type == typeof(EmployeeDataContainer))
            // A profile is content, found again by the id beside it: the file holds none.
            Demand(kind == JsonValueKind.Null, where, "null");
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            CheckList(value, type.GetGenericArguments()[0], where);
        else
            CheckRecord(value, type, where);
    }

    static void CheckList(JsonElement value, Type entry, string where)
    {
        Demand(value.ValueKind == JsonValueKind.Array, where, "a list");
        var index = 0;
        foreach (var item in value.EnumerateArray())
            Check(item, entry, $"{where}[{index++}]");
    }

    static void CheckRecord(JsonElement value, Type type, string where)
    {
        Demand(value.ValueKind == JsonValueKind.Object, where, "a record");
        var fields = Fields.GetOrAdd(type, type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));
        var keys = new HashSet<string>();
        foreach (var key in value.EnumerateObject())
        {
            if (!keys.Add(key.Name))
                throw new InvalidDataException($"{where} has the key {key.Name} twice.");
            if (Array.Find(fields, field => field.Name == key.Name) is not { } field)
                throw new InvalidDataException($"{where} has a key {key.Name} that no save has.");
            Check(key.Value, field.FieldType, $"{where}.{key.Name}");
        }
        if (Array.Find(fields, field => !keys.Contains(field.Name)) is { } missing)
            throw new InvalidDataException($"{where} has no key {missing.Name}.");
    }

    static void Demand(bool holds, string where, string kind)
    {
        if (!holds)
            throw new InvalidDataException($"{where} should be {kind}.");
    }
}
