using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One card of the week: green once claimed, gold for today, and its own colour until then.</summary>
public sealed class DailyRewardDayView(int numberOfDay, string comingCard, DailyRewardDayView.Parts parts) : Component
{
    private const string DAILY_REWARD_DAY = "daily_reward_day";
    private const float ClaimedOpacity = 0.55f;

    public DailyRewardDaySettings Settings { get; private set; }

    public void Init(DailyRewardDaySettings settings, bool claimed, bool isToday)
    {
        Settings = settings;
        parts.Title.Text = string.Format(DAILY_REWARD_DAY.Localize(), numberOfDay);
        parts.Coins.Show(settings.Coins?.ToShortMoneyString());
        parts.Spins.Show(settings.Spins?.ToString());
        parts.Prizes.Scaled(settings is { Coins: not null, Spins: not null } ? parts.PairScale : 1);
        parts.Mark.Set(claimed);
        Repaint(claimed, isToday);
    }

    public Task Claim()
    {
        Sounds.Claim.Play();
        Repaint(claimed: true, isToday: false);
        Node.PunchScale(0.1f, 0.45f);
        return parts.Mark.StampAsync();
    }

    private void Repaint(bool claimed, bool isToday)
    {
        parts.Card.Sprite = Resources.Sprite(claimed ? "Kit/CardGreen" : isToday ? "Kit/CardGold" : comingCard);
        parts.Coins.Root.Child("Heap").Opacity = parts.Spins.Root.Child("Heap").Opacity = claimed ? ClaimedOpacity : 1;
        parts.Halo.Active = parts.Shine.Active = isToday;
    }

    /// <param name="Halo">Glows round today's card.</param>
    /// <param name="Shine">Turns behind today's prize.</param>
    /// <param name="PairScale">The scale at which coins and spins fit side by side.</param>
    public sealed record Parts(
        Image Card,
        Label Title,
        Node Halo,
        Node Shine,
        Node Prizes,
        RewardView Coins,
        RewardView Spins,
        ClaimedMark Mark,
        float PairScale);
}
