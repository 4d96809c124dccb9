namespace Gildmoor;

public sealed partial class PlayerProgress
{
    public sealed class DiscountProgress
    {
        public event Action<DiscountData>? OnDiscountChanged;

        public DiscountData? DiscountData { get; private set; }

        public void Update(DiscountData data)
        {
            if (data != DiscountData)
            {
                DiscountData = data;
                OnDiscountChanged?.Invoke(data);
            }
        }
    }

    /// <summary>An offer that is already known keeps the values with which it first arrived.</summary>
    public sealed class SpecialOfferProgress
    {
        /// <summary>Raised with the offers that are new; while none is held, also with an empty list.</summary>
        public event Action<List<SpecialOffersData>>? OnSpecialOffersChanged;

        public List<SpecialOffersData> SpecialOffersData { get; private set; } = [];

        public void Update(List<SpecialOffersData> data)
        {
            var held = SpecialOffersData;
            var kept = data.SelectMany(offer => held.Where(known => known.Key == offer.Key));
            var added = data.FindAll(offer => !held.Exists(known => known.Key == offer.Key));
            SpecialOffersData = [.. kept, .. added];
            if (held.Count == 0 || added.Count > 0)
            {
                OnSpecialOffersChanged?.Invoke(added);
            }
        }
    }

    /// <summary>An offer that is already known takes the values that arrive.</summary>
    public sealed class MainPageOffersProgress
    {
        public event Action<IEnumerable<MainPageOfferData>>? OnNewOffers;
        public event Action<IEnumerable<MainPageOfferData>>? OnDeleteOffers;

        public List<MainPageOfferData> MainPageOffersData { get; private set; } = [];

        public void Update(IEnumerable<MainPageOfferData> data)
        {
            var held = MainPageOffersData;
            var incoming = data.DistinctBy(offer => offer.Key).ToList();
            var withdrawn = Without(held, incoming);
            var added = Without(incoming, held);

            MainPageOffersData = Without(incoming, added);
            if (withdrawn.Count > 0)
            {
                OnDeleteOffers?.Invoke(withdrawn);
            }

            MainPageOffersData.AddRange(added);
            if (added.Count > 0)
            {
                OnNewOffers?.Invoke(added);
            }
        }

        private static List<MainPageOfferData> Without(List<MainPageOfferData> offers, List<MainPageOfferData> others) =>
            offers.FindAll(offer => !others.Exists(other => other.Key == offer.Key));
    }
}
