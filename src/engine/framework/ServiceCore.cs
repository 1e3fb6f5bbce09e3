namespace Linkfall.Engine;

/// <summary>The framework's error object. A service returns it from its start to report a failure, or throws it to end start-up.</summary>
public sealed class ServiceError(string message, int code = 0) : Exception(message)
{
    public int Code => code;

    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>Brings one service into the core and takes it through its life.</summary>
public interface IProvider
{
    string ServiceName { get; }

    /// <summary>Lower orders start first; equal ones in the order of registration.</summary>
    int StartOrder => 100;

    void OnServiceRegister(ServiceCore core);

    Task<ServiceError?> OnInit(ServiceCore core) => ServiceCore.Success;

    Task<ServiceError?> OnStart(ServiceCore core) => ServiceCore.Success;

    void OnQuit()
    {
    }

    Task OnRestart() => Task.CompletedTask;
}

/// <summary>Starts and quits the long-lived services in order. A new core becomes its host's main one.</summary>
public sealed class ServiceCore
{
    private readonly List<IProvider> _providers = [];
    private readonly List<IProvider> _started = [];

    public ServiceCore() => Host.Local<State>().Main = this;

    public static ServiceCore? Main => Host.Local<State>().Main;

    /// <summary>The result of a step that has gone well.</summary>
    public static Task<ServiceError?> Success { get; } = Task.FromResult<ServiceError?>(null);

    public ServiceContainer Services { get; } = new();

    public IReadOnlyList<IProvider> Providers => _providers;

    /// <summary>True from the end of the start until the close.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Hears of every error that a service returns, with the service's name.</summary>
    public Action<string, ServiceError>? OnStartFailure { get; set; }

    public ServiceCore Register(IProvider provider)
    {
        _providers.Add(provider);
        return this;
    }

    /// <summary>Registers all services, initialises them together, then starts them one at a time.</summary>
    public async Task RunAsync()
    {
        foreach (var provider in _providers)
            provider.OnServiceRegister(this);

        await Task.WhenAll(_providers.Select(async provider => Report(provider, await provider.OnInit(this))));
        foreach (var provider in _providers.OrderBy(provider => provider.StartOrder))
        {
            Report(provider, await provider.OnStart(this));
            _started.Add(provider);
        }

        IsRunning = true;
    }

    public Task RestartAsync() => Task.WhenAll(_started.Select(provider => provider.OnRestart()));

    /// <summary>Quits the services that have started, in the order of their start.</summary>
    public void Close()
    {
        IsRunning = false;
        foreach (var provider in _started)
            Log.Guard(provider.OnQuit);
        _started.Clear();
    }

    private void Report(IProvider provider, ServiceError? error)
    {
        if (error is not null)
            OnStartFailure?.Invoke(provider.ServiceName, error);
    }

    private sealed class State
    {
        public ServiceCore? Main;
    }
}
