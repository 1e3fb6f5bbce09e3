/*
 * Walks a first-time visitor through the shop with a mask that shows one target at a time.
 * ShowDefault awaits OfferGuide once the default kind has been set, and InitGuides then gathers
 * the targets and hands the mask its click action. From there each click advances _guideIndex, and
 * PlayGuide shows the step for it.
 */
using Game.Core;

namespace Game.UI;

// The guide for the first visit of a player who holds diamonds.
public sealed partial class UIRdmShopDiamond
{
    [Inject] private readonly IEntityManager _entity = null!;

    private Node[] _guideTargets = [];
    private int _guideIndex;

    private async Task OfferGuide()
    {
        // The mask's hole does not follow its target, so a quick player's scroll has to end first.
        while (_scrolling)
            await Lifetime.NextFrame();

        // ShowDefault and the loop above both wait, so the shop may have begun to close by now.
        if (!_closing && !_entity.GameEntityExcute.DiamondShopTutorial && _zelk.GetCurrentCash(GameConst.CURRENCY_Diamond) > 0)
            InitGuides();
    }

    private void InitGuides()
    {
        var holder = go_ContentsScroll.CurrentItem;
        // The rows are found by the names that PageOf gives them. If one is missing, the guide
        // stays unmarked and can be offered again.
        if (Node.Find("Content/GroupKinds") is not { } kinds
            || holder?.Page?.Find("Item0") is not { } firstRow
            || holder.Page.Find("Item1") is not { } secondRow)
            return;

        Log.Info($"redeem tran : {holder.Root.Name}");
        _guideTargets = [kinds, firstRow, secondRow, go_BtnReturn.Node];
        go_GuideMask.clickAction = OnGuideClick;
        PlayGuide();
    }

    private void OnGuideClick()
    {
        _guideIndex++;
        PlayGuide();
    }

    private void PlayGuide()
    {
        switch (_guideIndex)
        {
            case 0:
                Explain(_guideTargets[0], "You can choose one of the games you want to redeem", Anchor.Top);
                break;
            case 1:
                Explain(_guideTargets[1], "Collect enough diamonds to redeem to your player ID", new Vector2(0.5f, -0.1f));
                break;
            case 2:
                go_GuideMask.Play(_guideTargets[3]);
                // Marked as soon as the return button is shown, so leaving by that button counts
                // too.
                _entity.GameEntityExcute.SetDiamondShopTutorial();
                break;
            case 3:
                _entity.GameEntityExcute.SetDiamondShopTutorial();
                go_GuideMask.Close();
                Close();
                break;
        }
    }

    private void Explain(Node target, string message, Vector2 pivot) =>
        go_GuideMask.Play(target, message.ToLan(), pivot, handPivot: Vector2.Zero);
}
