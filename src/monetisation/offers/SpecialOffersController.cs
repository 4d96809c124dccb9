using Gildmoor.Engine;
using static Gildmoor.SpecialOffersSettings;

namespace Gildmoor;

/// <summary>Collects the special offers as they arrive, and shows each once: at the start, or after the next level-up.</summary>
public sealed class SpecialOffersController(
    SpecialOffersConfig specialOffers, IReadOnlyList<SpecialOfferPopup> popups, IReadOnlyList<SpecialOfferButton> buttons)
    : Component
{
    // The offer that each button stands for while it stands, with the popup that shows it.
    private readonly Dictionary<SpecialOfferButton, (string Key, SpecialOfferPopup Popup)> _shownOffers = [];
    private List<SpecialOffersData> _specialOffersData = [];

    public Task TryInitOffers()
    {
        SetData(Me.Progress.SpecialOffer.SpecialOffersData);
        return TryShowPopups();
    }

    public async Task TryShowPopups()
    {
        // Taken over before the first wait, so that an offer that arrives meanwhile is kept for the next showing.
        var pending = _specialOffersData;
        var list = Me.Progress.SpecialOffer.SpecialOffersData;
        _specialOffersData = [];
        foreach (var waiting in pending)
        {
            // One that the server has withdrawn during an earlier popup is not shown.
            if (specialOffers.GetOffer(waiting.Key) is { } settings && Latest(waiting, list) is { } record)
            {
                await ToggleSpecialOffer(record, GetPopup(settings.PopupName), GetButton(settings.ButtonName));
            }
        }
    }

    public void SetData(List<SpecialOffersData>? list)
    {
        if (list is { Count: > 0 })
        {
            _specialOffersData = [.. list];
        }
    }

    public SpecialOfferPopup GetPopup(SpecialOfferPopupName popupName) =>
        popups.First(popup => popup.Node.Name == popupName.ToString());

    public SpecialOfferButton GetButton(SpecialOfferButtonName buttonName) =>
        buttons.First(button => button.Node.Name == buttonName.ToString());

    protected override void OnCreate()
    {
        var progress = Me.Progress.SpecialOffer;
        progress.OnSpecialOffersChanged += SetData;
        progress.OnSpecialOffersRefreshed += FollowServer;
        LevelUpController.OnChecked += OnLevelUpChecked;
        OnEnd(() =>
        {
            progress.OnSpecialOffersChanged -= SetData;
            progress.OnSpecialOffersRefreshed -= FollowServer;
            LevelUpController.OnChecked -= OnLevelUpChecked;
        });
    }

    /// <summary>The offer as the server has it now: the record taken from <paramref name="list"/> until a later list has come.</summary>
    private static SpecialOffersData? Latest(SpecialOffersData taken, List<SpecialOffersData> list)
    {
        var held = Me.Progress.SpecialOffer.SpecialOffersData;
        if (held.Find(record => record.Key == taken.Key) is not { } current)
        {
            return null;
        }

        return held == list ? taken : current;
    }

    private void OnLevelUpChecked() => TryShowPopups().Forget();

    /// <summary>
    /// What is shown or waits to be keeps to the server's record: its amounts and time left, and an offer that the server no
    /// longer has, because it was bought or has ended, leaves at once.
    /// </summary>
    private void FollowServer(List<SpecialOffersData> held)
    {
        _specialOffersData = [.. _specialOffersData.Select(waiting => Find(waiting.Key)).OfType<SpecialOffersData>()];
        foreach (var (button, (key, popup)) in _shownOffers.ToList())
        {
            if (!button.Node.Active)
            {
                _shownOffers.Remove(button);
            }
            else if (Find(key) is { } record)
            {
                popup.Follow(new SpecialOfferParams(record), record.TimeLeft);
                button.FollowTimer(record.TimeLeft);
            }
            else
            {
                _shownOffers.Remove(button);
                popup.Withdraw();
                button.Withdraw();
            }
        }

        SpecialOffersData? Find(string key) => held.Find(record => record.Key == key);
    }

    private Task ToggleSpecialOffer(SpecialOffersData record, SpecialOfferPopup popup, SpecialOfferButton button)
    {
        SetTimerAsync(record, popup, button).Forget();
        button.Node.Active = true;
        _shownOffers[button] = (record.Key, popup);
        popup.Show(new SpecialOfferParams(record));
        return popup.WaitUntilHidden();
    }

    // An offer that has waited for its showing has had that much less time since its record came.
    private async Task SetTimerAsync(SpecialOffersData record, SpecialOfferPopup popup, SpecialOfferButton button)
    {
        var list = Me.Progress.SpecialOffer.SpecialOffersData;
        var now = await TimeRequest.Send().WhileAlive(this);

        // A list that came meanwhile has the time left; one without the offer has withdrawn it already.
        if (Latest(record, list) is not { } latest)
        {
            return;
        }

        var end = now.AddSeconds(Me.Progress.SpecialOffer.SecondsLeft(latest));
        popup.SetTimer(now, end);
        button.SetTimer(now, end);
    }
}
