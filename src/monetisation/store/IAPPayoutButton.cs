using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Buys one product. It is muted while the store is not ready, or does not list the product.</summary>
/// <param name="productId">Without one, the button waits for <see cref="Init(string)"/>.</param>
/// <param name="price">Shows the store's price.</param>
public sealed class IAPPayoutButton(string? productId = null, Label? price = null) : Button
{
    public string? ProductId { get; private set; } = productId;

    /// <summary>A slab with the price on its face.</summary>
    public static IAPPayoutButton Create(string name, string? productId, float textSize = 54, Tint tint = Tint.Green)
    {
        var label = Kit.Label("Price", Theme.On(tint) with { Size = textSize }).Fill();
        var button = new IAPPayoutButton(productId, label);
        Kit.Button(name, tint, button, label);
        return button;
    }

    public void Init(Product product) => Init(product.Definition.Id);

    public void Init(string productId)
    {
        ProductId = productId;
        if (!IAPController.IsInitialized)
        {
            price?.Text = "loading".Localize();
            this.SetAvailable(false);
        }

        IAPController.WhenInitialized(this, Activate);
    }

    protected override void OnStart()
    {
        if (ProductId is not null)
        {
            Init(ProductId);
        }
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        if (IAPController.IsInitialized && ProductId is not null)
        {
            IAPController.Purchase(ProductId);
        }
    }

    private void Activate()
    {
        var product = IAPController.GetProduct(ProductId!);
        price?.Text = product?.PriceText() ?? "store_unavailable".Localize();
        this.SetAvailable(product is not null);
    }
}
