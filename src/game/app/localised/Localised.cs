using Orvex.Extra.I18N;

namespace Game;

/// <summary>What the localised components ask of the localisation service.</summary>
internal static class Localised
{
    public static string Region => Services.Get<IApp>().LanCurrentRegion;

    public static IDisposable OnRegion(Action<object?> handler) =>
        Bus.On(I18NEventConst.OnUseRegion, handler, I18NEventConst.Group);

    public static string GroupOrDefault(string? group) => string.IsNullOrEmpty(group) ? I18NConst.DefaultGroupName : group;

    /// <summary>A key's text, empty when the dictionaries lack it; null without a key or before the services run.</summary>
    public static string? Text(string? key, string? group) =>
        !string.IsNullOrEmpty(key) && ServiceCore.Main is { IsRunning: true }
            ? Services.Get<II18N>().GetText(key, GroupOrDefault(group), "")
            : null;
}
