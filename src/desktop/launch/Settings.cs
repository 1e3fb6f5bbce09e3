/*
 * Builds one flat, case-insensitive dictionary of settings in layers, each laid over the one
 * before: the built-in time servers, then the JSON file if it exists, then the environment
 * variables with the prefix. The checks run last, on the merged result, so a bad value in the file
 * does no harm if a variable replaces or unsets it. Failures to read or check come out as
 * LaunchException.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Linkfall.Desktop;

/// <summary>Reads and checks the settings: environment variables over settings.json over the defaults.</summary>
internal static class Settings
{
    private const string NtpHosts = "Ntp:Hosts";
    private const string RedeemAddress = "Redeem:BaseAddress";
    private const string RedeemKey = "Redeem:Key";
    private const int KeyBytes = 16;
    private const string PublicNtpHosts = "0.pool.ntp.org,time.cloudflare.com,1.pool.ntp.org,time.nist.gov,2.pool.ntp.org";

    public static Dictionary<string, string> Load(string file, string variablePrefix = "LINKFALL_")
    {
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase) { [NtpHosts] = PublicNtpHosts };
        // Path.Exists is also true for a folder, so a folder of this name is reported as
        // unreadable and not passed over as a missing file.
        if (Path.Exists(file))
            Overlay(settings, ReadFile(file));
        // A double underscore in a variable's name stands for the colon, so LINKFALL_Redeem__Key
        // sets Redeem:Key.
        Overlay(settings, new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).Build());
        CheckNtp(settings);
        CheckRedeem(settings);
        return settings;
    }

    private static void Overlay(Dictionary<string, string> settings, IConfiguration source)
    {
        // Sections are listed too, with a null value, and are skipped.
        foreach (var (path, value) in source.AsEnumerable())
        {
            // An empty value unsets, so that a variable can switch off what the file says.
            if (value is "")
                settings.Remove(path);
            else if (value is not null)
                settings[path] = value;
        }
    }

    private static IConfiguration ReadFile(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which may hold the key.
            throw new LaunchException($"{file} is not valid JSON: look at line {error.LineNumber + 1}.");
        }
        catch (Exception error)
            when (error is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read {file}: {error.Message}");
        }
    }

    private static void CheckNtp(Dictionary<string, string> settings)
    {
        var hosts = settings.GetValueOrDefault(NtpHosts, "")
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // A JSON array would arrive as Ntp:Hosts:0, Ntp:Hosts:1 and so on, leaving the default
        // text in force, so it is refused. An unset or empty list passes.
        if (settings.ContainsKey($"{NtpHosts}:0") || !Array.TrueForAll(hosts, IsHostAndPort))
            throw new LaunchException($"The setting {NtpHosts} must be one text of comma-separated host[:port].");
    }

    /// <summary>
    /// Takes "host" or "host:123" with a port from 1 to 65535. A bare IPv6 address such as ::1
    /// splits into three parts and is refused.
    /// </summary>
    private static bool IsHostAndPort(string text) => text.Split(':') switch
    {
        [var host] => IsHost(host),
        [var host, var port] => IsHost(host) && ushort.TryParse(port, out var number) && number > 0,
        _ => false,
    };

    private static bool IsHost(string text) => Uri.CheckHostName(text) != UriHostNameType.Unknown;

    private static void CheckRedeem(Dictionary<string, string> settings)
    {
        // With no address, the key is not looked at.
        if (!settings.TryGetValue(RedeemAddress, out var address))
            return;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new LaunchException($"The setting {RedeemAddress} must be an http:// or https:// address.");
        // Counts UTF-8 bytes and not characters: a key of 15 characters passes if one of them is
        // é, which takes two bytes. A missing key counts as 0.
        if (Encoding.UTF8.GetByteCount(settings.GetValueOrDefault(RedeemKey, "")) != KeyBytes)
            throw new LaunchException($"{RedeemAddress} is set, so {RedeemKey} must be that server's key of {KeyBytes} bytes.");
    }
}
