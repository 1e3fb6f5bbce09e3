using System.Net;
using RdmNS;
using SDK;

namespace Linkfall.Offline;

/// <summary>
/// A redeem server that lives in the process and pays nothing out. It speaks the real protocol, so the real client runs against
/// it, but opens no port, answers at once and keeps nothing of what it is sent.
/// </summary>
/// <param name="configFile">The live configuration, handed out as it stands.</param>
public sealed class PlayMoneyServer(string key, TimeProvider time, string configFile) : HttpMessageHandler
{
    private int _reviews;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is { } sent ? await sent.ReadAsStringAsync(cancellationToken).ConfigureAwait(false) : "";
        return (request.Method.Method, request.RequestUri?.AbsolutePath) switch
        {
            ("GET", RdmSdk.TimePath) => Ok(TellTime()),
            ("POST", RdmSdk.RulePath) => AnswerEncrypted(body, _ => File.ReadAllText(configFile)),
            ("POST", RdmSdk.CashPath) => AnswerEncrypted(body, Review),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };
    }

    private static HttpResponseMessage Ok(string text) => new(HttpStatusCode.OK) { Content = new StringContent(text) };

    private static string Refuse(string reason) => Json.Write(json =>
    {
        json.WriteBoolean("isSuccess", false);
        json.WriteString("msg", reason);
    });

    private HttpResponseMessage AnswerEncrypted(string body, Func<string, string> answer)
    {
        try
        {
            return Ok(BodyCipher.Encrypt(answer(BodyCipher.Decrypt(body, key)), key));
        }
        catch (Exception exception) when (BodyCipher.IsCipherError(exception))
        {
            return new HttpResponseMessage(HttpStatusCode.BadRequest);
        }
    }

    private string TellTime() => Json.Write(json => json.WriteNumber("timestamp", time.GetUtcNow().ToUnixTimeMilliseconds()));

    private string Review(string submission)
    {
        var covered = Json.Read<bool?>(submission, json =>
        {
            var cash = json.GetProperty("cashInfo");
            return cash.GetProperty("amount").GetDouble() >= cash.GetProperty("itemValue").GetDouble();
        });

        // The client puts a reason straight after a sentence of its own, hence the leading blanks.
        return covered switch
        {
            true => Accept(),
            false => Refuse(" The balance is too low."),
            null => Refuse(" The request is incomplete."),
        };
    }

    private string Accept() => Json.Write(json =>
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        json.WriteBoolean("isSuccess", true);
        json.WriteStartObject("data");
        json.WriteString("reviewId", FormattableString.Invariant($"play-{now}-{Interlocked.Increment(ref _reviews)}"));
        json.WriteNumber("timestamp", now);
        json.WriteEndObject();
    });
}
