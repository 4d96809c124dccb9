using static Gildmoor.SpecialOffersSettings;

namespace Gildmoor;

/// <summary>Which popup and button of the scene a kind of special offer uses, by their nodes' names.</summary>
public sealed record SpecialOffersSettings(string Key, SpecialOfferPopupName PopupName, SpecialOfferButtonName ButtonName)
{
    public enum SpecialOfferPopupName
    {
        SpecialOfferPopup = 0,
    }

    public enum SpecialOfferButtonName
    {
        SpecialOfferButton = 0,
    }
}

public sealed class SpecialOffersConfig(params IReadOnlyList<SpecialOffersSettings> specialOffers)
{
    public static SpecialOffersConfig Instance { get; } = new(
        new SpecialOffersSettings(
            "special_chest", SpecialOfferPopupName.SpecialOfferPopup, SpecialOfferButtonName.SpecialOfferButton));

    public SpecialOffersSettings? GetOffer(string key) => specialOffers.FirstOrDefault(row => row.Key == key);
}
