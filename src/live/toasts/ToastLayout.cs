/*
 * Builds the toast's nodes, its animator, the card that drives them, the four kinds of
 * notification and the view that queues cards, and puts them in the scene's toast layer. Clips and
 * card meet by name: WsEventCard plays the Show and Hide states, and the event at the end of the
 * Hide clip calls the card's Hide method. NotificationHandler later gathers the notifications
 * through the exposed view.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The toast card. It rests under the counters and between the side columns, so that it hides none of them.</summary>
public sealed class ToastLayout
{
    private const float Depth = 255;
    /// <summary>
    /// Show brings the card from this offset to 0, and Hide takes it from 0 back out.
    /// </summary>
    private const float Travel = 400;
    private const float InSeconds = 0.55f;
    private const float OutSeconds = 0.25f;

    public ToastLayout(SceneRoot scene, SignalBus signals)
    {
        var message = Kit.Written("Message", Theme.Body with { Align = TextAlign.Left, Size = 38 });
        var view = new Node("Toast", new Image("News/Toast"), new HitArea()).Sized(740, 190).At(Anchors.Top, 0, -Depth).With(
            new Node("Emblem").At(-268, 8).As(out var emblem).With(
                Kit.Rays(300),
                Kit.Image("News/Attack").Named("Icon").Sized(210).As(out var icon)),
            message.Fill(210, 40, 36, 28));

        // On the way in the card lands at 0.35 s, while the emblem stays at 0.4 of its size until
        // 0.2 s and reaches full size at 0.55 s. The Hide event sits at 0.25 s, the clip's last
        // moment, so the card is switched off only once it has moved out.
        var animator = new Animator(
            new AnimationClip(WsEventCard.ShowAnimatorState, InSeconds) { Next = WsEventCard.IdleAnimatorState }
                .Move(view, (0, 0, Travel), (0.35f, 0, 0, Ease.OutBack))
                .Scale(emblem, (0, 0.4f), (0.2f, 0.4f), (InSeconds, 1, Ease.OutBack))
                .Rotate(emblem, (0.2f, 25), (InSeconds, 0, Ease.OutBack)),
            new AnimationClip(WsEventCard.HideAnimatorState, OutSeconds) { Next = WsEventCard.IdleAnimatorState }
                .Move(view, (0, 0, 0), (OutSeconds, 0, Travel, Ease.InBack))
                .Event(OutSeconds, nameof(WsEventCard.Hide)),
            new AnimationClip(WsEventCard.IdleAnimatorState));
        var card = new WsEventCard(message, icon, view, animator, view.Add(new Button { TweenScale = 0.98f }));

        // The card's node starts hidden, and WsEventCard.Show makes it active before it plays a
        // clip.
        WsEventView = scene.Add(Layer.Toasts, new Node("Toasts").Fill())
            .With(
                view.Hidden(),
                animator,
                card,
                new AttackNotification(Resources.Sprite("News/Attack"), "toast_attack", signals),
                new ShieldNotification(Resources.Sprite("News/Shield"), "toast_shield", signals),
                new StealNotification(Resources.Sprite("News/Steal"), "toast_steal", signals),
                new ResourceReceivedNotification(Resources.Sprite("News/Dice"), "toast_dice", signals))
            .Add(new WsEventView(card));
    }

    public WsEventView WsEventView { get; }
}
