namespace Game.UI;

/// <summary>A game that diamonds can be redeemed in. Its place in <see cref="All"/> is its kind, which numbers its pictures.</summary>
/// <param name="Loot">What its players collect.</param>
public sealed record PartnerGame(string Name, string Tagline, string Loot)
{
    public static readonly IReadOnlyList<PartnerGame> All =
    [
        new("Tidepool Tales", "Raise a reef, one shell at a time", "Pearls"),
        new("Comet Courier", "Deliver parcels across the galaxy", "Stardust"),
        new("Turnip Hollow", "Grow the valley's grandest garden", "Seeds"),
        new("Cinderwick", "Keep the last tower's fire alight", "Embers"),
    ];
}
