using System.Globalization;
using Gildmoor.Network;

namespace Gildmoor;

// The three doors through which the state changes.
public sealed partial class PlayerProgress
{
    private readonly SemaphoreSlim _updateSemaphore = new(1, 1);

    /// <summary>Fetches and applies a player's whole state (without an id, the local player's). False when none came.</summary>
    /// <param name="isRetry">A retry of a failure that has been told already: its own failure is neither logged nor shown.</param>
    public async Task<bool> RequestAndUpdateAsync(string? uuid = null, Action? onError = null, bool isRetry = false)
    {
        await _updateSemaphore.WaitAsync();
        try
        {
            if (await RemoteProgressRequest.Send(uuid, onError, isRetry) is not { } data)
            {
                return false;
            }

            await UpdateAsync(data);
            return true;
        }
        finally
        {
            _updateSemaphore.Release();
        }
    }

    public async Task UpdateAsync(PlayerProgressData data)
    {
        try
        {
            await UpdateAsync(
                data.Meta, data.Coins, data.Stars, data.Spins, data.Shields, data.ProgressLayer, data.CurrentCell,
                data.ProgressEntities, data.SpinsEstimation, data.Bets, data.Tutorial, data.HasDailyReward, data.BonusWheel,
                data.LevelConfig?.InAppData, data.LevelUpReward, data.LevelConfig?.RewardCalendarConfig, data.TutorialRewardData,
                data.SpecialOffersData, data.MainPageOffersData, data.Gifts, data.DiscountData, data.SpinBoxData,
                data.StealTargetData, data.CC, data.AttackTargetData, data.FullSpinsTime, data.TournamentData);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            throw;
        }
    }

    /// <summary>
    /// Applies what is given and leaves the rest, except that an update without a tutorial ends the tutorial state.
    /// Only a change of level waits; otherwise every event has been raised when the call returns.
    /// </summary>
    /// <param name="rewardCalendarConfig">Taken and left: the calendar in use comes with the game configuration.</param>
    /// <param name="spinBoxData">Taken and left: nothing offers the box.</param>
    public async Task UpdateAsync(
        PlayerMetaData? metaData = null,
        long? coins = null,
        int? stars = null,
        long? spins = null,
        int? shields = null,
        int? progressLayer = null,
        int? currentCell = null,
        List<ProgressEntityStateData>? progressEntities = null,
        string? spinsEstimation = null,
        List<int>? bets = null,
        ProgressTutorialData? tutorial = null,
        bool? hasDailyReward = null,
        BonusWheelData? bonusWheelData = null,
        InAppData? inAppData = null,
        LevelUpRewardData? levelUpRewardData = null,
        RewardCalendarConfig? rewardCalendarConfig = null,
        TutorialRewardData? tutorialRewardData = null,
        List<SpecialOffersData>? specialOffersData = null,
        List<MainPageOfferData>? mainPageOffersData = null,
        List<int>? gifts = null,
        DiscountData? discountData = null,
        SpinBoxData? spinBoxData = null,
        StealTargetData? stealTargetData = null,
        CCStateData? ccState = null,
        AttackTargetData? attackTargetData = null,
        double? fullSpinsTime = null,
        TournamentData? tournamentData = null)
    {
        if (!owner.IsMine && string.IsNullOrEmpty(Id) && metaData is null)
        {
            throw new InvalidOperationException("Another player's progress must receive its user record first.");
        }

        // Listeners read the state from within its events, so the order matters.
        Apply(metaData, SetIdentity);
        SetCoins(coins);
        Stars = stars ?? Stars;
        SetSpins(spins);
        Shields = shields ?? Shields;
        if (progressLayer is { } level)
        {
            await SetLayerByIndexAsync(level);
        }

        CurrentCell = currentCell ?? CurrentCell;
        ProgressEntities = progressEntities?.ConvertAll(house => new ProgressEntityState(house)) ?? ProgressEntities;
        SpinsEstimation = string.IsNullOrEmpty(spinsEstimation) ? SpinsEstimation : ParseTime(spinsEstimation);
        Bets = bets ?? Bets;
        CC = ccState ?? CC;
        Tutorial = tutorial is null ? Tutorial : new TutorialProgress();
        Tutorial?.Update(tutorial);
        HasDailyReward = hasDailyReward ?? HasDailyReward;
        Apply(bonusWheelData, BonusWheel.Update);
        InAppData = inAppData ?? InAppData;
        LevelUpRewardData = levelUpRewardData ?? LevelUpRewardData;
        TutorialRewardData = tutorialRewardData ?? TutorialRewardData;
        Apply(specialOffersData, SpecialOffer.Update);
        Apply(mainPageOffersData, MainPageOffers.Update);
        Apply(discountData, Discount.Update);
        Gifts = gifts ?? Gifts;
        FullSpinsTime = fullSpinsTime ?? FullSpinsTime;
        Apply(stealTargetData, StealTarget.Update);
        Apply(attackTargetData, AttackTarget.Update);
        Apply(tournamentData, Tournament.Update);
    }

    /// <summary>Drops a reward that has been paid out. No state record can, since one without a reward leaves the last.</summary>
    public void ForgetLevelUpReward() => LevelUpRewardData = null;

    /// <summary>Replaces the state of one house, without an event.</summary>
    public void UpdateProgressEntity(ProgressEntityStateData data) =>
        ProgressEntities.First(house => house.Index == data.Index).SetData(data);

    private static void Apply<T>(T? record, Action<T> update)
        where T : class
    {
        if (record is not null)
        {
            update(record);
        }
    }

    private static DateTime ParseTime(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    private void SetIdentity(PlayerMetaData user)
    {
        Id = Given(user.Id) ?? Id;
        ExternalId = Given(user.ExternalId) ?? ExternalId;
        FirstName = Given(user.FirstName) ?? FirstName;
        LastName = Given(user.LastName) ?? LastName;

        static string? Given(string? text) => string.IsNullOrEmpty(text) ? null : text;
    }

    private void SetCoins(long? coins)
    {
        if (coins is { } balance)
        {
            var initiated = Coins is null ? OnCoinsInitiated : null;
            Coins ??= new ModifiableLong();
            Coins.SetBaseValue(balance);

            // The first balance is not earned, so rises count from the second.
            Coins.OnIncreased(owner.IsMine ? AnalyticsListener.LogCoinsIncreased : null);
            initiated?.Invoke();
        }
    }

    private void SetSpins(long? spins)
    {
        if (spins is { } balance)
        {
            var initiated = Spins is null ? OnSpinsInitiated : null;
            Spins ??= new ModifiableInt();
            Spins.SetBaseValue((int)balance);
            Spins.OnIncreased(owner.IsMine ? AnalyticsListener.LogSpinsIncreased : null);
            initiated?.Invoke();
        }
    }

    private async Task SetLayerByIndexAsync(int index)
    {
        if (CurrentLayer?.Config.Level == index)
        {
            return;
        }

        // A village without houses is no answer, and would be kept for the whole level.
        if (await ProgressLayerConfigRequest.Send(index) is not { Entities.Count: > 0 } config)
        {
            ReinitController.ShowErrorAndReload();
            return;
        }

        // Another update may have brought the same level while this one waited.
        var completed = CurrentLayer;
        if (completed?.Config.Level == config.Level)
        {
            return;
        }

        CurrentLayer = new ProgressLayer(owner, config);
        if (completed is null)
        {
            return;
        }

        if (owner.IsMine)
        {
            AnalyticsListener.LogLayerCompleted(completed);
        }

        OnLayerCompleted?.Invoke(completed);
    }
}
