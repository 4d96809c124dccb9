/*
 * Posts whether the spin is a premium one and returns the player's new state, the change in coins
 * and the winning sector. A failure is logged first; onError then learns only that it happened,
 * not why.
 */
using Gildmoor.Network;

namespace Gildmoor;

public static class BonusWheelSpinRequest
{
    public static Task<ResponseData?> Send(bool isPremium, Action? onError = null) =>
        ServerApi.Post<ResponseData>("/quorvin/spin_wheel/", new RequestData(isPremium), error =>
        {
            error.Log();
            onError?.Invoke();
        });

    public sealed record RequestData(bool IsPremium);

    public sealed class ResponseData
    {
        public PlayerProgressData User { get; init; } = new();
        public DeltaData Delta { get; init; } = new(0);

        /// <summary>The winning sector.</summary>
        public short Index { get; init; }

        public sealed record DeltaData(long Coins);
    }
}
