using Gildmoor.Engine;
using static Gildmoor.SpecialOffersSettings;

namespace Gildmoor;

/// <summary>Collects the special offers as they arrive, and shows each once: at the start, or after the next level-up.</summary>
public sealed class SpecialOffersController(
    SpecialOffersConfig specialOffers, IReadOnlyList<SpecialOfferPopup> popups, IReadOnlyList<SpecialOfferButton> buttons)
    : Component
{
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
        _specialOffersData = [];
        foreach (var record in pending)
        {
            if (specialOffers.GetOffer(record.Key) is { } settings)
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
        LevelUpController.OnChecked += OnLevelUpChecked;
        OnEnd(() =>
        {
            progress.OnSpecialOffersChanged -= SetData;
            LevelUpController.OnChecked -= OnLevelUpChecked;
        });
    }

    private void OnLevelUpChecked() => TryShowPopups().Forget();

    private Task ToggleSpecialOffer(SpecialOffersData record, SpecialOfferPopup popup, SpecialOfferButton button)
    {
        SetTimerAsync(record.TimeLeft, popup, button).Forget();
        button.Node.Active = true;
        popup.Show(new SpecialOfferParams(record));
        return popup.WaitUntilHidden();
    }

    private async Task SetTimerAsync(long timeLeft, SpecialOfferPopup popup, SpecialOfferButton button)
    {
        var now = await TimeRequest.Send().WhileAlive(this);
        var end = now.AddSeconds(timeLeft);
        popup.SetTimer(now, end);
        button.SetTimer(now, end);
    }
}
