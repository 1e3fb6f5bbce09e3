using Game.Core;

namespace Game.UI;

/// <summary>What a sign-in day pays: a cash offer, or coupons.</summary>
public enum EDailyType { EPP, ETick }

/// <summary>One day of the sign-in week.</summary>
public sealed partial class ItemSign : Component
{
    public EDailyType DailyType { get; private set; }

    /// <summary>The day of the week's cycle, from 1.</summary>
    public int dayNo { get; private set; }

    public Action<ItemSign>? OnSign { get; private set; }

    public void Set(Sprite? icon, EDailyType type, int day, ESignStaus status, Action<ItemSign> onSign)
    {
        (DailyType, dayNo, OnSign) = (type, day, onSign);
        TxtTitle.Text = "DAY".ToLan() + day;
        ImgIcon.Sprite = icon;
        ImgIcon.SetNativeSize();
        Staus(status);
    }

    public void Staus(ESignStaus status)
    {
        var signable = status == ESignStaus.ESignToday;
        BtnItem.RemoveAllListeners();
        BtnItem.SetEnable(signable);
        IconAd.SetActive(false);
        IconSignIn.SetActive(status == ESignStaus.ESignSuc);
        Highlight(signable);
        if (signable)
            BtnItem.Clicked += Sign;
    }

    private void Sign()
    {
        OnSign?.Invoke(this);
        Staus(ESignStaus.ESignSuc);
    }
}
