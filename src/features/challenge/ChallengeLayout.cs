/*
 * Builds the challenge button, with its countdown and an empty container for the bar, on the
 * action screen's page. The bar itself arrives later, when CCController hands a bundle's template
 * to ProgressBar. The reward popup is built separately, by a static method that needs no page.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The parts of the challenge that belong to the scene and not to a bundle.</summary>
public sealed class ChallengeLayout
{
    public ChallengeLayout(ActionScreenLayout page)
    {
        // The bar lies inside the button, so that a tap on either opens the overview.
        var node = new Node("ChallengeButton", new HitArea()).Sized(660, 130).At(0, 742).With(
            Kit.Image("Kit/PillDark").Named("Countdown").Sized(226, 48).At(0, -42).With(
                Kit.Icon("Shell", 38).Named("Token").At(-82, -1).As(out var token),
                Kit.Label("Timer", Theme.Small).Sized(156, 40).At(20, -2).As(out var timer)),
            new Node("Bar").At(0, 16).As(out var barContainer));

        Button = page.Root.AddChild(node.Add(new CCOverviewButton(token, timer) { TweenScale = 0.97f }));
        // A rise of 0.5 takes 0.5 × 1.4 = 0.7 seconds; a rise of 0.1 is raised to the minimum of
        // 0.3, and a full one cut to 1.
        ProgressBar = new CCProgressBarController(barContainer, new(Ease.OutCubic, Duration: 1.4f, MinMaxDuration: (0.3f, 1)));
    }

    public CCOverviewButton Button { get; }

    public CCProgressBarController ProgressBar { get; }

    public static CCRewardPopup BuildRewardPopup()
    {
        var collect = Kit.TextButton("Collect", Tint.Green, "event_collect").Sized(480, 150).At(0, -335);
        var frame = Kit.Popup(nameof(CCRewardPopup), "cc_reward_title", 940, 1020, Ribbon.Violet, false, Kit.PuffinCrest("Cheer"))
            .Holding(
                Kit.Text("cc_reward_message", Theme.Body).Sized(760, 110).At(0, 315),
                Kit.Prizes(out var prizes).At(0, 15),
                collect,
                Kit.Confetti().At(0, 1090));
        // Collect doubles as the close button, and CCController pays the reward once the popup is
        // hidden.
        return new CCRewardPopup(frame with { CloseButton = collect }, prizes) { ShowSound = Sounds.Reward };
    }
}
