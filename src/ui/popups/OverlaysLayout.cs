/*
 * Builds the covers and hands them out as properties. The constructor adds both spinners to the
 * scene on their own layers, hidden until something holds them, while the message popup is only
 * built and exposed here.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What can cover any scene: the message popup and the two spinners.</summary>
public sealed class OverlaysLayout
{
    public OverlaysLayout(SceneRoot scene)
    {
        var waiting = Cover("WaitingLoadingOverlay", 0.35f, Kit.Image("Kit/Spinner").As(out var indicator));
        // The component sits on the outer node and switches only the cover inside it, so hiding
        // the cover leaves its own node active.
        WaitingLoadingOverlay = scene.Add(Layer.Waiting, new Node("Waiting").Fill().With(waiting))
            .Add(new WaitingLoadingOverlay(waiting, indicator.Node));

        var loading = Cover("LoadingOverlay", 0.55f, Kit.Spinner());
        LoadingOverlay = scene.Add(Layer.Loading, new Node("Loading").Fill().With(loading)).Add(new LoadingOverlay(loading));

        MessagePopup = BuildMessage();
    }

    public WaitingLoadingOverlay WaitingLoadingOverlay { get; }
    public LoadingOverlay LoadingOverlay { get; }
    public MessagePopup MessagePopup { get; }

    private static Node Cover(string name, float shade, IScenePart spinner) =>
        new Node(name, Image.Solid(Theme.Dim.WithAlpha(shade)), new HitArea()).Fill().With(spinner).Hidden();

    private static MessagePopup BuildMessage()
    {
        var frame = Kit.Popup(nameof(MessagePopup), null, 900, 940, closable: false, crest: Kit.PuffinCrest("Think")).Holding(
            Kit.Image("Notices/Adrift").At(0, 185),
            Kit.Label("Message", Theme.Body).Sized(760, 240).At(0, -100).As(out var message),
            Kit.Button("Confirm", Tint.Green, null, Kit.Label("Text", Theme.On(Tint.Green)).Fill().As(out var confirmText))
                .At(0, -305).As(out var confirm));
        // The frame is built without a close button, so the confirm button takes that place: the
        // base popup subscribes its close handler to it, and pressing it hides the message.
        return new MessagePopup(frame with { CloseButton = confirm }, message, confirmText) { SortingLayer = Layer.Message };
    }
}
