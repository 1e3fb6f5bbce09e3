/*
 * Collects a delivery address and checks it before showing a closing message. OnStart begins
 * loading the row template without waiting, and AddRows then makes a row for each key and stores
 * it in _dicZelkAccount. The confirm button reads the texts back through that dictionary, so it
 * also works before the rows have arrived, when every field counts as empty.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.I18N;
using Orvex.Extra.UI;
using RdmNS;

namespace Game.UI;

/// <summary>Asks for the address of a physical prize. It checks the details, but neither keeps nor sends them.</summary>
public sealed partial class UIRdmLogin : PageBehaviour
{
    /// <summary>
    /// The order here is the order of the rows and also the order in which missing entries are
    /// reported. The number of keys sets the height reserved for the rows.
    /// </summary>
    private static readonly string[] FieldKeys =
    [
        GameConst.LanId_Name, GameConst.LanId_PhoneNumber, GameConst.LanId_EmailAddress,
        GameConst.LanId_AddressLine1, GameConst.LanId_AddressLine2,
        GameConst.LanId_City, GameConst.LanId_State, GameConst.LanId_CountryCode, GameConst.LanId_PostCode,
    ];

    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IVfs _vfs = null!;
    [Inject] private readonly II18N _i18n = null!;

    private readonly Dictionary<string, ItemZelkAccount> _dicZelkAccount = [];

    public string Email => TextOf(GameConst.LanId_EmailAddress);

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += OnBtnCloseClick;
        go_BtnSure.Clicked += OnBtnSaveClick;
    }

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        AppManager.PauseWhileAlive(this, nameof(UIRdmLogin));
        AddRows().Forget();
    }

    private async Task AddRows()
    {
        // The template is released when the method ends, by which time all rows have been made
        // from it.
        using var itemTemplate = await _vfs.LoadAsync<Template>(GameSetup.AccountRowTemplate);
        // The page may have been closed during the load, and then there is no content node left to
        // fill.
        if (Node.IsDestroyed)
            return;

        var enter = _i18n.GetText(GameConst.LanId_Enter);
        foreach (var key in FieldKeys)
        {
            var row = _dicZelkAccount[key] = itemTemplate.Asset.Instantiate<ItemZelkAccount>(go_Content);
            // The key stands in as the title until SetPlaceholder refreshes it through the
            // language monitor.
            row.TxtTitle.Text = key;
            row.SetPlaceholder(key, $"{enter} {key.ToLowerInvariant()}");
        }
    }

    /// <summary>A row that is not loaded yet is empty.</summary>
    private string TextOf(string key) => _dicZelkAccount.GetValueOrDefault(key)?.Text ?? "";

    private void OnBtnSaveClick()
    {
        Log.Info(nameof(OnBtnSaveClick));
        // Each field is required, the second address line included, and blanks alone do not count.
        // Only the first gap is named, and the e-mail format is not looked at until there are
        // none.
        if (Array.Find(FieldKeys, key => string.IsNullOrWhiteSpace(TextOf(key))) is { } missing)
        {
            EventTipMessage.Show($"Enter {missing}");
        }
        else if (!RdmBase.CheckEmail(Email))
        {
            EventTipMessage.Show("Incorrect email address format. It should be user@example.com");
        }
        else
        {
            EventTipMessage.Show("Congratulation！The iPhone 12 Pro will deliver after 30 working days.");
            _ui.CloseUI<UIRdmLogin>();
        }
    }

    private void OnBtnCloseClick()
    {
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
        _ui.CloseUI<UIRdmLogin>();
    }
}
