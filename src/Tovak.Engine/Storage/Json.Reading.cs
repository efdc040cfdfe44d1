/*
 * Builds objects from parsed JSON, choosing by the wanted .NET type rather than by what the text
 * holds. ReadValue converts simple values itself and hands arrays, lists and records to helpers,
 * which call it back for each item or member. A value of the wrong kind throws, and Read turns
 * that into a JsonException.
 */
using System.Collections;
using System.Text.Json;

namespace Tovak.Engine;

public static partial class Json
{
    private static object ReadValue(JsonElement element, Type type)
    {
        // Must precede the switch: GetTypeCode gives an enum's underlying type, so an int-based
        // one would come back as a plain int.
        if (type.IsEnum)
        {
            return Enum.ToObject(type, element.GetInt32());
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => element.GetString() ?? "",
            TypeCode.Int32 => element.GetInt32(),
            TypeCode.Int64 => element.GetInt64(),
            TypeCode.Single => element.GetSingle(),
            TypeCode.Boolean => element.GetBoolean(),
            _ when type.IsArray => ReadArray(element, type),
            _ when typeof(IList).IsAssignableFrom(type) => ReadList(element, type),
            _ => ReadRecord(element, type),
        };
    }

    private static Array ReadArray(JsonElement element, Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            array.SetValue(ReadValue(item, type.GetElementType()!), index++);
        }

        return array;
    }

    private static IList ReadList(JsonElement element, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in element.EnumerateArray())
        {
            list.Add(ReadValue(item, itemType));
        }

        return list;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"Expected an object for {type.Name}.");
        }

        var shape = JsonShape.Of(type);
        var record = shape.Create();
        // Goes by the type's members: names found only in the text are ignored, and a missing or
        // null member keeps what Create gave it. A null item in an array of records throws above
        // instead.
        foreach (var (name, field) in shape.Members)
        {
            if (element.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, ReadValue(member, field.FieldType));
            }
        }

        (record as IJsonHooks)?.OnAfterDeserialize();
        return record;
    }
}
