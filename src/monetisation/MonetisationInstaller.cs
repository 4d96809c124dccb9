/*
 * Registers the shop, the purchase listener, the special offer and the main-page offers with the
 * container, exposing from the layouts the parts that others resolve.
 */
using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The shop and the offers. The store itself lasts the whole run.</summary>
public static class MonetisationInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<ShopLayout>().Exposing(layout => layout.ShopPopup);
        builder.Bind<IAPListener>();
        builder.BindLayout<SpecialOfferLayout>()
            .Exposing(layout => layout.SpecialOfferPopup)
            .Exposing(layout => layout.SpecialOffersController);

        // Teaches templates to build a MainPageOfferPoster from their data, which both the bundle
        // check and the popup rely on.
        Templates.Register(MainPageOfferPoster.Read);
        builder.Bind<MainPageOffersManager>();
        builder.Bind<MainPageOffersController>();
    }
}
