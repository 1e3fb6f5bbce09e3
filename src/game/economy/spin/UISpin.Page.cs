/*
 * Builds the lucky wheel page's node tree and hands its live parts to the rest of the class
 * through fields. Build runs the helpers in argument order, and their out parameters fill the
 * buttons, labels and landing points, which stay null until then. Ring places both the prize slots
 * and the rim lamps. Slot and tile order is a contract with the spin config: ConfigInfoFill pairs
 * children with config entries by position alone.
 */
namespace Game.UI;

public sealed partial class UISpin
{
    private const float CounterWidth = 284;
    /// <summary>
    /// Also places go_RewardPos, so that won prizes fly out of the slot that has stopped at the
    /// top.
    /// </summary>
    private const float SlotRadius = 298;
    /// <summary>
    /// Puts the lamps outside the wheel picture, whose 800 width gives a radius of 400.
    /// </summary>
    private const float RimRadius = 430;
    /// <summary>
    /// Two lamps to a slot, 15 degrees apart. Keep it even: with an odd count, two cream lamps
    /// would meet where the ring closes.
    /// </summary>
    private const int LampCount = 24;

    /// <summary>A little under full size, which leaves the prize board room for its two lines of small print.</summary>
    private const float WheelScale = 0.92f;

    private const float BoardHeight = 372;

    /// <summary>
    /// ShowSlot picks among these three by a slot's currency or event name. PP and amz are also the
    /// pictures that Slots starts two of its slots with.
    /// </summary>
    public readonly Sprite couple = Art.Coupon;
    public readonly Sprite PP = SpinArt("coins");
    public readonly Sprite amz = SpinArt("diamonds");

    public Button go_BtnReturn = null!;
    public Button go_BtnSpin = null!;
    public Label go_TxtPPCount = null!;
    public Label go_TxtAmzCount = null!;
    public Label go_TxtCouponCount = null!;
    public Node go_posPp = null!;
    public Node go_posAma = null!;
    public Node go_CouponPos = null!;
    /// <summary>
    /// The whole third counter, of which go_CouponPos is only the icon. Hiding this node takes the
    /// icon and the amount with it.
    /// </summary>
    public Node go_CouponInfo = null!;
    public Node go_CouponTip = null!;
    public ParticleSystem go_Effect = null!;
    public Node go_ItemsProg = null!;
    public Node go_RewardPos = null!;
    public Node go_ItemsSpin = null!;
    /// <summary>
    /// The note about order videos. CheckBtnSpin shows it only while the shop reports an ad task.
    /// </summary>
    public Node go_quan = null!;

    private Node _freeCaption = null!;
    /// <summary>
    /// Hidden at first, switched off when a turn starts and on again when the wheel lands.
    /// </summary>
    private Node _winnerLight = null!;

    /// <summary>
    /// This picture and the next three each serve a fragment slot, a whole-prize slot and a tile on
    /// the prize board, so a change shows in all three places.
    /// </summary>
    private static Sprite Banknotes => SpinArt("banknotes");

    private static Sprite GiftCard => SpinArt("gift_card");

    private static Sprite GameConsole => SpinArt("console");

    private static Sprite Phone => SpinArt("phone");

    protected override Node Build() => Theme.Screen(
        Wheel().Scaled(WheelScale).At(0, 206),
        Theme.Face(Tone.Rose, "Lucky Wheel", 560, 120).At(0, 738),
        SpinButton().At(0, -318),
        CouponTip().At(410, 690).As(out go_CouponTip),
        Theme.Pill(700, 46, Theme.OrderVideoNote().Tinted(Palette.Lime)).At(0, -420).As(out go_quan),
        PrizeBoard().Pinned(Anchor.Bottom, 0, Theme.BannerHeight + 4),
        Theme.BackButton(out go_BtnReturn),
        Counter(0, Art.Cash, out go_posPp, out go_TxtPPCount),
        Counter(1, Art.Diamond, out go_posAma, out go_TxtAmzCount),
        Counter(2, Art.Coupon, out go_CouponPos, out go_TxtCouponCount).As(out go_CouponInfo));

