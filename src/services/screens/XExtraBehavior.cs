using Orvex.Extra.UI;

namespace Orvex.Extra.Component;

/// <summary>The base of most screens: a page that can close itself.</summary>
public abstract class XExtraBehavior : PageBehaviour
{
    public void Close() => Services.Get<IUI>().CloseUI(Entity.Id);
}
