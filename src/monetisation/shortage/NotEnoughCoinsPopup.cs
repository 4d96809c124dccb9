/*
 * Announces how many coins the offered pack holds and closes once a purchase is made. The text is
 * set at the start and again on each change of the in-app data.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Offers a pack of coins to a player who cannot pay.</summary>
public sealed class NotEnoughCoinsPopup(PopupFrame frame, IGameConfig gameConfig, Label signInRewardText) : Popup(frame)
{
    /// <summary>
    /// Counts from zero. ShopLayout picks the pack for the buy button with it too, for spins as
    /// well as coins.
    /// </summary>
    public const int COINS_REWARD_INDEX = 2;
    private const int FallbackReward = 50;

    protected override void OnStart()
    {
        var progress = Me.Progress;
        RefreshConfig();
        progress.OnInAppDataChanged += RefreshConfig;
        OnEnd(() => progress.OnInAppDataChanged -= RefreshConfig);
        this.HideOnPurchase();
    }

    private void RefreshConfig()
    {
        gameConfig.Get(out ShopConfig? shop);
        // The player's own amount comes first, then the configured one. A missing list or one with
        // fewer than three entries moves on to the next source, and at last to the fallback of 50.
        var reward = Me.Progress.InAppData?.Coins.ElementAtOrDefault(COINS_REWARD_INDEX)?.Value
            ?? shop?.CoinsCardsReward.ElementAtOrDefault(COINS_REWARD_INDEX)?.Value;
        if (reward is null)
        {
            Debug.LogWarning("Data is NULL for Not Enough Coins Popup");
        }

        signInRewardText.Text = FormatExtension.GetSignRewardText(reward ?? FallbackReward);
    }
}