    private static Sprite SpinArt(string name) => Sprite.Load($"UIAll/Spin/{name}");

    /// <summary>
    /// Counters stand side by side, one width plus a gap of 14 apart: places 0, 1 and 2 give x =
    /// 178, 476 and 774.
    /// </summary>
    private static Node Counter(int place, Sprite icon, out Node landing, out Label amount)
    {
        // The two parts are found by node name, so this depends on Theme.Balance calling its
        // children "icon" and "title".
        var counter = Theme.Balance(icon, out _, CounterWidth).Pinned(Anchor.Left);
        (landing, amount) = (counter.Find("icon")!, counter.Find("title")!.Require<Label>());
        return counter.At(Anchor.TopLeft, 178 + place * (CounterWidth + 14), -Theme.TopBar);
    }

    /// <summary>Sets nodes on a circle, clockwise from the top, each with its foot towards the middle.</summary>
    private static Node Ring(float radius, params Node[] nodes) => Box([.. nodes.Select((node, i) =>
    {
        // Sine gives x and cosine gives y, which starts the circle at the top and runs it
        // clockwise. With 12 nodes, node 3 gets SinCosPi(0.5) = (1, 0): it stands at (radius, 0),
        // turned by -90 degrees.
        var (sin, cos) = float.SinCosPi(2f * i / nodes.Length);
        return node.At(radius * sin, radius * cos).Rotated(-360f * i / nodes.Length);
    })]);

    /// <summary>
    /// Slots has to come before the pointer, because go_ItemsSpin is assigned there and then passed
    /// to SpinPointer. The wheel picture is a component on the slots' own node, not a child:
    /// SpinPointer counts the children as pegs, and ConfigInfoFill requires an ItemSpin on each of
    /// them.
    /// </summary>
    private Node Wheel() => Box(
        Picture(Art.Glow, 1500).Tinted(Palette.Gold.WithAlpha(0.7f)),
        Picture(Art.Rays, 1400).Tinted(Palette.Gold.WithAlpha(0.3f)),
        Picture(SpinArt("stand")).At(0, -476),
        Slots().With(new Image(SpinArt("wheel"))).Sized(800, 800).As(out go_ItemsSpin),
        WinnerLight().At(0, 200).As(out _winnerLight).Hidden(),
        Picture(SpinArt("rim")),
        Lamps(),
        Glitter(),
        Picture(SpinArt("hub")).Holding(Picture(Art.Star, 112).At(0, 4)),
        Picture(SpinArt("pointer")).Pivoted(new Vector2(0.5f, 0.64f)).At(0, 448).With(new SpinPointer(go_ItemsSpin)),
        Confetti().At(0, SlotRadius).As(out go_RewardPos));

    /// <summary>
    /// Position is the config index: child 0 is the locked phone at the top, child 3 the banknote
    /// fragment a quarter turn clockwise. Moving a slot without its config entry would put a prize
    /// under the wrong picture and stop the wheel at the wrong place.
    /// </summary>
    private Node Slots() => Ring(SlotRadius,
        WholePrize(Phone), Fragment(GiftCard), Fragment(Phone), Fragment(Banknotes), Slot(amz), Slot(Art.Cash),
        WholePrize(GameConsole), WholePrize(Banknotes), Fragment(GameConsole), WholePrize(GiftCard), Slot(PP), Slot(Art.Diamond));

    /// <summary>
    /// The label starts empty and the icon is provisional: ShowSlot later passes the slot's config
    /// to the ItemSpin and may replace the picture.
    /// </summary>
    private static Node Slot(Sprite icon) =>
        Picture(icon, 116).Holding(Text("", Styles.Label, 98).At(0, -100)).With(new ItemSpin());

    private static Node Fragment(Sprite prize) => Slot(prize).Holding(Picture(Art.Fragment, 66).At(34, -36));

    /// <summary>The draw never picks these slots, so they wear a lock.</summary>
    private static Node WholePrize(Sprite prize) => Slot(prize).Holding(Picture(Art.Lock, 60).At(34, -36));

    private static Node WinnerLight() => Picture(SpinArt("winner")).With(new Blink());

