using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Orvex.Extra.Persist.Nrbf;

/// <summary>
/// Rebuilds a record from an MS-NRBF stream. The record's declared fields alone decide what is created; a name in the stream
/// is only ever compared. A field that the stream lacks keeps its default, so records can gain fields.
/// </summary>
internal sealed class NrbfReader
{
    private const int DeepestNesting = 64;

    /// <summary>For all arrays together. Five bytes of a stream can claim two billion empty items.</summary>
    private const int MostItems = 1 << 20;

    private readonly Dictionary<(SerializationRecordId, Type), object> _built = [];
    private int _itemsLeft = MostItems;

    public static T Read<T>(Stream stream) =>
        (T)new NrbfReader().Build(NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true), typeof(T), depth: 0);

    private static bool Matches(ClassRecord record, Type type) => record.TypeNameMatches(type)
        && (Shape.IsSystem(type) || record.TypeName.AssemblyName?.Name == type.Assembly.GetName().Name);

    private static SerializationException Expected(Type type) => new($"The stream holds no {type.Name} where one belongs.");

    /// <summary>A class without a plain constructor has no defaults, so the stream must hold all of its fields.</summary>
    private static object Create(Type type, ClassRecord record)
    {
        if (type.GetConstructor(Type.EmptyTypes) is not null)
            return Activator.CreateInstance(type)!;
        return Array.TrueForAll(Shape.FieldsOf(type), saved => record.HasMember(saved.Name))
            ? RuntimeHelpers.GetUninitializedObject(type)
            : throw Expected(type);
    }

    private object? Convert(object? raw, Type type, int depth) => raw switch
    {
        null when !type.IsValueType => null,
        ClassRecord record => Build(record, type, depth + 1),
        not null when raw.GetType() == type => raw,
        _ => throw Expected(type),
    };

    private object Build(ClassRecord record, Type type, int depth)
    {
        if (_built.TryGetValue((record.Id, type), out var known))
            return known;
        if (!Matches(record, type))
            throw Expected(type);
        if (depth > DeepestNesting)
            throw new SerializationException("The stream is nested too deeply.");

        var value = _built[(record.Id, type)] = Create(type, record);
        if (Shape.IsList(type))
            FillList((IList)value, record, depth);
        else if (Shape.IsMap(type))
            FillMap((IDictionary)value, record, depth);
        else
            FillFields(value, record, depth);
        return value;
    }

    private void FillFields(object target, ClassRecord record, int depth)
    {
        foreach (var (name, field) in Shape.FieldsOf(target.GetType()))
        {
            if (!record.HasMember(name))
                continue;

            // Code that starts with a list or a map counts on always having one.
            var value = Convert(record.GetRawValue(name), field.FieldType, depth);
            if (value is not null || field.GetValue(target) is not ICollection)
                field.SetValue(target, value);
        }
    }

    private void FillList(IList list, ClassRecord record, int depth)
    {
        var element = list.GetType().GenericTypeArguments[0];
        var items = ItemsOf(record, Members.Items, element);
        for (int i = 0, size = record.GetInt32(Members.Size); i < size; i++)
            list.Add(Convert(items.GetValue(i), element, depth));
    }

    private void FillMap(IDictionary map, ClassRecord record, int depth)
    {
        if (!record.HasMember(Members.Pairs))
            return;
        var types = map.GetType().GenericTypeArguments;
        foreach (ClassRecord pair in ItemsOf(record, Members.Pairs, Shape.PairOf(map.GetType())))
        {
            var key = Convert(pair.GetRawValue(Members.Key), types[0], depth) ?? throw Expected(types[0]);
            map.Add(key, Convert(pair.GetRawValue(Members.Value), types[1], depth));
        }
    }

    private Array ItemsOf(ClassRecord holder, string member, Type element)
    {
        var type = element.MakeArrayType();
        if (holder.GetArrayRecord(member) is not { Rank: 1 } array)
            throw Expected(type);
        if (array.Lengths[0] > _itemsLeft)
            throw new SerializationException("The stream claims more items than any record holds.");
        _itemsLeft -= array.Lengths[0];
        return array.GetArray(type, allowNulls: !element.IsValueType);
    }
}
