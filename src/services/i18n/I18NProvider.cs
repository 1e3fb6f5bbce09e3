namespace Orvex.Extra.I18N;

/// <summary>Brings localisation into the core. It has nothing to do at the quit.</summary>
public sealed class I18NProvider : IProvider
{
    public string ServiceName => I18NConst.ServiceName;

    public void OnServiceRegister(ServiceCore core) => core.Services.Singleton<II18N, I18NManager>().Alias<II18NInternal>();

    public Task<ServiceError?> OnStart(ServiceCore core) => core.Services.Get<II18NInternal>().Start();
}

public static class I18NProviderExtensions
{
    public static ServiceCore UseI18N(this ServiceCore core) => core.Register(new I18NProvider());
}
