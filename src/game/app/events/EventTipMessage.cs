/*
 * Carries a toast's text to whoever listens on the bus. The factories only build the message, and
 * nothing is raised until Show is called on the result.
 */
namespace Game;

/// <summary>A toast: <c>EventTipMessage.GameOver().Show()</c>.</summary>
public sealed class EventTipMessage(string message = EventTipMessage.NoAds)
{
    private const string NoAds = "NO ADS";

    public string Message { get; set; } = message;

    public static EventTipMessage NetworkError() => new("Server time loading failed!");

    /// <summary>
    /// Gives the same text as NetworkError, so rewording that one changes this too.
    /// </summary>
    public static EventTipMessage MainReward() => NetworkError();

    public static EventTipMessage GameOver() => new("GAME OVER");

    public static EventTipMessage PlayIdNull() => new("Please enter Player Id!");

    public static EventTipMessage NotEnoughDiamond() => new("Not Enough Diamond");

    /// <summary>Shows a text of the caller's own.</summary>
    public static void Show(string text) => new EventTipMessage(text.ToLan()).Show();

    public EventTipMessage SetNoAd()
    {
        // Overwrites whatever text the message had and returns the same object for chaining.
        Message = NoAds;
        return this;
    }

    public void Show() => Bus.Raise(this);
}
