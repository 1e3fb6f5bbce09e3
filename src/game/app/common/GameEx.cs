namespace Game;

/// <summary>Display texts, and the way panels scale in and out.</summary>
public static class GameEx
{
    private const float PanelStartScale = 0.5f;

    /// <summary>The one door through which every text composed in code reaches the screen. It changes nothing.</summary>
    public static string ToLan(this string str) => str;

    /// <summary>A compact number such as 12.34K.</summary>
    public static string FormatNum(this double d) => new FormatFloat(d).ToString(BigFloatFormat.UseLetters);

    /// <summary>A whole number with group separators and at least two digits.</summary>
    public static string FormatStr(this float amount) => $"{amount:0,0}";

    /// <summary>Pops a panel's content up or shrinks it away, starting at once whatever the delay.</summary>
    public static async Task DoPanelContentScaleTween(this IHasNode conent, bool isShow, float delay, float duration)
    {
        if (isShow)
            conent.Node.Scale = new Vector2(PanelStartScale);
        await (isShow ? conent.ScaleTo(1, duration, Ease.OutBack) : conent.ScaleTo(0, duration, Ease.Linear));
    }
}
