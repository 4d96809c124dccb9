/*
 * Takes the ids of waiting gifts from the player's progress and applies each through a server
 * request. An attempt first walks the whole list: gifts without a popup are applied on the spot,
 * the rest are queued, and the queue is then shown popup by popup. The first attempt must be
 * started from outside through TryShowPopupAsync; after it, changes in the gifts' state and
 * finished level-up checks start further ones. Two flags keep those signals from starting an
 * attempt too early or during another.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hands over the gifts that wait in the player's state, one at a time and never over another popup.</summary>
public sealed class GiftsController(
    SignalBus signals,
    IGameConfig gameConfig,
    LootController loot,
    InvitationSentRewardPopup sent,
    InvitationAcceptedRewardPopup accepted) : Component
{
    private readonly GiftsPopup[] _popups = [sent, accepted];
    private bool _popupsBlocked;
    /// <summary>
    /// Set when the first attempt ends, even if it showed nothing or threw. Until then ShowPopups
    /// ignores its signals.
    /// </summary>
    private bool _isFirstShowed;
    private bool _isShowing;

    /// <summary>
    /// The pattern is true for a null list as well as an empty one.
    /// </summary>
    private bool CantShowPopups => Me.Progress.Gifts is not { Count: > 0 }
        || _popupsBlocked
        || PopupsManager.IsAnyPopupOpened
        || Me.Progress.Tutorial is { IsActive: true };

    public async Task TryShowPopupAsync()
    {
        // The whole attempt counts as showing: a state that arrives while a gift is being applied still lists that gift.
        _isShowing = true;
        try
        {
            if (Me.Progress.Gifts is not { Count: > 0 } gifts)
            {
                Debug.Log("Gifts Data is Empty");
            }
            else if (await QueuePopupsAsync(gifts) is { } queue)
            {
                await ShowQueuedPopups(queue);
            }
        }
        finally
        {
            _isFirstShowed = true;
            _isShowing = false;
        }
    }

    public void TogglePopupsBlock(bool isBlocked) => _popupsBlocked = isBlocked;

    protected override void OnStart()
    {
        // Kept in a local so that the handler is removed from the same object it was added to,
        // whatever Me.Progress returns by then.
        var progress = Me.Progress;
        LevelUpController.OnCheckStarted += OnLayerTransitionStarted_BlockPopups;
        LevelUpController.OnChecked += OnLayerTransitionEnded_TryInit;
        progress.OnGiftsStateChanged += ShowPopups;
        OnEnd(() =>
        {
            LevelUpController.OnCheckStarted -= OnLayerTransitionStarted_BlockPopups;
            LevelUpController.OnChecked -= OnLayerTransitionEnded_TryInit;
            progress.OnGiftsStateChanged -= ShowPopups;
        });
    }

    private void OnLayerTransitionStarted_BlockPopups() => TogglePopupsBlock(true);

    private void OnLayerTransitionEnded_TryInit()
    {
        // The block must be lifted first, or the attempt could find CantShowPopups true and drop
        // its queue.
        TogglePopupsBlock(false);
        ShowPopups();
    }

    private void ShowPopups()
    {
        if (_isFirstShowed && !_isShowing)
        {
            TryShowPopupAsync().Forget();
        }
    }

    /// <summary>Applies the gifts that have no popup and returns the others, or nothing if one is unknown.</summary>
    private async Task<List<PopupsObject>?> QueuePopupsAsync(List<int> ids)
    {
        List<PopupsObject> queue = [];
        foreach (var id in ids)
        {
            // One unknown id ends the attempt. With ids 1 and 9, gift 1 is already applied when 9
            // returns null, and no queued popup is shown.
            if (GiftsConfig.Instance.GetGift(id) is not { } gift)
            {
                Debug.LogWarning($"Can't Find Popup for Gift with Id = {id}");
                return null;
            }

            // Popups are matched by node name, which GiftsLayout takes from the class name, so the
            // enum members must be spelled like the classes. NoPopup matches neither and falls
            // through to ApplyGift.
            if (Array.Find(_popups, popup => popup.Node.Name == gift.PopupName.ToString()) is { } popup)
            {
                SetPopupDescription(popup, gift.Type);
                queue.Add(new PopupsObject(popup, id));
            }
            else if (await ApplyGift(id) is { } delta)
            {
                RepaintCounters(delta);
            }
        }

        return queue;
    }

    private void SetPopupDescription(GiftsPopup popup, GiftType type)
    {
        gameConfig.Get(out List<GiftConfig>? configs);
        // If several configs share the type, the last one wins. With no match the popup keeps the
        // text it had.
        if (configs?.FindLast(config => config.Type == type) is { } match)
        {
            popup.SetDescription(match.Reward.Processed());
        }
    }

    private async Task ShowQueuedPopups(List<PopupsObject> queue)
    {
        // Checked only now because the queue was built across awaits, during which a popup may
        // have opened or a level-up check begun.
        if (CantShowPopups)
        {
            Debug.LogWarning("Can't show Gifts Popup");
            return;
        }

        Debug.Log("Trying to show popups");
        foreach (var (popup, id) in queue)
        {
            // Waits until the popup has closed, so the gift is applied and its loot played with
            // the screen free again.
            await popup.ShowAsync();
            if (await ApplyGift(id) is { } delta)
            {
                await loot.LootPrize(delta.Coins, delta.Spins);
            }
        }
    }

    /// <summary>Returns what the gift paid, or nothing if the server did not pay it.</summary>
    private async Task<WalletData?> ApplyGift(int id)
    {
        var answer = await ApplyGiftsRequest.Send(id, Debug.LogError).WhileAlive(this);
        // A missing answer, any status but Ok and an answer without a delta all end here, so
        // callers neither repaint nor play loot.
        if (answer is not { Status: ApplyGiftStatus.Ok, Result: { Gift.Delta: { } delta } result })
        {
            return null;
        }

        // The progress takes the new totals, while the returned delta holds only what this gift
        // added.
        await Me.Progress.UpdateAsync(coins: result.Progress?.Coins, spins: result.Progress?.Spins);
        return delta;
    }

    /// <summary>
    /// Serves gifts without a popup, which play no loot; a currency missing from the delta fires no
    /// signal.
    /// </summary>
    private void RepaintCounters(WalletData delta)
    {
        if (delta.Coins is not null)
        {
            signals.Fire<CoinsChangedSignal>();
        }

        if (delta.Spins is not null)
        {
            signals.Fire<SpinsChangedSignal>();
        }
    }

    private readonly record struct PopupsObject(GiftsPopup Popup, int GiftId);
}
