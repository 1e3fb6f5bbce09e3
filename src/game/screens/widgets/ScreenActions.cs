using Orvex.Extra.UI;
using SDK.AD;

namespace Game.UI;

/// <summary>What the buttons of many screens do alike.</summary>
public static class ScreenActions
{
    /// <summary>Opens a screen in the next frame, unless it is up or on its way.</summary>
    public static void OpenOnce<TScreen>(this IUI ui, params object?[] args) where TScreen : PageBehaviour, new()
    {
        if (!ui.IsExistUI(typeof(TScreen).Name) && !ui.IsExistWaitUI(typeof(TScreen).Name))
            ui.OpenUIAsync<TScreen>(args).Forget();
    }

    /// <summary>Opens a screen that goes by the server's day. While the time is unknown the player is told so instead.</summary>
    public static void OpenDayBound<TScreen>(this IUI ui, params object?[] args) where TScreen : PageBehaviour, new()
    {
        if (TimeUtil.ServerTimeData.Suc)
            ui.OpenOnce<TScreen>(args);
        else
            EventTipMessage.NetworkError().Show();
    }

    /// <summary>Plays a rewarded video. When none is loaded the player is told so, and the answer is false.</summary>
    public static bool OfferVideo(this IAD ad, string placeId)
    {
        var ready = ad.IsRewardReady();
        if (ready)
            ad.ShowRewardAd(placeId);
        else
            new EventTipMessage().Show();
        return ready;
    }
}
