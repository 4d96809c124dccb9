using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The price of something on sale: the real one on its button, and a higher one crossed out above it.</summary>
public sealed class PriceTag : Component
{
    private readonly Label _price;
    private readonly Label _prevPrice;
    private readonly Label _loadingText;
    private readonly Node _strike;

    /// <summary>Gives the button its look, and makes a node of its own that holds it at the origin.</summary>
    /// <param name="previousColor">For the crossed-out price; brown, which suits a panel, unless given.</param>
    public PriceTag(Button button, float width, float height, Color? previousColor = null)
    {
        var style = Theme.On(Tint.Green) with { Size = height * 0.42f };
        _price = Kit.Label("Price", style).Fill();
        _loadingText = Kit.Label("Loading", style).Fill();
        _strike = new Node("Strike", new Image("Shop/Strike")).Rotated(5);
        _prevPrice = Kit.Label("PreviousPrice", new TextStyle(height * 0.3f, previousColor ?? Theme.Brown)).With(_strike);
        new Node(nameof(PriceTag), this).With(
            Kit.Button("Buy", Tint.Green, button, _price, _loadingText).Sized(width, height),
            _prevPrice.At(0, height * 0.72f));
    }

    /// <summary>Shows a product's prices as soon as the store knows them.</summary>
    /// <param name="share">The real price as a share of the crossed-out one.</param>
    /// <param name="onPriced">Told whether the store lists the product.</param>
    public void Show(string productId, float share, Action<bool>? onPriced = null)
    {
        ShowNotice("loading");
        IAPController.WhenInitialized(this, () =>
        {
            var product = IAPController.GetProduct(productId);
            if (product is null)
            {
                ShowNotice("store_unavailable");
            }
            else
            {
                SetPrice(product.Metadata.IsoCurrencyCode, product.Metadata.LocalizedPrice, share);
            }

            onPriced?.Invoke(product is not null);
        });
    }

    private void SetPrice(string iso, decimal price, float share)
    {
        SetProductState(true);
        _price.Text = Prices.Format(iso, price);
        _prevPrice.Text = Prices.FormatPrevious(iso, price, share);
        _strike.Sized(_prevPrice.PreferredSize.X + 24, 14);
    }

    private void ShowNotice(string key)
    {
        SetProductState(false);
        _loadingText.Text = key.Localize();
    }

    private void SetProductState(bool state)
    {
        _price.Node.Active = _prevPrice.Node.Active = state;
        _loadingText.Node.Active = !state;
    }
}
