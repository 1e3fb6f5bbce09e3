/*
 * Checks that labels and layouts follow the region in use. The constructor puts a one-word
 * dictionary into the service container, and the localised components take their text from it.
 * UseRegion stores a region and then raises the event that makes the components refresh. Each test
 * shows its labels in a game that is already at home.
 */
using Game;
using Game.UI;
using Orvex.Extra.I18N;

namespace Linkfall.Tests.App;

public sealed class LocalisedTests : IDisposable
{
    private const TextAlign TopLeft = TextAlign.Top | TextAlign.Left;

    private readonly TestGame _game = TestGame.AtHome();

    /// <summary>
    /// Field initialisers run before this body, so the game has started by now and this dictionary
    /// is registered after its own services.
    /// </summary>
    public LocalisedTests() => Services.Container.Instance<II18N>(new Greetings());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Labels_follow_the_region_and_keep_their_own_text_for_a_missing_key()
    {
        // The dictionary knows its word only in the group "common", so these labels read Hello
        // only if they ask for that group.
        var plain = ShowLabel(new TextLocalized { I18NKey = "hello", I18NGroup = "" });
        var rich = ShowLabel(new i18nTMComp { I18NKey = "hello" });
        var missing = ShowLabel(new i18nTMComp { I18NKey = "missing" });
        Assert.Equal(("Hello", "Hello", "Own"), (plain.Text, rich.Text, missing.Text));

        UseRegion("Arabic");

        Assert.Equal(("Marhaba", "Marhaba", "Own"), (plain.Text, rich.Text, missing.Text));
    }

    /// <summary>
    /// Only the horizontal part turns: top left becomes top right, while a centred label stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(TopLeft, true, TextAlign.Top | TextAlign.Right)]
    [InlineData(TopLeft, false, TopLeft)]
    [InlineData(TextAlign.Center, true, TextAlign.Center)]
    public void Arabic_turns_a_left_aligned_label_right_while_it_is_in_use(TextAlign own, bool checkArabic, TextAlign arabic)
    {
        // This component has no layouts here, so the monitor alone drives the text and alignment.
        var label = ShowLabel(new i18nRectComp());
        label.Alignment = own;
        var monitor = new LanMonitor(label, "hello", checkArabic: checkArabic);
        monitor.AddRegisterLan();

        UseRegion("Arabic");
        Assert.Equal(arabic, label.Alignment);
        UseRegion("English");
        Assert.Equal(own, label.Alignment);

        monitor.UnRegisterLan();
        UseRegion("Arabic");
        // The label still shows the English word, because an unregistered monitor no longer hears
        // the change to Arabic.
        Assert.Equal("Hello", label.Text);
    }

    [Fact]
    public void An_element_takes_a_regions_layout_only_while_it_is_shown()
    {
        var (arabic, english) = (new Rect(-30, 5, 200, 80), new Rect(30, 5, 300, 60));
        var node = ShowLabel(new i18nRectComp { _layoutInfos = [new("Arabic", arabic), new("English", english)] }).Node;

        UseRegion("Arabic");
        // German has no layout of its own, so the Arabic one stays. English has one, but it
        // arrives while the node is hidden and is not taken.
        UseRegion("German");
        node.SetActive(false);
        UseRegion("English");

        Assert.Equal(arabic, new Rect(node.AnchoredPosition, node.Size));
    }

    private Label ShowLabel(Component localiser) =>
        _game.Show(Ui.Text("Own", Styles.Label, 400).With(localiser)).Require<Label>();

    private void UseRegion(string region)
    {
        // The region must be stored before the event is raised: handlers ask the dictionary at
        // once, and it reads the region from the hub.
        _game.Records.GameEntityExcute._Entity.LanRegion = region;
        Bus.Raise(I18NEventConst.OnUseRegion, region, I18NEventConst.Group);
    }

    /// <summary>A dictionary of one word, in the language of the hub's region.</summary>
    private sealed class Greetings : II18N
    {
        /// <summary>
        /// An unknown key gives back the caller's default text, or the key itself without one. That
        /// is how a label keeps its own text.
        /// </summary>
        public string GetText(string key, string groupName, string? defaultText) => (groupName, key) is ("common", "hello")
            ? Services.Get<IApp>().LanCurrentRegion == "Arabic" ? "Marhaba" : "Hello"
            : defaultText ?? key;

        /// <summary>
        /// Regions are switched by UseRegion above, so a call to either of these would be
        /// unexpected and fails loudly.
        /// </summary>
        public Task UseRegionAsync(string regionName) => throw new NotSupportedException();

        public void UseRegionAsync(string regionName, Action<ServiceError?>? callback) => throw new NotSupportedException();
    }
}
