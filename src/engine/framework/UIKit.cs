namespace Linkfall.Engine;

/// <summary>Shows and closes pages on the canvas.</summary>
public interface IUIKit
{
    /// <summary>Raised for every page as it closes, whoever closed it.</summary>
    event Action<PageEntity>? Closed;

    Camera UICamera { get; }

    /// <summary>The open pages, oldest first.</summary>
    IReadOnlyList<PageEntity> Pages { get; }

    PageEntity Open(string pageName, PageBehaviour behaviour, params object?[] args);

    /// <summary>Opens the page in the next frame.</summary>
    Task<PageEntity> OpenAsync(string pageName, PageBehaviour behaviour, params object?[] args);

    /// <summary>Closes a page, which is destroyed at the end of the frame. A closed page is left alone.</summary>
    void Close(PageEntity entity, params object?[] args);

    /// <summary>Closes every page of that name.</summary>
    void Close(string pageName, params object?[] args);
}

public sealed class UIKit : IUIKit
{
    /// <summary>What follows a screen's class name in the name of its page.</summary>
    public const string PageSuffix = ".page";

    private readonly List<PageEntity> _pages = [];
    private int _lastId;

    public event Action<PageEntity>? Closed;

    public Camera UICamera => Scene.UICamera;

    public IReadOnlyList<PageEntity> Pages => _pages;

    /// <summary>The parent of a layer's pages, and of anything else that should lie at their depth.</summary>
    public static Node RootOf(PageLayer layer) => Host.Local<Layers>().Root.Children[(int)layer];

    public PageEntity Open(string pageName, PageBehaviour behaviour, params object?[] args)
    {
        var page = behaviour.BuildPage().Named(pageName).Stretched().With(behaviour);
        var entity = behaviour.Entity = new PageEntity(++_lastId, pageName, behaviour);
        _pages.Add(entity);
        page.SetParent(RootOf(behaviour.Layer));
        Deliver(entity, PageBehaviour.OpenMessage, args);
        return entity;
    }

    public async Task<PageEntity> OpenAsync(string pageName, PageBehaviour behaviour, params object?[] args)
    {
        await Scene.Canvas.Lifetime.NextFrame();
        return Open(pageName, behaviour, args);
    }

    public void Close(PageEntity entity, params object?[] args)
    {
        if (!_pages.Remove(entity))
            return;
        Deliver(entity, PageBehaviour.CloseMessage, args);
        entity.Page.Destroy();
        Closed?.Invoke(entity);
    }

    public void Close(string pageName, params object?[] args)
    {
        foreach (var entity in _pages.FindAll(entity => entity.PageName == pageName))
            Close(entity, args);
    }

    private static void Deliver(PageEntity entity, string message, object?[] args)
    {
        if (args.Length > 0)
            Log.Guard(() => entity.Behaviour.OnMessage(message, args));
    }

    private sealed class Layers
    {
        public Layers()
        {
            Root.Holding([.. Enum.GetNames<PageLayer>().Select(layer => new Node(layer).Stretched())]).SetParent(Scene.Canvas);

            // What the scene put on the canvas itself, such as a loading cover, stays over the pages.
            Root.SetSiblingIndex(0);
        }

        public Node Root { get; } = new Node("Pages").Stretched();
    }
}

public sealed class UIKitProvider : IProvider
{
    public string ServiceName => "UIKit";

    public void OnServiceRegister(ServiceCore core) => core.Services.Singleton<IUIKit, UIKit>();
}
