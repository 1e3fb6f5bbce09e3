using Orvex.Extra.I18N;

namespace Game;

/// <summary>Fills the label on its node from a key. A key that the dictionaries lack leaves the label's own text.</summary>
public sealed class TextLocalized : Component
{
    public string I18NKey { get; set; } = "";

    public string I18NGroup { get; set; } = I18NConst.DefaultGroupName;

    public void RefreshTextValue()
    {
        I18NGroup = Localised.GroupOrDefault(I18NGroup);
        if (Localised.Text(I18NKey, I18NGroup) is { Length: > 0 } text)
            Node.Require<Label>().Text = text;
    }

    protected override void OnCreate()
    {
        Lifetime.Keep(Localised.OnRegion(_ => RefreshTextValue()));
        RefreshTextValue();
    }
}
