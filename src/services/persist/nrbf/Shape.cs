using System.Collections.Concurrent;
using System.Reflection;

namespace Orvex.Extra.Persist.Nrbf;

/// <summary>How types appear in an object stream: their names there, and which of their fields are saved.</summary>
internal static class Shape
{
    /// <summary>The library that the stream format takes all framework types to live in.</summary>
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> KnownFields = new();

    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static Type PairOf(Type map) => typeof(KeyValuePair<,>).MakeGenericType(map.GenericTypeArguments);

    public static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : type.Assembly.FullName!;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    /// <summary>The fields of one of our own classes or enumerations, in declaration order, those of its base first.</summary>
    public static (string Name, FieldInfo Field)[] FieldsOf(Type type) => IsSystem(type)
        ? throw new NotSupportedException($"A record cannot hold a {type.Name}.")
        : KnownFields.GetOrAdd(type, static type => [.. Declared(type).Select(field => (MemberName(type, field), field))]);

    private static IEnumerable<FieldInfo> Declared(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return IsSystem(type) ? [] : Declared(type.BaseType!).Concat(type.GetFields(Own).OrderBy(field => field.MetadataToken));
    }

    private static string MemberName(Type type, FieldInfo field) =>
        field.IsPublic || field.DeclaringType == type ? field.Name : $"{field.DeclaringType!.Name}+{field.Name}";
}
