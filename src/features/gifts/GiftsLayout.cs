/*
 * Builds the two gift popups from one shared frame that differs in its texts, pictures, ribbon and
 * crest pose. Frame also hands back the reward label, which the popup fills through SetDescription
 * before it is shown.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two gift popups: a present bursting open on a beach, over the button that takes it.</summary>
public static class GiftsLayout
{
    /// <summary>
    /// Arguments run left to right, so Frame has set the label by the time it is passed as the
    /// second one.
    /// </summary>
    public static InvitationSentRewardPopup BuildSent() =>
        new(Frame(nameof(InvitationSentRewardPopup), "Sent", Ribbon.Violet, "Cheer", out var reward), reward)
        {
            ShowSound = Sounds.Reward,
        };

    public static InvitationAcceptedRewardPopup BuildAccepted() =>
        new(Frame(nameof(InvitationAcceptedRewardPopup), "Accepted", Ribbon.Green, "Wave", out var reward), reward)
        {
            ShowSound = Sounds.Reward,
        };

    private static PopupFrame Frame(string name, string occasion, Ribbon ribbon, string pose, out Label reward)
    {
        // The occasion "Sent" gives the keys gift_sent_title and gift_sent_message and the
        // pictures SentBeach and SentBox, so a new occasion needs all four.
        var key = $"gift_{occasion.ToLowerInvariant()}";
        var frame = Kit.Popup(name, $"{key}_title", 900, 1120, ribbon, closable: false, crest: Kit.PuffinCrest(pose)).Holding(
            Kit.Text($"{key}_message", Theme.Body).Sized(760, 110).At(0, 360),
            Kit.Image($"Gifts/{occasion}Beach").Named("Beach").With(
                Kit.Rays(520, Theme.Cream.WithAlpha(0.8f)).At(0, 20),
                Kit.Image($"Gifts/{occasion}Box").At(0, -10).With(new Oscillator { Period = 1.8f, Pulse = 0.02f, Sway = 1.5f }),
                Kit.Sparkle(56, 0).At(-170, 130),
                Kit.Sparkle(44, 0.45f).At(210, 60),
                Kit.Emitter("Confetti", RewardEffects.ConfettiBurst).At(0, 60),
                StackLayout.Row("Prize", 14, Kit.Label("Reward", Theme.Outlined(96)).As(out reward), Kit.Icon("Dice", 104))
                    .At(0, -208)),
            Kit.TextButton("Collect", Tint.Green, "reward_collect").Sized(460, 150).At(0, -392).As(out var collect));
        // The frame is built as not closable, so Collect takes the close button's place; closing
        // is what lets GiftsController go on to apply the gift.
        return frame with { CloseButton = collect };
    }
}
