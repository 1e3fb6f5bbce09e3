/*
 * Pairs a title with a text field as one row of the delivery form. SetPlaceholder ties both labels
 * to language monitors, and DesLanMonitors unties them, either before new ones are made or when
 * the row is destroyed.
 */
using Orvex.Extra.I18N;

namespace Game.UI;

/// <summary>A titled input of the delivery form. Its labels follow the region.</summary>
public sealed class ItemZelkAccount : Component
{
    public const float Height = 92;

    // The longest label, "Address Line 1", fits on one line at nearly its full size.
    private const float TitleWidth = 284;
    private const float Gap = 16;

    public Label TxtTitle = null!;
    public TextField TxtInfo = null!;

    private LanMonitor? _lanMonitor1;
    private LanMonitor? _lanMonitor2;

    public Label TxtPlaceholder => TxtInfo.Placeholder;

    public string Text => TxtInfo.Text;

    /// <summary>
    /// Title, gap and input together fill PopupContent: 284 + 16, and the input takes the rest.
    /// </summary>
    public static Node Build()
    {
        var row = new ItemZelkAccount();
        return Row(Gap,
            Text("", Styles.Subheading, TitleWidth, TextAlign.Left).Sized(TitleWidth, Height).As(out row.TxtTitle),
            Theme.Input("", out row.TxtInfo, Theme.PopupContent - TitleWidth - Gap, Height)).With(row);
    }

    public void SetPlaceholder(string titleKey, string placeholder)
    {
        // Unregisters the earlier pair first, since the fields are about to lose their only hold
        // on it.
        DesLanMonitors();
        _lanMonitor1 = new LanMonitor(TxtTitle, titleKey, placeholder, I18NConst.DefaultGroupName);
        _lanMonitor2 = new LanMonitor(TxtPlaceholder, null, placeholder, I18NConst.DefaultGroupName);
        _lanMonitor1.AddRegisterLan();
        _lanMonitor2.AddRegisterLan();
        _lanMonitor1.RefreshLan();
        // This monitor has no key to look up, so its finished text is set directly.
        _lanMonitor2.SetText(placeholder);
    }

    public void DesLanMonitors()
    {
        _lanMonitor1?.UnRegisterLan();
        _lanMonitor2?.UnRegisterLan();
    }

    protected override void OnDestroy() => DesLanMonitors();
}
