namespace Orvex.Extra.UI;

/// <summary>Opens, finds, messages and closes screens by their class. An id stands for one open page.</summary>
public interface IUI
{
    Camera UICamera { get; }

    /// <summary>Opens a screen at once and returns its page's id.</summary>
    int OpenUI<T>(params object?[] args) where T : PageBehaviour, new();

    /// <summary>Opens a screen in the next frame; until then it counts as waiting.</summary>
    Task<int> OpenUIAsync<T>(params object?[] args) where T : PageBehaviour, new();

    bool IsExistUI(string uiName);

    bool IsExistWaitUI(string uiName);

    /// <summary>Sends a message to every open screen of the class.</summary>
    void SendMessage<T>(string msgName, params object?[] args) where T : PageBehaviour;

    /// <summary>The oldest open page of the class.</summary>
    PageEntity? GetUI<T>() where T : PageBehaviour;

    void CloseUI(int id, params object?[] args);

    /// <summary>Closes every open page of the class.</summary>
    void CloseUI<T>(params object?[] args) where T : PageBehaviour;
}

public interface IUIInternal : IServiceLifecycle;

public sealed class UIProvider() : Provider<IUI, IUIInternal, UIManager>("Orvex.UIManager");
