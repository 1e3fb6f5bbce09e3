namespace Game;

/// <summary>The current time as the server told it; until it has, as the device tells it.</summary>
public sealed class ServerTimeData
{
    private bool _isLoadSuc;
    private double _stampedAt;

    public ServerTimeData() => SetInfo(false, TimeUtil.GetUtcTimeStamp(true));

    /// <summary>Seconds since 1970 at the moment when the time was last taken.</summary>
    public long UnitxStartTimeStamp { get; private set; }

    /// <summary>True once the server has answered. Until then every read asks it again, unless a request is under way.</summary>
    public bool Suc
    {
        get
        {
            if (!_isLoadSuc)
                TimeUtil.LoadingServerTime().Forget();
            return _isLoadSuc;
        }
        set => _isLoadSuc = value;
    }

    /// <summary>Now, in whole seconds since 1970.</summary>
    public long TimeStamp => UnitxStartTimeStamp + (long)(Clock.RealTime - _stampedAt);

    public void SetInfo(bool isLoadSuc, long sucTimeStamp) =>
        (_isLoadSuc, UnitxStartTimeStamp, _stampedAt) = (isLoadSuc, sucTimeStamp, Clock.RealTime);
}
