using System.Text;
using System.Text.Json;
using Orvex.Extra.Persist.Nrbf;

namespace Orvex.Extra.Persist;

/// <summary>Turns an object into the body of a file and back.</summary>
public interface ISerializer
{
    void Serialize<T>(T obj, Stream stream, Encoding encoding);

    T? Deserialize<T>(Stream stream, Encoding encoding);
}

/// <summary>An object and all its fields as an MS-NRBF stream. A failure is logged and yields no bytes, or no object.</summary>
public sealed class BinarySerializer : ISerializer
{
    public void Serialize<T>(T obj, Stream stream, Encoding encoding)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(obj);
            stream.Write(NrbfWriter.Write(obj));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public T? Deserialize<T>(Stream stream, Encoding encoding)
    {
        try
        {
            return NrbfReader.Read<T>(stream);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return default;
        }
    }
}

/// <summary>An object as compact JSON text. Failures reach the caller.</summary>
public sealed class JsonSerializer : ISerializer
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public void Serialize<T>(T obj, Stream stream, Encoding encoding) =>
        stream.Write(encoding.GetBytes(System.Text.Json.JsonSerializer.Serialize(obj, Options)));

    public T? Deserialize<T>(Stream stream, Encoding encoding)
    {
        using var text = new StreamReader(stream, encoding, leaveOpen: true);
        return System.Text.Json.JsonSerializer.Deserialize<T>(text.ReadToEnd(), Options);
    }
}
