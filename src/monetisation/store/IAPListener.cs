/*
 * Plays the purchase sound and throws coin or spin particles each time PurchaseRequest raises
 * OnProgressDataReceived; the subscription lasts from OnCreate to OnDestroy.
 */
using Gildmoor.Engine;
using Flight = Gildmoor.ParticleSystemSettingsType;

namespace Gildmoor;

/// <summary>Throws what a purchase has paid at the counters.</summary>
public sealed class IAPListener(ParticleSystemsFactory particleSystemsFactory, ShopPopup shopPopup) : Component
{
    protected override void OnCreate() => PurchaseRequest.OnProgressDataReceived += Throw;

    protected override void OnDestroy() => PurchaseRequest.OnProgressDataReceived -= Throw;

    private void Throw(PlayerProgressData data)
    {
        Sounds.Purchase.Play();
        // Only null skips an effect, so an amount of zero still throws; coins and spins are tested
        // apart, so one payload can throw both.
        if (data.Coins is not null)
        {
            particleSystemsFactory.Throw(Flight.CoinShop);
        }

        if (data.Spins is not null)
        {
            particleSystemsFactory.Throw(shopPopup.IsActive ? Flight.SpinShop : Flight.SpinsRandom);
        }
    }
}
