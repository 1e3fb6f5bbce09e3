using System.Net.NetworkInformation;

namespace Linkfall.Desktop;

/// <summary>
/// The real network. Everything starts on a pool thread: even an asynchronous call would otherwise load the socket and TLS
/// libraries on the frame thread the first time.
/// </summary>
internal sealed class SystemNetwork : INetwork
{
    private volatile bool _reachable = true;

    public SystemNetwork() => Task.Run(Probe);

    /// <summary>What the last look at the network interfaces found. Asking starts the next look.</summary>
    public bool IsReachable
    {
        get
        {
            Task.Run(Probe);
            return _reachable;
        }
    }

    public HttpMessageHandler Http => field ??= new BackgroundHandler();

    public IUdpSocket OpenUdp() => new UdpSocket();

    private void Probe() => _reachable = NetworkInterface.GetIsNetworkAvailable();

    private sealed class BackgroundHandler : HttpMessageHandler
    {
        private readonly Lazy<HttpMessageInvoker> _invoker = new(() => new HttpMessageInvoker(new SocketsHttpHandler()));

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.Run(() => _invoker.Value.SendAsync(request, cancellation), cancellation);
    }
}
