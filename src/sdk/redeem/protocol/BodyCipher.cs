using System.Security.Cryptography;
using System.Text;

namespace RdmNS;

/// <summary>How the server wants a post and its answer wrapped: AES-128 in ECB mode with PKCS7 padding, as Base64.</summary>
public static class BodyCipher
{
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>True for the ways in which a bad key or a bad cipher text shows.</summary>
    public static bool IsCipherError(Exception exception) => exception is CryptographicException or FormatException;

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
