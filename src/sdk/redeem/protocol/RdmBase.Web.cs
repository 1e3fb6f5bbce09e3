using EngineLog = Linkfall.Engine.Log;

namespace RdmNS;

// The web layer. A request calls exactly one of its callbacks, unless its owner is destroyed first.
public static partial class RdmBase
{
    private const float GetTimeout = 5;
    private const float PostTimeout = 15;

    public static void HttpGET(Component owner, string url, SuccessDelegate success, FailDelegate fail) =>
        owner.Lifetime.Run(Answer(Http.Get(url, GetTimeout), success, fail, EngineLog.Warning));

    /// <summary>Posts a body encrypted, and decrypts the answer.</summary>
    public static void HttpPostJson(
        Component owner, string url, string jsonBody, string aesSecret, SuccessDelegate success, FailDelegate fail)
    {
        if (AesEncryptorBase64(jsonBody, aesSecret) is not { } body)
        {
            fail(0, "The request could not be encrypted.");
            return;
        }

        var request = Http.Post(url, body, "text/plain", PostTimeout);
        owner.Lifetime.Run(Answer(request, text => success(AesDecryptorBase64(text!, aesSecret)), fail, Log));
    }

    /// <summary>Null when the key is unusable.</summary>
    public static string? AesEncryptorBase64(string text, string key) =>
        Attempt(() => BodyCipher.Encrypt(text, key), "aes encryptor error");

    /// <summary>Null when the text is not something this key encrypted.</summary>
    public static string? AesDecryptorBase64(string text, string key) =>
        Attempt(() => BodyCipher.Decrypt(text, key), "aes decryptor error");

    private static IEnumerator<Wait> Answer(
        Task<HttpReply> request, SuccessDelegate success, FailDelegate fail, Action<string> log)
    {
        while (!request.IsCompleted)
            yield return Wait.Frame;

        var reply = request.Result;
        if (reply.Error is not { } error)
        {
            success(reply.Text);
            yield break;
        }

        log("rdm: http request failed");
        log($"rdm:{error}");
        fail(reply.Status, error);
    }

    private static string? Attempt(Func<string> cipher, string complaint)
    {
        try
        {
            return cipher();
        }
        catch (Exception exception) when (BodyCipher.IsCipherError(exception))
        {
            EngineLog.Warning($"{complaint} {exception.Message}");
            return null;
        }
    }
}
