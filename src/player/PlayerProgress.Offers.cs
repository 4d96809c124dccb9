using Gildmoor.Engine;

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

    /// <summary>A known offer takes the values that arrive, which are the server's now; only a new one is news.</summary>
    public sealed class SpecialOfferProgress
    {
        /// <summary>Raised with the offers that are new; while none is held, also with an empty list.</summary>
        public event Action<List<SpecialOffersData>>? OnSpecialOffersChanged;

        /// <summary>Raised with every list, after the new offers, so that an offer on show can follow it, or leave it.</summary>
        public event Action<List<SpecialOffersData>>? OnSpecialOffersRefreshed;

        private DateTime _receivedAt;

        public List<SpecialOffersData> SpecialOffersData { get; private set; } = [];

        /// <summary>The seconds that an offer has left now. The held ones count from their record's arrival.</summary>
        public double SecondsLeft(SpecialOffersData offer) =>
            offer.TimeLeft - (SpecialOffersData.Contains(offer) ? (Time.UtcNow - _receivedAt).TotalSeconds : 0);

        public void Update(List<SpecialOffersData> data)
        {
            var held = SpecialOffersData;
            _receivedAt = Time.UtcNow;
            var kept = data.FindAll(offer => held.Exists(known => known.Key == offer.Key));
            var added = data.FindAll(offer => !held.Exists(known => known.Key == offer.Key));
            SpecialOffersData = [.. kept, .. added];
            if (held.Count == 0 || added.Count > 0)
            {
                OnSpecialOffersChanged?.Invoke(added);
            }

            OnSpecialOffersRefreshed?.Invoke(SpecialOffersData);
        }
    }

    /// <summary>An offer that is already known takes the values that arrive.</summary>
    public sealed class MainPageOffersProgress
    {
        public event Action<IEnumerable<MainPageOfferData>>? OnNewOffers;
        public event Action<IEnumerable<MainPageOfferData>>? OnDeleteOffers;

        /// <summary>Raised with every list, after the withdrawn and new offers, so that a running offer can follow it.</summary>
        public event Action<IReadOnlyList<MainPageOfferData>>? OnOffersRefreshed;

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

            OnOffersRefreshed?.Invoke(MainPageOffersData);
        }

        private static List<MainPageOfferData> Without(List<MainPageOfferData> offers, List<MainPageOfferData> others) =>
            offers.FindAll(offer => !others.Exists(other => other.Key == offer.Key));
    }
}