    private static Node Lamps()
    {
        // Each lamp sits in a box of its own, because SpinLight looks for the lamp's Image on the
        // first child of every node in the ring. The odd and even tints match the way it sorts
        // them into its two lists.
        var ring = Ring(RimRadius, [.. Enumerable.Range(0, LampCount).Select(i =>
            Box(Picture(Art.Glow, 64).Tinted(i % 2 == 1 ? Palette.Aqua : Palette.Cream)))]);
        // SpinLight goes on the outer box, not on the ring, which is the node it switches off.
        return Box(ring).With(new SpinLight(ring));
    }

    /// <summary>
    /// Runs by itself for as long as the page shows, unlike the confetti, which RewardEffect plays.
    /// </summary>
    private static Node Glitter() => new Node().With(new ParticleSystem(Art.Spark)
    {
        Palette = [Palette.Cream, Palette.Gold],
        PlaysWhenEnabled = true,
        Loop = true,
        Rate = 6,
        StartLifetime = 1.1f,
        Area = new Vector2(1000),
        Size = (30, 64),
        EndScale = 0,
        Spin = (-90, 90),
    });

    /// <summary>
    /// A single burst of 70 pieces for a landed win, with neither a rate nor a loop. The particle
    /// system goes out through go_Effect, while Wheel keeps the node itself as go_RewardPos.
    /// </summary>
    private Node Confetti() => Box(Theme.Sparks(out _, reach: 260)).With(new ParticleSystem(Sprite.Solid)
    {
        Palette = Palette.Confetti,
        Burst = 70,
        StartLifetime = 1.5f,
        Speed = (400, 1500),
        Direction = (-10, 190),
        Drag = 2.2f,
        Gravity = new Vector2(0, -1500),
        Size = (14, 26),
        Spin = (-500, 500),
    }).As(out go_Effect);

    /// <summary>Its first child is the caption that says that a video is the price.</summary>
    private Node SpinButton() => Box(
            Theme.Face(Tone.Green, "Spin", video: true),
            Theme.Face(Tone.Green, "Free Spin").As(out _freeCaption))
        .Sized(560, 152).Clickable(out go_BtnSpin);

    private void ShowPrice(bool video)
    {
        // Found by position, so the video caption must stay the button's first child. One caption
        // is always on and the other off.
        go_BtnSpin.Node.Children[0].SetActive(video);
        _freeCaption.SetActive(!video);
    }

    /// <summary>Beside the title, under the coupon counter that it explains.</summary>
    private static Node CouponTip() => Theme.NightPanel(210, 170,
        Picture(Art.Coupon, 88).At(0, 56),
        Paragraph($"A coupon in {GameConst.Spin_CouponTimes + 1} spins or less", Styles.LightNote, 180, 88).At(0, -26));

    /// <summary>
    /// Tile order must follow the key order of LoadFragConfig, since ConfigInfoFill zips the two. A
    /// tile out of place would show another prize's progress.
    /// </summary>
    private Node PrizeBoard() => Theme.Card(1000, BoardHeight,
        Row(14,
            ItemFragProg.Build("Cash", Banknotes, showsWorth: true),
            ItemFragProg.Build("Gift card", GiftCard, showsWorth: true),
            ItemFragProg.Build("Console", GameConsole, showsWorth: false),
            ItemFragProg.Build("Phone", Phone, showsWorth: false)).At(0, 48).As(out go_ItemsProg),
        Column(0,
            Text("Locked slots never win.", Styles.Note, 900),
            Theme.PlayMoneyNote()).At(0, -122));

    /// <summary>Pulses its node's picture for as long as it shows.</summary>
    private sealed class Blink : Component
    {
        /// <summary>
        /// Alpha swings between 0.2 and 1, one full wave in two thirds of a second: at 1/6 s the
        /// sine is 1, at 1/2 s it is -1. The remainder is taken before the cast to float, so the
        /// pulse stays smooth when the clock has run for long.
        /// </summary>
        protected override void OnUpdate() => Node.Require<Image>().Alpha = 0.6f + 0.4f * float.SinPi((float)(Clock.Time * 3 % 2));
    }
}
