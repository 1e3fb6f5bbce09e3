/*
 * Guards a cash order before it is submitted: a coupon must be in hand, the entries must match,
 * and the e-mail address must be well formed. The first failed check ends the attempt. The coupon
 * is only checked at this point and is taken in SubmitSuc, so a rejected request costs none.
 */
namespace Game.UI;

/// <summary>The cash shop's form. It wants an e-mail address, and an accepted request costs a coupon as well.</summary>
public sealed class UIRdmExchangePp : ARdmExchange
{
    protected override Node Build() => BuildForm(ShopArt.GiftCard, "plus 1 coupon", "e-mail address", "user@example.com");

    protected override void OnBtnSure()
    {
        if (_zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon) <= 0)
        {
            ShowTipMsg("You need to get the gift certificates from daily reward to redeem.");
            return;
        }

        if (!CheckEntriesMatch())
            return;

        if (!_zelk.CheckEmail(go_InputEmail.Text))
        {
            ShowTipMsg("Incorrect email address format. It should be user@example.com");
            return;
        }

        // Stored only after the checks, so a mistyped address does not replace the saved one.
        _execute.UpdateAmazonEmail(go_InputEmail.Text);
        Submit();
    }

    protected override void SubmitSuc(string result, int timestamp)
    {
        _zelk.SubCash(GameConst.Spin_Currency_Coupon, 1);
        base.SubmitSuc(result, timestamp);
    }
}
