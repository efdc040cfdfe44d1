/*
 * Works out by reflection which fields of a type are stored and under which names, and creates
 * blank instances for the reader. Of builds a shape on first request and caches it by type, so
 * reader and writer share one member list. Base class fields come before those of the derived
 * class.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovak.Engine;

/// <summary>Which fields of a record type are stored, and under which names.</summary>
internal sealed class JsonShape
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, JsonShape> Known = new();

    private readonly Type type;
    private readonly bool hasEmptyConstructor;

    private JsonShape(Type type)
    {
        this.type = type;
        hasEmptyConstructor = type.GetConstructor(OwnMembers, Type.EmptyTypes) != null;
        var members = new List<(string, FieldInfo)>();
        Collect(type, members);
        Members = [.. members];
    }

    public (string Name, FieldInfo Field)[] Members { get; }

    public static JsonShape Of(Type type) => Known.GetOrAdd(type, static type => new JsonShape(type));

    /// <summary>
    /// With an empty constructor, even a private one, field initializers run and supply the
    /// defaults. Without one, no constructor runs and the fields start as zero or null.
    /// </summary>
    public object Create() =>
        hasEmptyConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    private static void Collect(Type type, List<(string, FieldInfo)> members)
    {
        // DeclaredOnly leaves out inherited fields, so each base type is visited in turn.
        if (type.BaseType != null)
        {
            Collect(type.BaseType, members);
        }

        var fields = type.GetFields(OwnMembers);
        // GetFields promises no order; metadata tokens follow declaration order within a type.
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        foreach (var field in fields)
        {
            if (StoredName(type, field) is { } name)
            {
                members.Add((name, field));
            }
        }
    }

    private static string? StoredName(Type type, FieldInfo field)
    {
        // Must come before the public field test, which would return X instead of x.
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            return field.Name.ToLowerInvariant();
        }

        if (field.IsPublic || field.IsDefined(typeof(JsonFieldAttribute)))
        {
            return field.Name;
        }

        // The compiler keeps the value of an auto-property in a field whose name begins "<Property>".
        var property = field.Name[0] == '<' ? type.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers) : null;
        // From a field named "<Score>k__BackingField" the slice takes Score. Only the getter must
        // be public, so a property with a private setter is stored too.
        return property?.GetMethod?.IsPublic == true ? property.Name : null;
    }
}
