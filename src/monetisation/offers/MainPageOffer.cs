/*
 * Joins an offer's record to a countdown. InitTimer starts the clock, which feeds TimerTime; when
 * it runs out, the registered callbacks run, and the one from MainPageOffersManager takes the
 * offer off its list and calls Destroy. Destroy raises OnDestroyed, at which the offer's button is
 * removed and an open popup hides.
 */
using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>A running offer: its terms, the art from its bundle, and its countdown.</summary>
public sealed class MainPageOffer(MainPageOfferData data, Sprite? buttonSprite, Func<Template> popupProvider) : IDisposable
{
    private readonly ReactiveProperty<TimeSpan> _timerTime = new();
    private readonly List<Action> _onTimerCompleted = [];
    /// <summary>
    /// Follow replaces it whole, so the properties below give the latest terms, while the button's
    /// sprite stays as constructed.
    /// </summary>
    private MainPageOfferData _data = data;
    private Timer? _timer;

    public event Action<MainPageOffer> OnDestroyed = _ => { };

    public string Key => _data.Key;
    public string InAppKey => ProductCatalog.Prefix + _data.InAppKey;
    public Side Side => _data.Side;
    public int SortOrder => _data.SortOrder;
    public long? Coins => _data.PayoutData.Coins;
    public int? Spins => _data.PayoutData.Spins;
    public Sprite? ButtonSprite => buttonSprite;
    public Template PopupTemplate => popupProvider();
    public ReadOnlyReactiveProperty<TimeSpan> TimerTime => _timerTime;

    public void InitTimer(DateTime initialTime)
    {
        _timer?.Dispose();
        _timer = new Timer(left => _timerTime.Value = left < TimeSpan.Zero ? TimeSpan.Zero : left);
        _timer.OnCompleted += ProcessTimerCompleted;
        // The end is counted from the time passed in: with 12:00:00 and a TimeLeft of 90 the offer
        // ends at 12:01:30.
        _timer.Refresh(initialTime, initialTime.AddSeconds(_data.TimeLeft));
    }

    /// <summary>Takes the server's later record of the offer: what it pays, and the time it has left.</summary>
    public void Follow(MainPageOfferData record)
    {
        _data = record;
        _timer?.Follow(record.TimeLeft);
    }

    public void AddOnTimerCompletedCallback(Action onCompleted) => _onTimerCompleted.Add(onCompleted);

    public void Destroy()
    {
        Dispose();
        OnDestroyed(this);
    }

    /// <summary>Stops the countdown without telling anyone.</summary>
    public void Dispose()
    {
        _timer?.Dispose();
        _timer = null;
    }

    private void ProcessTimerCompleted()
    {
        Dispose();
        // The callbacks run once and are then forgotten. None may add another while they run, as
        // List.ForEach throws when its list changes.
        _onTimerCompleted.ForEach(callback => callback());
        _onTimerCompleted.Clear();
    }
}
