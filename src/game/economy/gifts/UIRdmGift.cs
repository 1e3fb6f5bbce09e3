/*
 * Runs the gift box game from opening to return. OnCreate ties each box to an offer and notes its
 * place; OnStart pauses the game, ends any gift flight, shows the offers and plays the shuffle,
 * after which the boxes take clicks. Closing by the return button resumes the game and starts the
 * next flight's countdown.
 */
using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>Four gift boxes show their offers, turn over and are shuffled; then the player opens them.</summary>
public sealed partial class UIRdmGift : XExtraBehavior
{
    private static readonly (string Currency, string EventName)[] Offers =
    [
        (GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_FlyPP1),
        (GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_FlyPP2),
        (GameConst.CURRENCY_Diamond, GameConst.ZelkEvent_AM_FlyAM1),
        (GameConst.CURRENCY_Diamond, GameConst.ZelkEvent_AM_FlyAM2),
    ];

    private readonly List<ItemLottery> _itemBoxes = [];
    private readonly List<Vector2> _initPos = [];

    private static Sprite SprPP => Art.CashPile;

    private static Sprite SprAma => Art.DiamondPile;

    protected override void OnCreate()
    {
        // With the layout off, the boxes can be moved freely without being put back in their
        // cells.
        go_Items.Enabled = false;
        go_BtnReturn.Clicked += OnBtnReturnClick;
        // Pairs offers with boxes by position, so the grid must hold the boxes in the order of
        // Offers.
        foreach (var ((currency, eventName), node) in Offers.Zip(go_Items.Node.Children))
        {
            var box = node.Require<ItemLottery>();
            box.Init(currency == GameConst.CURRENCY_PP ? SprPP : SprAma, currency, eventName);
            _itemBoxes.Add(box);
            _initPos.Add(node.WorldPosition);
        }
    }

    protected override void OnStart()
    {
        AppManager.PauseWhileAlive(this, nameof(UIRdmGift));
        Bus.Raise(new EventToUIFlyGift(EFlyGiftState.EGiftClick));
        foreach (var box in _itemBoxes)
        {
            box.SwitchState(EBoxState.EResetToInit);
            box.SwitchState(EBoxState.EPreview);
        }

        var places = _initPos.UpsetList();
        // The mean of the places: corners (0, 0), (300, 0), (0, 300) and (300, 300) meet at (150,
        // 150).
        var middle = _initPos.Aggregate(Vector2.Add) / _initPos.Count;
        // Lasts 2.6 seconds: 1 of waiting, 0.8 to turn over, and 0.4 for each of the two moves.
        Sequence()
            .Wait(1)
            .Append(Together((box, _) => box.SwitchState(EBoxState.EToDefault)!))
            .Append(Together((box, _) => box.DoMoveTarget(middle)))
            .Append(Together((box, i) => box.DoMoveTarget(places[i])))
            .OnComplete(() => go_Items.Node.Require<CanvasGroup>().BlocksRaycasts = true);
    }

    /// <summary>
    /// Joins one tween per box so that they play at the same time; the index picks each box's new
    /// place.
    /// </summary>
    private Sequence Together(Func<ItemLottery, int, Tweener> animate) =>
        _itemBoxes.Select(animate).Aggregate(Sequence(), (all, tween) => all.Join(tween));

    private void OnBtnReturnClick()
    {
        AppManager.Resume(nameof(UIRdmGift));
        Close();
        Bus.Raise(new EventToUIFlyGift(EFlyGiftState.EEnterNextCycle));
    }
}
