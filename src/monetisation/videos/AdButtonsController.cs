/*
 * Connects the board's two video buttons to the server. A watched video's placement goes out
 * through AdRewardRequest, the grant that returns updates Me.Progress, and only then do the
 * particles and loot effects play. Both rewards share CollectAsync and run under the waiting
 * overlay, while the coin and spin path also holds the UI blocker.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The board's two videos: one pays coins or spins, the other a shield.</summary>
public sealed class AdButtonsController(
    AdButtonsLayout buttons,
    SignalBus signals,
    UIBlocker blocker,
    WaitingLoadingOverlay waitingOverlay,
    CommonUI commonUI,
    ParticleSystemsFactory particles,
    LootController loot) : Component
{
    /// <summary>Runs once the player's state is known.</summary>
    public void Init()
    {
        buttons.InstantReward.OnRewardReceived += placement => GiveInstantReward(placement).Forget();
        buttons.InstantShield.OnRewardReceived += placement => GiveInstantShield(placement).Forget();

        // The local keeps the unsubscription on the very object subscribed to, whatever
        // Me.Progress returns by then.
        var progress = Me.Progress;
        progress.OnShieldsChanged += CheckShields;
        OnEnd(() => progress.OnShieldsChanged -= CheckShields);
        CheckShields();
    }

    public void CheckShields() => buttons.InstantShield.Node.Active = !Me.Progress.AreShieldsMaxed;

    public Task GiveInstantReward(string placement) => waitingOverlay.ShowDuring(CollectRewardAsync(placement));

    public Task GiveInstantShield(string placement) => waitingOverlay.ShowDuring(CollectShieldAsync(placement));

    private async Task CollectRewardAsync(string placement)
    {
        // Held to the end of the method, so through the spin loot too, and released on the early
        // return or an exception.
        using var block = blocker.Hold(this);
        if (await CollectAsync(placement) is not { } grant)
        {
            return;
        }

        if (grant.User.Coins is not null)
        {
            particles.Throw(ParticleSystemSettingsType.Coin);
        }

        // User.Spins only has to be present; the amount looted is Delta.Spins.
        if (grant is { User.Spins: not null, Delta.Spins: { } spins })
        {
            await loot.LootSpins(null, (int)spins);
        }
    }

    private async Task CollectShieldAsync(string placement)
    {
        if (await CollectAsync(placement) is { Delta.Shields: { } earned })
        {
            ThrowShields(earned);
        }
    }

    private async Task<GrantData?> CollectAsync(string placement)
    {
        var grant = await AdRewardRequest.Send(placement).WhileAlive(this);
        if (grant is not null)
        {
            await Me.Progress.UpdateAsync(grant.User).WhileAlive(this);
        }

        return grant;
    }

    private void ThrowShields(int earned)
    {
        // Read after CollectAsync has updated the progress, so this is the new total. Going from 1
        // shield to 3, earned is 2, the particles aim at position index 2, and Land signals 3.
        var count = Me.Progress.Shields;
        var settings = ParticleSystemSettings.GetByType(ParticleSystemSettingsType.ShieldBoard)?.CopyAndModify(count: earned);
        if (settings is not null)
        {
            signals.Fire(new PlayParticleSystemSignal(null, commonUI.GetShieldPosition(count - 1), settings, Land));
        }
        else
        {
            Debug.LogWarning("Failed to get settings to throw shields");
            // With no particles to land, the signal is fired directly, so its listeners still get
            // the new count.
            Land();
        }

        void Land() => signals.Fire(new ShieldsChangedSignal(count));
    }
}
