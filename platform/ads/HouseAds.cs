/*
 * Runs the load, show and reward cycle of an ad service on short waits. Loading and showing are
 * started as tasks that the caller does not wait for, and their outcome comes through the events.
 * _loadedUnit joins the two: a load sets it and a show uses it up, so each showing needs a fresh
 * load. The key, consent, age and user settings are only reported by ShowDebugger and do not
 * affect loading or playing.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>An ad service with one video, our own. It asks no network and tells nobody.</summary>
public sealed class HouseAds : IAdMediation
{
    private const float LoadSeconds = 0.2f;

    private bool _isInitialized;
    /// <summary>
    /// Holds one unit at a time: loading a second makes the first no longer ready.
    /// </summary>
    private string? _loadedUnit;
    private string? _lastPlacement;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? Displayed;
    public event Action? Clicked;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public string SdkKey { private get; set; } = "";
    public bool HasUserConsent { private get; set; }
    public bool IsAgeRestricted { private get; set; }
    public string? UserId { private get; set; }

    public void Initialize() => InitializeAsync().Forget();

    public void LoadRewarded(string adUnit) => LoadAsync(adUnit).Forget();

    public bool IsRewardedReady(string adUnit) => _loadedUnit == adUnit;

    public void ShowRewarded(string adUnit, string placement)
    {
        if (!IsRewardedReady(adUnit))
        {
            DisplayFailed?.Invoke();
            return;
        }

        // Cleared before the film starts, so a second call meanwhile ends in DisplayFailed unless
        // another load has finished.
        _loadedUnit = null;
        _lastPlacement = placement;
        PlayAsync().Forget();
    }

    public void ShowDebugger()
    {
        string[] facts =
        [
            $"Service: {(_isInitialized ? "started" : "not started")}",
            $"Key: {(SdkKey.Length > 0 ? "set" : "missing")}",
            $"Consent: {(HasUserConsent ? "given" : "not given")}",
            $"Age restricted: {(IsAgeRestricted ? "yes" : "no")}",
            $"User: {UserId ?? "none"}",
            $"Loaded unit: {_loadedUnit ?? "none"}",
            $"Last placement: {_lastPlacement ?? "none"}",
        ];
        var sheet = new Sheet("MediationSheet", "Mediation debugger", "A stand-in that plays only our own video.");
        var text = new Label(string.Join('\n', facts), new TextStyle(34, Sheet.Ink) { Align = TextAlign.Left }) { Plain = true };
        sheet.Add(new Node("Facts", Sheet.Rounded(Sheet.Well)).Sized(Sheet.ContentWidth, 380)
            .With(new Node("Text", text).Fill(36)));
        sheet.AskAsync("Done").Forget();
    }

    private async Task InitializeAsync()
    {
        // Puts the event off until Initialize has returned, so a caller may still subscribe just
        // after the call.
        await Wait.NextFrame();
        _isInitialized = true;
        Initialized?.Invoke();
    }

    private async Task LoadAsync(string adUnit)
    {
        await Wait.Seconds(LoadSeconds);
        // Checked after the wait, so a load asked for just after Initialize can still succeed. A
        // failure leaves an earlier loaded unit in place.
        if (_isInitialized && adUnit.Length > 0)
        {
            _loadedUnit = adUnit;
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke();
        }
    }

    private async Task PlayAsync()
    {
        var player = new AdPlayer(() => Clicked?.Invoke(), () => RewardReceived?.Invoke());
        // Runs up to its first await, by which time the film is on the stage, so Displayed comes
        // before a click or reward, and Hidden follows the closing fade.
        var playing = player.PlayAsync();
        Displayed?.Invoke();
        await playing;
        Hidden?.Invoke();
    }
}
