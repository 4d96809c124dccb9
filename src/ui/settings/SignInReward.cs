using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The spins that a guest is promised for signing in.</summary>
public static class SignInReward
{
    private const int DefaultSpins = 50;

    /// <summary>A sign-in button with the reward on its shoulder.</summary>
    public static Button Button(SignInButton button, out Label reward) =>
        Kit.TextButton("SignIn", Tint.Blue, "settings_sign_in", "SignIn", button).With(
            Kit.Image("Kit/Pill").Named("Reward").Sized(170, 68).At(Anchors.TopRight, -78, 14).With(
                new Oscillator { Period = 1.6f, Pulse = 0.04f, Sway = 2 },
                Kit.Label("Value", Theme.Counter, $"+{DefaultSpins}").Sized(100, 52).At(18, 1).As(out reward),
                Kit.Icon("Dice", 84).At(-70, 2)));

    /// <param name="place">Names the asker in the log.</param>
    public static void Repaint(Label label, IGameConfig config, string format, string place)
    {
        config.Get(out List<GiftConfig>? gifts);
        if (gifts is null)
        {
            Debug.LogWarning($"Can't get Gift Config for {place}");
            label.Text = string.Format(format, DefaultSpins);
        }
        else if (gifts.FindLast(gift => gift.Type == GiftType.SignInFB) is { } gift)
        {
            label.Text = string.Format(format, gift.Reward.Spins);
        }
    }
}
