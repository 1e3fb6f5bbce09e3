namespace Orvex.Extra.Data;

/// <summary>The saved settings. The time stamps are network time, in UTC seconds since 1970.</summary>
[Serializable]
public sealed class ExtraEntity
{
    public string UUID = "";
    public bool Audio = true;
    public bool Vibration = true;

    /// <summary>True until the record has been loaded once.</summary>
    public bool FirstPlay = true;
    public long FirstTimeStamp;
    public long LastTimeStamp;
    public int ActiveDay;
    public bool Music = true;
}
