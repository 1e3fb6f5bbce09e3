using RdmNS;

namespace Game.Core;

/// <summary>The player's cash-out orders.</summary>
[Serializable]
public sealed class ShopEntity : BaseEntity
{
    public string? Email;
    public int Coupon;
    public Dictionary<string, RedeemData> redeemDatas = [];
    public List<RedeemData> PPRedeems = [];
    public List<RedeemData> AMRedeems = [];
}

/// <summary>Reads and changes the <see cref="ShopEntity"/>, and holds its orders against the redeem client's items.</summary>
public sealed class ShopEntityExecute : BaseEntityExcute<ShopEntity>
{
    /// <summary>The currencies that have a shop.</summary>
    public static readonly IReadOnlyList<string> Currencies = [GameConst.CURRENCY_PP, GameConst.CURRENCY_Diamond];

    /// <summary>True when the player can afford an item that is not requested yet.</summary>
    public bool IsCanCashout => OfferedItems.Any(offer =>
        RdmApi.GetCash(offer.Currency) >= offer.Item.value && !IsRedeem(offer.Currency, offer.Item.name));

    private static IEnumerable<(string Currency, RdmItem Item)> OfferedItems =>
        Currencies.SelectMany(currency => RdmApi.GetAllItems(currency) ?? [], (currency, item) => (currency, item));

    public string GetKey(string currency, string itemName) => $"{currency}_{itemName}";

    /// <summary>The live order: a change to it is saved with the record's next write.</summary>
    public RedeemData? GetRedeem(string currency, string itemName) =>
        _Entity.redeemDatas.GetValueOrDefault(GetKey(currency, itemName));

    public void AddRedeem(string currency, RedeemData redeemData) =>
        Change(shop => shop.redeemDatas[GetKey(currency, redeemData.ItemName)] = redeemData);

    public void RemoveRedeem(string currency, string itemName) =>
        Change(shop => shop.redeemDatas.Remove(GetKey(currency, itemName)));

    /// <summary>Sets the end of an order's first waiting period.</summary>
    public void UpdateReachTime(string currency, string itemName, long time)
    {
        if (GetRedeem(currency, itemName) is not { } order)
            return;
        order.ExchangeTicks1 = time;
        UpdateEntity();
    }

    /// <summary>True when the item has been requested.</summary>
    public bool IsRedeem(string currency, string redeemName) => GetRedeem(currency, redeemName) is { ExchangeTicks1: > 0 };

    /// <summary>True when an order still waits for videos. One whose item or condition is gone waits for ever.</summary>
    public bool IsExitsAdTask() => _Entity.redeemDatas.Any(order => order.Value.AdNumberCondi < VideosNeeded(order.Key));

    private int VideosNeeded(string key) => OfferedItems
        .Where(offer => GetKey(offer.Currency, offer.Item.name) == key)
        .Select(offer => RdmHelper.GetConditionNumber(offer.Item, GameConst.Condi_Ad, int.MaxValue))
        .FirstOrDefault(int.MaxValue);
}
