/*
 * Fills the shop's ready-made cards from the shop configuration, with the player's own amounts on
 * top. It repaints once at the start and again whenever the in-app data changes, so an open shop
 * follows a change of amounts.
 */
namespace Gildmoor;

/// <summary>The packs of rolls and coins. The configuration names them, and the player's level sets their amounts.</summary>
public sealed class ShopPopup(
    PopupFrame frame, IGameConfig gameConfig, IReadOnlyList<ShopCard> dicesCards, IReadOnlyList<ShopCard> coinsCards)
    : Popup(frame)
{
    public bool IsActive => IsShown;

    public override void Show()
    {
        base.Show();
        AnalyticsListener.LogShopContentView();
    }

    protected override void OnStart()
    {
        var progress = Me.Progress;
        RefreshConfig();
        progress.OnInAppDataChanged += RefreshConfig;
        OnEnd(() => progress.OnInAppDataChanged -= RefreshConfig);
    }

    /// <summary>
    /// Pairs by index: with six cards and four rewards the last two cards are hidden, and rewards
    /// beyond the cards are ignored. Where the list of amounts is missing or too short, the card
    /// falls back to the reward's own value.
    /// </summary>
    private static void Repaint(IReadOnlyList<ShopCard> cards, List<Reward> rewards, List<ResourcesData>? amounts)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Node.Active = index < rewards.Count;
            if (card.Node.Active)
            {
                card.Repaint(rewards[index], amounts?.ElementAtOrDefault(index)?.Value);
            }
        }
    }

    private void RefreshConfig()
    {
        gameConfig.Get(out ShopConfig? config);
        if (config is null)
        {
            Debug.LogWarning("Can't get Shop Config for Shop Popup");
            // Leaves the cards as they were; before a first successful repaint that means hidden.
            return;
        }

        var inApp = Me.Progress.InAppData;
        Repaint(dicesCards, config.DicesCardsReward, inApp?.Dices);
        Repaint(coinsCards, config.CoinsCardsReward, inApp?.Coins);
    }
}
