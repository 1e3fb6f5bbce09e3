/*
 * Runs web requests and turns their outcomes, failures included, into an HttpReply. Get and Post
 * both go through Send, which starts Exchange and then checks on it once a frame until it
 * completes or the frame clock reaches the deadline. Exchange does the network work and converts
 * exceptions into replies, so Send awaits it without a catch of its own.
 */
using System.Net.Http.Headers;

namespace Linkfall.Engine;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Why the request failed, an error status included; null when it succeeded.</param>
public sealed record HttpReply(int Status, string Text, string? Error)
{
    public bool Succeeded => Error is null;
}

/// <summary>Web requests. They never throw, never finish within the frame that began them, and time out on the frame clock.</summary>
public static class Http
{
    private const int LargestReply = 4 << 20;

    public static Task<HttpReply> Get(string url, float timeoutSeconds = float.PositiveInfinity) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static Task<HttpReply> Post(string url, string body, string contentType, float timeoutSeconds = float.PositiveInfinity) =>
        Send(HttpMethod.Post, url, new StringContent(body, new MediaTypeHeaderValue(contentType)), timeoutSeconds);

    private static async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        using var cancellation = new CancellationTokenSource();
        var deadline = Clock.Time + timeoutSeconds;
        var exchange = Exchange(Host.Current.Setup.Network.Http, method, url, body, cancellation.Token);
        // Waits before the first test, so even an exchange that has already completed is answered
        // in a later frame.
        do
        {
            await Host.Lifetime.NextFrame();
        }
        while (!exchange.IsCompleted && Clock.Time < deadline);

        // Tested ahead of the deadline, so a reply that arrives in the very frame of the time-out
        // still counts.
        if (exchange.IsCompleted)
            return await exchange;
        cancellation.Cancel();
        return new HttpReply(0, "", "Request timeout");
    }

    private static async Task<HttpReply> Exchange(
        HttpMessageHandler handler, HttpMethod method, string url, HttpContent? body, CancellationToken cancellation)
    {
        try
        {
            // The handler belongs to the host's network setup and serves later requests too, so it
            // must outlive this invoker.
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await invoker.SendAsync(request, cancellation).ConfigureAwait(false);
            // A body above LargestReply, 4,194,304 bytes, throws here and ends as a reply with
            // status 0.
            await response.Content.LoadIntoBufferAsync(LargestReply, cancellation).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpReply(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return new HttpReply(0, "", exception.Message);
        }
    }
}
