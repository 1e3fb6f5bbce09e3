namespace Game.Core;

/// <summary>The day of the last free spin, and the spins since the last coupon.</summary>
[Serializable]
public sealed class SpinEntity : BaseEntity
{
    public int Id = 1;
    public long LastTimeStampDays;
    public int UnGainCouponTimes;
}

/// <summary>Reads and changes the <see cref="SpinEntity"/>.</summary>
public sealed class SpinEntityExecute : BaseEntityExcute<SpinEntity>
{
    public bool IsMustRewardCoupon => _Entity.UnGainCouponTimes == GameConst.Spin_CouponTimes;

    /// <summary>True when that day's free spin is used.</summary>
    public bool IsNeedAd(long timeStamp) => TimeUtil.TimeStampToDays(timeStamp) == _Entity.LastTimeStampDays;

    /// <summary>Uses up that day's free spin.</summary>
    public void UpdateFreeTimeStamp(long timeStamp) =>
        Change(spin => spin.LastTimeStampDays = TimeUtil.TimeStampToDays(timeStamp));

    /// <summary>Counts a spin that gave no coupon.</summary>
    public void UnGainCouponCounts()
    {
        if (!IsMustRewardCoupon)
            Change(spin => spin.UnGainCouponTimes++);
    }

    public void GainCoupon() => Change(spin => spin.UnGainCouponTimes = 0);
}
