using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using VelmoNS;
using EngineLog = Linkfall.Engine.Log;

namespace RdmNS;

/// <summary>The redeem client's small tools.</summary>
public static partial class RdmBase
{
    // \z, because $ would also let an address with a line break after it through.
    [GeneratedRegex(
        @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))"
        + @"([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)\z")]
    private static partial Regex EmailPattern { get; }

    /// <summary>The diagnostic log, silent unless <see cref="VelmoBase.debug"/> is on.</summary>
    public static void Log(string s)
    {
        if (VelmoBase.debug)
            EngineLog.Info($"rdm:{s}");
    }

    public static void LogException(string s, Exception e) => Log($"{s} {e}");

    public static bool CheckEmail(string email) => EmailPattern.IsMatch(email);

    /// <summary>An amount in cents as whole units: 105 gives "1.05".</summary>
    public static string CentToString(int cent) => (cent / 100m).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>Compares by the server's operator names, of which "lessThan" and "moreThan" include equality.</summary>
    public static bool JudgeOp(int ori, string op, int value) => op switch
    {
        "lessThan" => ori <= value,
        "moreThan" => ori >= value,
        "less" => ori < value,
        "more" => ori > value,
        "equal" => ori == value,
        _ => false,
    };

    /// <summary>Seconds since 1970 of a time in the device's zone.</summary>
    public static int ToTimestamp(DateTime localTime)
    {
        var wallClock = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        return (int)(wallClock - Clock.Zone.GetUtcOffset(wallClock) - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>The time in UTC.</summary>
    public static DateTime FromTimestamp(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <exception cref="FormatException">The text is no finite number in the invariant format.</exception>
    public static float ParseFloat(string s) =>
        float.TryParse(s, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{s}' is not a number.");

    public static string FloatToStirng(float f) => f.ToString(CultureInfo.InvariantCulture);

    /// <summary>Replaces a text file of the data folder, whole or not at all.</summary>
    public static void SaveFile(string filename, string data)
    {
        try
        {
            AtomicFile.Write(PathOf(filename), Encoding.UTF8.GetBytes(data));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            LogException($"save file to {filename}catch exception", exception);
            EngineLog.Error($"{filename} could not be saved: {exception.Message}");
        }
    }

    /// <summary>A text file of the data folder; null when there is none or it cannot be read.</summary>
    public static string? LoadFile(string filename)
    {
        try
        {
            return File.Exists(PathOf(filename)) ? File.ReadAllText(PathOf(filename)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            LogException($"read file with {filename}catch exception", exception);
            return null;
        }
    }

    internal static int ParseInt(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static string PathOf(string filename) => Path.Combine(Host.Current.Setup.DataFolder, filename);
}
