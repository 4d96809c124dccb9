using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>A running offer: its terms, the art from its bundle, and its countdown.</summary>
public sealed class MainPageOffer(MainPageOfferData data, Sprite? buttonSprite, Func<Template> popupProvider) : IDisposable
{
    private readonly ReactiveProperty<TimeSpan> _timerTime = new();
    private readonly List<Action> _onTimerCompleted = [];
    private Timer? _timer;

    public event Action<MainPageOffer> OnDestroyed = _ => { };

    public string Key => data.Key;
    public string InAppKey => ProductCatalog.Prefix + data.InAppKey;
    public Side Side => data.Side;
    public int SortOrder => data.SortOrder;
    public long? Coins => data.PayoutData.Coins;
    public int? Spins => data.PayoutData.Spins;
    public Sprite? ButtonSprite => buttonSprite;
    public Template PopupTemplate => popupProvider();
    public ReadOnlyReactiveProperty<TimeSpan> TimerTime => _timerTime;

    public void InitTimer(DateTime initialTime)
    {
        _timer?.Dispose();
        _timer = new Timer(left => _timerTime.Value = left < TimeSpan.Zero ? TimeSpan.Zero : left);
        _timer.OnCompleted += ProcessTimerCompleted;
        _timer.Refresh(initialTime, initialTime.AddSeconds(data.TimeLeft));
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
        _onTimerCompleted.ForEach(callback => callback());
        _onTimerCompleted.Clear();
    }
}
