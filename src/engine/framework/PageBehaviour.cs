namespace Linkfall.Engine;

/// <summary>Where a page lies among the others, from back to front. Within a layer the newest page is on top.</summary>
public enum PageLayer { Low, Screen, Middle, Popup, High }

/// <summary>An open page.</summary>
public sealed record PageEntity(int Id, string PageName, PageBehaviour Behaviour)
{
    public Node Page => Behaviour.Node;
}

/// <summary>A screen: it builds its page, sits on the page's root and gets its opening arguments between creation and start.</summary>
public abstract class PageBehaviour : Component
{
    public const string OpenMessage = "OnOpenUIMessage";
    public const string CloseMessage = "OnCloseUIMessage";

    public PageEntity Entity { get; internal set; } = null!;

    public virtual PageLayer Layer => PageLayer.Popup;

    /// <summary>Receives messages, among them the arguments of the open and the close when there are any.</summary>
    public virtual void OnMessage(string msgName, object?[] args)
    {
    }

    internal Node BuildPage() => Build();

    /// <summary>The page's tree. Its root is stretched over the whole canvas.</summary>
    protected abstract Node Build();
}
