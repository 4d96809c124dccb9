/*
 * Keeps the running offers in step with the player's progress. New records pass through
 * UpdateOffersAsync, which asks for the time, clears the bundle cache before the first download,
 * builds the offers one after another and raises OnOffersUpdated, on which
 * MainPageOffersController remakes its buttons. Withdrawn and refreshed records act on the running
 * offers directly, matched by key. Init and UpdateOffers look at _isUpdatingOffers so as not to
 * start a second batch beside a running one; UpdateOffersAsync does not look, so a direct caller
 * must.
 */
using System.Diagnostics.CodeAnalysis;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Turns the offer records of the player's state into running offers, fetching the art of each.</summary>
public sealed class MainPageOffersManager : Component
{
    private readonly List<MainPageOffer> _offers = [];
    /// <summary>
    /// Keys whose bundle failed its check. Nothing takes them out, so such a bundle is not
    /// downloaded again while this component lives.
    /// </summary>
    private readonly HashSet<string> _brokenKeys = [];
    private bool _isUpdatingOffers;
    private bool _isFirstDownload = true;

    public event Action OnOffersUpdated = () => { };

    /// <summary>In the order of their arrival. One that is withdrawn or runs out is destroyed and leaves the list.</summary>
    public IReadOnlyList<MainPageOffer> Offers => _offers;

    private static List<MainPageOfferData> Records => Me.Progress.MainPageOffers.MainPageOffersData;

    public async Task Init()
    {
        if (_isUpdatingOffers)
        {
            // The wait ends when the batch does, even if it failed, so offers are not certain to
            // exist afterwards.
            await Until(() => !_isUpdatingOffers);
        }
        else if (Records.Count > 0)
        {
            await UpdateOffersAsync(Records);
        }
    }

    public void UpdateOffers(IEnumerable<MainPageOfferData> offersData)
    {
        if (!_isUpdatingOffers)
        {
            UpdateOffersAsync(offersData).Forget();
        }
    }

    public async Task UpdateOffersAsync(IEnumerable<MainPageOfferData> offersData)
    {
        // Copied before the first await: Init passes the live list of the progress, and
        // enumerating it would throw if it changed during a download.
        List<MainPageOfferData> records = [.. offersData];
        _isUpdatingOffers = true;
        try
        {
            var now = await TimeRequest.Send().WhileAlive(this);
            if (_isFirstDownload)
            {
                await MPOAssetBundlesManager.ClearCache().WhileAlive(this);
                // Set only after the clearing has succeeded, so that a failed one is tried again
                // with the next batch.
                _isFirstDownload = false;
            }

            foreach (var record in records)
            {
                if (await GetMainPageOffer(record, now) is { } offer)
                {
                    _offers.Add(offer);
                }
            }

            // One may have been withdrawn while its art was on the way.
            DestroyOffers(records.Where(record => !Records.Exists(held => held.Key == record.Key)));
        }
        finally
        {
            // Lowered on failure too; a flag left up would make UpdateOffers ignore later records
            // and Init wait without end.
            _isUpdatingOffers = false;
        }

        // Reached only when the batch succeeds, and after the flag is down, so a listener may
        // start another update.
        OnOffersUpdated();
    }

    /// <summary>None when the offer's bundle is broken: such an offer gets neither a button nor a popup.</summary>
    public async Task<MainPageOffer?> GetMainPageOffer(MainPageOfferData data, DateTime initialTime)
    {
        if (_brokenKeys.Contains(data.Key))
        {
            return null;
        }

        Debug.Log($"Creating {data.Key} main page offer");
        var bundle = await MPOAssetBundlesManager.DownloadBundle(data.Key, Node).WhileAlive(this);
        // Check tries the button's sprite and a whole poster before the offer is made, so a
        // missing part shows up here and not when the player opens the popup.
        if (!BrokenBundle.TryUse(bundle, $"the offer {data.Key}", Check))
        {
            _brokenKeys.Add(data.Key);
            return null;
        }

        var offer = Own(new MainPageOffer(data, bundle.FindSprite(MPOBundleMap.MPOButtonSprite), LoadPopup));
        offer.AddOnTimerCompletedCallback(() => Remove(offer));
        offer.InitTimer(initialTime);
        return offer;

        // Runs once in Check and again whenever the offer's PopupTemplate is read, which happens
        // at each showing.
        Template LoadPopup() =>
            bundle.FindTemplate(MPOBundleMap.MPOPopup) ?? throw new InvalidDataException($"{bundle.Name} has no popup.");

        void Check()
        {
            _ = bundle.FindSprite(MPOBundleMap.MPOButtonSprite)
                ?? throw new InvalidDataException($"{bundle.Name} has no button.");
            MainPageOfferPoster.Check(LoadPopup());
        }
    }

    /// <summary>
    /// Records without a running offer, such as those with broken bundles, are passed over.
    /// </summary>
    public void DestroyOffers(IEnumerable<MainPageOfferData> data)
    {
        foreach (var record in data)
        {
            if (IsContainingOffer(record.Key, out var offer))
            {
                Remove(offer);
            }
        }
    }

    public bool IsContainingOffer(string key, [NotNullWhen(true)] out MainPageOffer? containedOffer) =>
        (containedOffer = _offers.Find(offer => offer.Key == key)) is not null;

    protected override void OnCreate()
    {
        // Held in a local so that the handlers are taken off the same object they were put on,
        // even if Me.Progress has another by then.
        var progress = Me.Progress.MainPageOffers;
        progress.OnNewOffers += UpdateOffers;
        progress.OnDeleteOffers += DestroyOffers;
        progress.OnOffersRefreshed += FollowOffers;
        OnEnd(() =>
        {
            progress.OnNewOffers -= UpdateOffers;
            progress.OnDeleteOffers -= DestroyOffers;
            progress.OnOffersRefreshed -= FollowOffers;
        });
    }

    /// <summary>
    /// Only updates offers that are already running; a record with an unknown key starts nothing.
    /// </summary>
    private void FollowOffers(IReadOnlyList<MainPageOfferData> records)
    {
        foreach (var record in records)
        {
            if (IsContainingOffer(record.Key, out var offer))
            {
                offer.Follow(record);
            }
        }
    }

    private void Remove(MainPageOffer offer)
    {
        // Leaves the list before Destroy tells the listeners, so they no longer find it in Offers.
        // A popup still waiting its turn checks that list and is not shown.
        _offers.Remove(offer);
        offer.Destroy();
    }
}
