using System.Collections;

namespace Orvex.Extra.Persist.Nrbf;

/// <summary>One named value of a class record.</summary>
internal readonly record struct Member(string Name, Type Type, object? Value);

/// <summary>The members that stand for an object. Lists and maps take the framework's layout, for other readers.</summary>
internal static class Members
{
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Pairs = "KeyValuePairs";
    public const string Key = "key";
    public const string Value = "value";

    /// <summary>The class that an object is written as, and its members.</summary>
    public static (Type Type, Member[] Members) Of(object value) => value switch
    {
        StandIn standIn => (standIn.Type, standIn.Members),
        IList list when Shape.IsList(list.GetType()) => (list.GetType(), OfList(list)),
        IDictionary map when Shape.IsMap(map.GetType()) => (map.GetType(), OfMap(map)),
        _ => (value.GetType(), OfFields(value)),
    };

    private static Member[] OfFields(object value) => Array.ConvertAll(
        Shape.FieldsOf(value.GetType()), saved => new Member(saved.Name, saved.Field.FieldType, saved.Field.GetValue(value)));

    private static Member[] OfList(IList list) =>
    [
        ArrayOf(Items, list.GetType().GenericTypeArguments[0], [.. list.Cast<object?>()]),
        new(Size, typeof(int), list.Count),
        new("_version", typeof(int), 0),
    ];

    private static Member[] OfMap(IDictionary map)
    {
        var (pair, types) = (Shape.PairOf(map.GetType()), map.GetType().GenericTypeArguments);
        var comparer = typeof(object).Assembly.GetType("System.Collections.Generic.GenericEqualityComparer`1")!;
        comparer = comparer.MakeGenericType(types[0]);
        Member[] head =
        [
            new("Version", typeof(int), 0),
            new("Comparer", comparer, new StandIn(comparer, [])),
            new("HashSize", typeof(int), map.Count),
        ];

        var pairs = new List<object?>(map.Count);
        foreach (DictionaryEntry entry in map)
            pairs.Add(new StandIn(pair, [new(Key, types[0], entry.Key), new(Value, types[1], entry.Value)]));
        return pairs.Count == 0 ? head : [.. head, ArrayOf(Pairs, pair, pairs)];
    }

    private static Member ArrayOf(string name, Type element, List<object?> items) =>
        new(name, element.MakeArrayType(), new ItemArray(element, items));

    /// <summary>A framework object that exists only in the stream.</summary>
    private sealed record StandIn(Type Type, Member[] Members);
}

/// <summary>The array behind a list or a map.</summary>
internal sealed record ItemArray(Type Element, List<object?> Items);
