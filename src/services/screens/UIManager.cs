/*
 * Opens, finds, messages and closes pages by turning a screen's class name into the kit's page
 * name. Lookups filter the kit's current pages, so no second list has to be kept in step; only the
 * names of pages still being opened are held here. Start fetches the kit and Quit lets go of it.
 */
namespace Orvex.Extra.UI;

/// <summary>Screens on top of the UI kit. The kit's own list is the map of open pages, so it follows every close.</summary>
public sealed class UIManager : IUI, IUIInternal
{
    private readonly HashSet<string> _waiting = [];
    private IUIKit? _kit;

    public Camera UICamera => Kit.UICamera;

    /// <summary>
    /// Opening a page and asking for the camera need a running service and throw without one.
    /// </summary>
    private IUIKit Kit => _kit ?? throw new InvalidOperationException("The screen service is not running.");

    /// <summary>
    /// Empty when the service is not running, so lookups, messages and closing by id then find
    /// nothing instead of throwing.
    /// </summary>
    private IEnumerable<PageEntity> Pages => _kit?.Pages ?? [];

    public Task<ServiceError?> Start()
    {
        _kit = Services.Get<IUIKit>();
        return ServiceCore.Success;
    }

    public void Quit() => _kit = null;

    public int OpenUI<T>(params object?[] args) where T : PageBehaviour, new() =>
        Kit.Open(PageName(typeof(T).Name), new T(), args).Id;

    public async Task<int> OpenUIAsync<T>(params object?[] args) where T : PageBehaviour, new()
    {
        var pageName = PageName(typeof(T).Name);
        _waiting.Add(pageName);
        try
        {
            // The await has to stay inside the try: returning the task itself would run the
            // finally block, and end the waiting state, before the page was open. A failed opening
            // clears the name too.
            return (await Kit.OpenAsync(pageName, new T(), args)).Id;
        }
        finally
        {
            _waiting.Remove(pageName);
        }
    }

    public bool IsExistUI(string uiName) => PagesNamed(uiName).Any();

    public bool IsExistWaitUI(string uiName) => _waiting.Contains(PageName(uiName));

    public void SendMessage<T>(string msgName, params object?[] args) where T : PageBehaviour =>
        SendMessage(typeof(T).Name, msgName, args);

    public void SendMessage(string uiName, string msgName, params object?[] args)
    {
        // By id, because one receiver may close the next.
        foreach (var page in PagesNamed(uiName).ToArray())
            SendMessage(page.Id, msgName, args);
    }

    public void SendMessage(int id, string msgName, params object?[] args) => GetUI(id)?.Behaviour.OnMessage(msgName, args);

    public PageEntity? GetUI<T>() where T : PageBehaviour => GetUI(typeof(T).Name);

    public PageEntity? GetUI(string uiName) => PagesNamed(uiName).FirstOrDefault();

    public PageEntity? GetUI(int id) => Pages.FirstOrDefault(page => page.Id == id);

    public void CloseUI(int id, params object?[] args)
    {
        // An id whose page has already closed is ignored, so closing twice does no harm.
        if (GetUI(id) is { } page)
            Kit.Close(page, args);
    }

    public void CloseUI<T>(params object?[] args) where T : PageBehaviour => CloseUI(typeof(T).Name, args);

    public void CloseUI(string uiName, params object?[] args) => _kit?.Close(PageName(uiName), args);

    /// <summary>
    /// Expects the bare class name; a name that already has the suffix would get a second one and
    /// match no page.
    /// </summary>
    private static string PageName(string uiName) => uiName + UIKit.PageSuffix;

    /// <summary>
    /// The query is lazy and reads the kit's list while it is enumerated, so a caller that may
    /// change the list must copy the result first.
    /// </summary>
    private IEnumerable<PageEntity> PagesNamed(string uiName)
    {
        var pageName = PageName(uiName);
        return Pages.Where(page => page.PageName == pageName);
    }
}
