using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Wendle.Engine.Serialization;

/// <summary>Which fields of a type are stored, and under which keys.</summary>
internal static class RecordShape
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> known = new();

    public static (string Key, FieldInfo Field)[] FieldsOf(Type type) => known.GetOrAdd(type, Describe);

    /// <summary>What an array or a list holds; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static (string, FieldInfo)[] Describe(Type type)
    {
        if (type.IsAssignableTo(typeof(IEnumerable)))
            throw new JsonException($"A {type.Name} cannot be stored: use a list or an array.");

        return IsTuple(type) ? Components(type) : [.. PublicFields(type).Select(field => (field.Name, field))];
    }

    private static bool IsTuple(Type type) =>
        type.IsValueType && type.Namespace is "System.Numerics" or "Wendle.Engine.Geometry";

    /// <summary>The parts of a vector or a colour, as "x" or "r", whether they are fields or the fields behind properties.</summary>
    private static (string, FieldInfo)[] Components(Type type) =>
    [
        .. type.GetFields(Own | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field.Name.TrimStart('<').Split('>')[0].ToLowerInvariant(), field)),
    ];

    private static IEnumerable<FieldInfo> PublicFields(Type? type) =>
        type is null ? [] : PublicFields(type.BaseType).Concat(type.GetFields(Own).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
