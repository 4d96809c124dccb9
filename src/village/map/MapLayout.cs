/*
 * Builds the map's page and wires its controllers to it. The chart's container is left empty for
 * the visuals to fill, and the snap area starts hidden. MapVisualsController is made first,
 * because MapController takes it.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The map's page. The chart itself comes from its bundle.</summary>
public sealed class MapLayout
{
    public MapLayout(
        ScreenStackLayout stack, SignalBus signals, WorldController world, CommonUI hud,
        UIBlocker blocker, WaitingLoadingOverlay spinner)
    {
        var page = stack.AddPage(GameScreenType.Map);
        // The banner and the close button come after the chart, so that they are drawn over it.
        page.Root.With(
            new Node("Chart").Fill().As(out var container),
            new Node("MapSnap", new HitArea()).Fill().Hidden().Add(new ScrollSnapRect()).As(out var snap),
            Kit.Banner(Ribbon.Red, "map_title").Scaled(0.85f).At(0, 835),
            Kit.CloseButton().Named("CloseMap").At(450, 865).As(out var close));
        MapScreen = new MapScreen(page);
        var visuals = page.Node.Add(new MapVisualsController(spinner, container, snap));
        MapController = page.Node.Add(new MapController(signals, world, visuals, hud, close, blocker));
    }

    public MapScreen MapScreen { get; }
    public MapController MapController { get; }
}
