/*
 * Turns an object graph into an NRBF byte stream. IdOf numbers an object and queues it; WriteGraph
 * empties the queue, and WriteClass or WriteArray gives each queued object a record of its own.
 * Inside a record, WriteValue puts nulls, numbers, texts and value types in place and writes
 * anything else as a reference, which may queue more objects. Libraries and class layouts are
 * written at first use and named by id afterwards. An instance serves one graph, because its id
 * tables are never cleared.
 */
using System.Formats.Nrbf;

namespace Orvex.Extra.Persist.Nrbf;

/// <summary>Writes a graph of plain classes, numbers, enumerations, texts, lists and maps as an MS-NRBF stream.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    /// <summary>
    /// Compares by identity, not by Equals: two equal objects get two records, while one object
    /// held in two places gets one.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraryIds = [];
    /// <summary>
    /// The id of the first record with each layout. The member count is in the key because a record
    /// that reuses a layout must carry exactly as many values.
    /// </summary>
    private readonly Dictionary<(Type Type, int MemberCount), int> _layoutIds = [];
    private readonly Queue<object> _unwritten = new();
    /// <summary>
    /// Objects, texts, inline values and libraries all draw from this one counter, so no number is
    /// given out twice. The first id is 1.
    /// </summary>
    private int _lastId;

    /// <summary>
    /// These numbers, like those of PrimitiveType, are written to the stream as single bytes, so
    /// the format fixes them.
    /// </summary>
    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    private enum PrimitiveType : byte { Boolean = 1, Byte = 2, Double = 6, Int32 = 8, Int64 = 9, Single = 11 }

    public static byte[] Write(object root)
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer);
        new NrbfWriter(output).WriteGraph(root);
        return buffer.ToArray();
    }

    /// <summary>
    /// Enumerations are ruled out first, because GetTypeCode answers with the underlying type: an
    /// int enumeration would pass for Int32 and lose its class record.
    /// </summary>
    private static PrimitiveType? PrimitiveOf(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveType.Boolean,
        TypeCode.Byte => PrimitiveType.Byte,
        TypeCode.Double => PrimitiveType.Double,
        TypeCode.Int32 => PrimitiveType.Int32,
        TypeCode.Int64 => PrimitiveType.Int64,
        TypeCode.Single => PrimitiveType.Single,
        _ => null,
    };

    /// <summary>
    /// The order matters: numbers and string are framework types too, so they must be recognised
    /// before IsSystem is asked.
    /// </summary>
    private static BinaryType KindOf(Type type) =>
        PrimitiveOf(type) is not null ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : type.IsArray && PrimitiveOf(type.GetElementType()!) is not null ? BinaryType.PrimitiveArray
        : Shape.IsSystem(type) ? BinaryType.SystemClass
        : BinaryType.Class;

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // IdOf makes the root object 1 and queues it, which gives the loop below its first item.
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root), NoHeaders, MajorVersion, MinorVersion);
        while (_unwritten.TryDequeue(out var next))
        {
            if (next is ItemArray array)
                WriteArray(array, _objectIds[next]);
            else
                WriteClass(next, _objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>The id by which others refer to an object. A new one gets its own record later.</summary>
    private int IdOf(object value)
    {
        if (_objectIds.TryGetValue(value, out var id))
            return id;
        _unwritten.Enqueue(value);
        // The id is stored before the object's record is written, so cycles end: if object 1 holds
        // object 2 and that one points back, the second lookup finds 1 and queues nothing.
        return _objectIds[value] = ++_lastId;
    }

    private void WriteClass(object value, int id)
    {
        var (type, members) = Members.Of(value);
        // The first object of a layout writes names and types in full. Later ones write only their
        // own id and that first object's id, then their values.
        if (_layoutIds.TryAdd((type, members.Length), id))
            WriteLayout(type, members, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _layoutIds[(type, members.Length)]);
        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    private void WriteLayout(Type type, Member[] members, int id)
    {
        // Libraries are records themselves, so they must be out before the class record begins.
        // Those of the members are needed as well, since WriteTypeDetail looks up their ids.
        DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(member.Type);

        var isSystem = Shape.IsSystem(type);
        var record = isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(Shape.NameOf(type));
        output.Write(members.Length);
        // Names, kinds and type details form three separate runs, all in member order; a reader
        // pairs them by position, so the loops cannot be merged.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (!isSystem)
            output.Write(_libraryIds[Shape.LibraryOf(type)]);
    }

    private void WriteArray(ItemArray array, int id)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        var (kind, length) = (KindOf(array.Element), array.Items.Count);
        DeclareLibrary(array.Element);
        // Numbers and texts have compact array records that imply the kind. Other elements need
        // the general record, which spells out shape, rank, length and kind.
        switch (kind)
        {
            case BinaryType.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, length);
                break;
            case BinaryType.String:
                Begin(SerializationRecordType.ArraySingleString, id, length);
                break;
            default:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(SingleDimension);
                output.Write(Rank);
                output.Write(length);
                output.Write((byte)kind);
                break;
        }

        // Completes the header; for texts it adds nothing. Three ints take 22 bytes: record type
        // 1, id 4, length 4, primitive type 1, items 12.
        WriteTypeDetail(array.Element);
        foreach (var item in array.Items)
            WriteValue(array.Element, item);
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // An int and an int[] both yield Int32 here; the kind written earlier tells them
                // apart.
                output.Write((byte)PrimitiveOf(type.GetElementType() ?? type)!);
                break;
            case BinaryType.SystemClass:
                output.Write(Shape.NameOf(type));
                break;
            case BinaryType.Class:
                output.Write(Shape.NameOf(type));
                output.Write(_libraryIds[Shape.LibraryOf(type)]);
                break;
        }
    }

    /// <summary>
    /// The declared type picks the form, not the value's own type, because a reader knows only the
    /// declared one: an int member is four bare bytes, with no record type in front.
    /// </summary>
    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (PrimitiveOf(declared) is not null)
            WritePrimitive(value);
        else if (declared == typeof(string))
            WriteString((string)value);
        else if (declared.IsValueType)
            WriteClass(value, -++_lastId); // A value lies inside its holder, and its negative id says that nothing refers to it.
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    /// <summary>
    /// Must cover each type that PrimitiveOf accepts. One without a case would write no bytes, and
    /// a reader would take the next value's bytes for it.
    /// </summary>
    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
        }
    }

    private void WriteString(string text)
    {
        // The id is used up but not remembered, so a text that occurs twice is written twice.
        Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
        output.Write(text);
    }

    private void DeclareLibrary(Type type)
    {
        // The counter moves only for a new library: with _lastId at 3, a new one becomes 4, and a
        // known one leaves it at 3.
        if (Shape.IsSystem(type) || !_libraryIds.TryAdd(Shape.LibraryOf(type), _lastId + 1))
            return;
        Begin(SerializationRecordType.BinaryLibrary, ++_lastId);
        output.Write(Shape.LibraryOf(type));
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
