using Orvex.Extra.I18N;

namespace Game.UI;

/// <summary>A strip that slides made-up redemption notices past, one at a time. It is idle until <see cref="Init"/>.</summary>
public sealed class Marquee : Component
{
    private const string LineFormat = "{0}Successfully redeemed ${1} {2} Gift Card";
    private const string Characters = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const float SlideSeconds = 3;
    private const float StandSeconds = 5;
    private const float ExitMargin = 50;

    /// <summary>Domains that are reserved for examples, so that no line names anybody's real address.</summary>
    private static readonly string[] _emailSufix =
    [
        "@example.com", "@example.net", "@example.org", "@mail.example", "@post.example",
        "@inbox.example", "@letter.example", "@web.example", "@home.example",
    ];

    public Label go_TxtMarquee = null!;

    [Inject] private readonly II18N _i18n = null!;

    private float[] _amounts = [200, 300, 500, 1000];
    private string[] _currencys = [];
    private Job? _corMarquee;
    private Sequence? _sequence;
    private IDisposable? mRegionTick;

    public static Node Build(float width)
    {
        var ticker = new Marquee();
        var window = Box(Text("", Styles.LightNote, 0, TextAlign.Left).Pinned(Anchor.Left).As(out ticker.go_TxtMarquee));
        return Theme.Pill(width, 72, window.Stretched(28, 0, 28, 0).With(new Mask())).With(ticker);
    }

    public static string RanChar() => Characters[Rng.Range(0, Characters.Length)].ToString();

    public static string RanEmail()
    {
        var ending = Rng.Pick(_emailSufix);
        return $"{RanChar()}{RanChar()}****{RanChar()}.{ending}";
    }

    /// <summary>Starts the ticker, or starts it over, with what its lines may name.</summary>
    public void Init(float[] amounts, string[] currencies)
    {
        mRegionTick ??= Lifetime.Keep(Localised.OnRegion(OnSetRegion));
        (_amounts, _currencys) = (amounts, currencies);
        Restart();
    }

    public void OnSetRegion(object? payload)
    {
        if (_corMarquee is not null && Node.ActiveInHierarchy)
            Restart();
    }

    public string RanMarqueen()
    {
        var amount = $"{Rng.Pick(_amounts):N0}";
        var currency = Rng.Pick(_currencys).ToLowerInvariant();
        return string.Format(_i18n.GetText(LineFormat), RanEmail(), amount, _i18n.GetText(currency));
    }

    private void Restart()
    {
        _corMarquee?.Dispose();
        _sequence?.Kill();
        _corMarquee = Lifetime.Run(Lines());
    }

    private IEnumerator<Wait> Lines()
    {
        var line = go_TxtMarquee.Node;
        for (var first = true; ; first = false)
        {
            go_TxtMarquee.Text = RanMarqueen();
            // A line longer than the window shrinks to fit it, so that it can be read while it stands.
            var width = MathF.Min(go_TxtMarquee.Style.Measure(go_TxtMarquee.Text), line.Parent!.Size.X);
            line.Sized(width, line.Size.Y).At(first ? 0 : Node.Size.X, 0);
            _sequence = Sequence();
            if (!first)
                _sequence.Append(line.SlideXTo(0, SlideSeconds));
            _sequence.Wait(StandSeconds).Append(line.SlideXTo(-ExitMargin - line.Size.X, SlideSeconds));
            while (_sequence.IsActive)
                yield return Wait.Frame;
        }
    }
}
