/*
 * Builds the StaticInfo that HouseAds hands out, from the host's setup, the assembly version and
 * an id kept on disk. Load gets that id from KeptId and uses it for both the device and the user,
 * while the session id is new at each call.
 */
using System.Text;
using VelmoNS;

namespace Linkfall.Offline;

/// <summary>The house ads' device record: a random id kept in the data folder, and nothing read from the machine.</summary>
internal static class DeviceRecord
{
    public const string FileName = "device_id";

    public static StaticInfo Load(string gameName)
    {
        var id = KeptId(Path.Combine(Host.Current.Setup.DataFolder, FileName)).ToString();
        return new StaticInfo(
            gameName,
            pn: Host.Current.Setup.PackageId,
            appVersion: typeof(DeviceRecord).Assembly.GetName().Version!.ToString(3),
            deviceid: id,
            platform: "desktop",
            uid: id,
            sessionId: Guid.NewGuid().ToString());
    }

    private static Guid KeptId(string file)
    {
        var fresh = Guid.NewGuid();
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
                return kept;
            // Reached when the file is absent or its text is no Guid, so unreadable text is
            // replaced and a later run reads this id back.
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(fresh.ToString()));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"The device id will last for this run only: {exception.Message}");
        }

        return fresh;
    }
}
