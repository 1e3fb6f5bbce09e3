/*
 * Binds a group name to the localisation service so that callers pass only keys. No text is kept
 * here: each call asks the service again, so a region change shows at the next call.
 */
using System.Globalization;

namespace Orvex.Extra.I18N;

/// <summary>The texts of one group, with their placeholders filled when there are arguments.</summary>
public interface ILocalizerGroup
{
    string this[string key, params object?[]? args] { get; }

    string GetText(string key);

    string GetText(string key, string? defaultValue, params object?[]? args);
}

public sealed class LocalizerGroup(II18N service, string groupName) : ILocalizerGroup
{
    public string GroupName => groupName;

    public string this[string key, params object?[]? args] => GetText(key, null, args);

    public string GetText(string key) => this[key];

    public string GetText(string key, string? defaultValue, params object?[]? args)
    {
        var text = service.GetText(key, groupName, defaultValue);
        // Without arguments the text skips string.Format, so "{0} coins" comes back with its
        // braces; with 5 it becomes "5 coins".
        return args is { Length: > 0 } ? string.Format(CultureInfo.CurrentCulture, text, args) : text;
    }
}

public static class I18NExtensions
{
    public static ILocalizerGroup GetGroup(this II18N service, string groupName) => new LocalizerGroup(service, groupName);
}
