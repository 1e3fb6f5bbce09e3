using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Orvex.Extra.Persist;

/// <summary>Hides a text behind a password.</summary>
public interface IEncoder
{
    string Encode(string input, string password);

    string Decode(string input, string password);
}

/// <summary>Base64 of salt, IV and cipher text: Rijndael with a 256-bit block in CBC mode, under a PBKDF2 key.</summary>
public sealed class SimpleEncoder : IEncoder
{
    /// <summary>Bytes of the salt, the IV, the key and one block alike.</summary>
    private const int Size = 32;
    private const int HeaderSize = 2 * Size;
    private const int Iterations = 1000;

    public string Encode(string input, string password)
    {
        var header = RandomNumberGenerator.GetBytes(HeaderSize);
        return Convert.ToBase64String([.. header, .. Transform(encrypt: true, Encoding.UTF8.GetBytes(input), header, password)]);
    }

    public string Decode(string input, string password)
    {
        var bytes = Convert.FromBase64String(input);
        if (bytes.Length < HeaderSize + Size)
            throw new FormatException("The encoded text is cut off.");
        return Encoding.UTF8.GetString(Transform(encrypt: false, bytes[HeaderSize..], bytes[..HeaderSize], password));
    }

    private static byte[] Transform(bool encrypt, byte[] data, byte[] header, string password)
    {
        var (salt, iv) = (header[..Size], header[Size..]);
        var key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, Size);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Size * 8)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(data);
    }
}
