namespace Orvex.Extra;

/// <summary>The two ends of a service's life. Only its provider calls them.</summary>
public interface IServiceLifecycle
{
    /// <summary>The code of every start failure.</summary>
    const int StartErrorCode = 406;

    /// <summary>An error as the result is reported and start-up goes on; a failed task ends start-up.</summary>
    Task<ServiceError?> Start();

    void Quit();

    /// <summary>Runs the start of a service that the game cannot do without.</summary>
    static Task<ServiceError?> StartOrFail(Action start, string failure)
    {
        try
        {
            start();
            return ServiceCore.Success;
        }
        catch (Exception cause)
        {
            Log.Exception(cause);
            return Task.FromException<ServiceError?>(new ServiceError(failure, StartErrorCode));
        }
    }
}

/// <summary>Puts one manager behind a service's public and lifecycle interfaces, and starts and quits it with the core.</summary>
public abstract class Provider<TService, TInternal, TManager>(string serviceName) : IProvider
    where TInternal : IServiceLifecycle
    where TManager : TService, TInternal
{
    public string ServiceName => serviceName;

    public void OnServiceRegister(ServiceCore core) => core.Services.Singleton<TService, TManager>().Alias<TInternal>();

    public Task<ServiceError?> OnStart(ServiceCore core) => core.Services.Get<TInternal>().Start();

    public void OnQuit() => Services.Get<TInternal>().Quit();
}
