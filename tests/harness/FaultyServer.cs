/*
 * Sits as a message handler between a host and its server. Wrap has to come before any request,
 * because it takes the host's handler as InnerHandler and the key for the bodies. SendAsync then
 * notes each request in plain text and acts out the current Fault, gives an answer from Answers or
 * passes the request on. Fault may change between requests.
 */
using System.Net;
using Linkfall.Offline;
using RdmNS;

namespace Linkfall.Harness;

public enum ServerFault { None, Down, Slow, Error500, Garbage, Refusal }

/// <summary>Stands in front of the play-money server, notes every request and misbehaves on demand.</summary>
public sealed class FaultyServer(ServerFault fault = ServerFault.None) : DelegatingHandler
{
    public const string RefusalReason = "Not today.";

    private string _key = "";

    public ServerFault Fault { get; set; } = fault;

    /// <summary>Plain answers by path, given in place of the server's own.</summary>
    public Dictionary<string, string> Answers { get; } = [];

    /// <summary>Every request so far, its body decrypted.</summary>
    public List<(string Path, string Body)> Requests { get; } = [];

    /// <summary>
    /// Evaluated lazily: a kept result also shows requests that arrive later.
    /// </summary>
    public IEnumerable<string> BodiesSentTo(string path) =>
        Requests.Where(request => request.Path == path).Select(request => request.Body);

    /// <summary>Pass this as a host's <c>configure</c>. One instance serves one host.</summary>
    public HostSetup Wrap(HostSetup setup)
    {
        // Has to run first, since the next line reads the handler and the key from the setup it
        // returns.
        setup = PlayMoney.UnlessServerIsSet(setup);
        (InnerHandler, _key) = (setup.Network.Http, setup.Settings[RdmSdk.KeySetting]);
        return setup with { Network = setup.Network.WithHttp(this) };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var body = request.Content?.ReadAsStringAsync(cancellationToken).Result;
        // Noted before the fault is chosen, so failed requests are listed too. A request without a
        // body is noted with an empty one.
        Requests.Add((path, body is null ? "" : BodyCipher.Decrypt(body, _key)));

        // Slow ends only when the caller cancels. Error500 and Garbage go out unencrypted. A
        // refusal needs a request body; without one the request falls through to the last arm, as
        // it does with no fault.
        return Fault switch
        {
            ServerFault.Down => throw new HttpRequestException("Connection refused"),
            ServerFault.Slow => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken),
            ServerFault.Error500 => Reply("Something broke.", HttpStatusCode.InternalServerError),
            ServerFault.Garbage => Reply("<html>Sign in to the guest network</html>"),
            ServerFault.Refusal when body is not null => Answer($$"""{"isSuccess":false,"msg":"{{RefusalReason}}"}"""),
            _ => Answers.TryGetValue(path, out var answer) ? Answer(answer) : base.SendAsync(request, cancellationToken),
        };

        // Encrypts only when the request carried a body, so a plain request gets a plain answer.
        Task<HttpResponseMessage> Answer(string plain) => Reply(body is null ? plain : BodyCipher.Encrypt(plain, _key));
    }

    private static Task<HttpResponseMessage> Reply(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(text) });
}
