/*
 * Registers the toast layout and a single node that carries the handlers of pushed messages
 * together with their WsEventController. The layout exposes its WsEventView because the
 * notification handler resolves that from the container.
 */
using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What the gameplay scene does about the server's pushed messages.</summary>
public static class LiveEventsInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<ToastLayout>().Exposing(layout => layout.WsEventView);
        builder.Bind(context => new Node(
            "LiveEvents",
            new ChatEventsHandler(),
            new ClanEventsHandler(),
            new NotificationHandler(context.Resolve<ScenesTransitionController>(), context.Resolve<WsEventView>()),
            new AdWsEventHandler()).Add(new WsEventController()));
    }
}
