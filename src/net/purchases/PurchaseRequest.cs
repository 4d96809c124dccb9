using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Has the server credit a purchase. It may be sent any number of times: a receipt pays once.</summary>
public static class PurchaseRequest
{
    private const string Path = "/gameplay/process_purchase/";

    public static event Action<PlayerProgressData> OnProgressDataReceived = _ => { };
    public static event Action OnPremiumBonusWheelPurchased = () => { };

    /// <param name="execute">Whether this is a replay, which fails without a popup.</param>
    public static async Task<bool> Send(ProductData product, bool execute)
    {
        var body = new RequestData(product.Definition.Id, IsSandbox: DebugConsole.IsEnabled, product.Receipt);
        if (await ServerApi.Post<ResponseData>(Path, body, OnError) is not { } answer)
        {
            return false;
        }

        if (answer.Message?.User is { } user)
        {
            await Me.Progress.UpdateAsync(user);
            OnProgressDataReceived(user);
            if (user.BonusWheel?.PremiumSpinsCount > 0)
            {
                OnPremiumBonusWheelPurchased();
            }
        }

        return true;

        void OnError(ErrorResponse error)
        {
            Debug.LogError(error);
            if (!execute)
            {
                ReinitController.ShowErrorMessage(error.IsTimeout ? ErrorType.Timeout : ErrorType.Purchase);
            }
        }
    }

    public sealed record RequestData(string ProductId, bool IsSandbox, ReceiptData? ReceiptData);

    public sealed record ResponseData(string? Type, ResponseData.PurchaseMessage? Message)
    {
        // Only the state is read. The deltas beside it are left alone, so that a large one cannot fail a paid purchase.
        public sealed record PurchaseMessage(string? ProductId, PlayerProgressData? User);
    }
}
