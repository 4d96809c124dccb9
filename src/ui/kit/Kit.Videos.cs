using Gildmoor.Engine;

namespace Gildmoor;

// Buttons that play a rewarded video. While they rest they are shaded, and count down on the shade.
public static partial class Kit
{
    /// <summary>A violet slab of 400 by 140 with the video icon before a localized text.</summary>
    public static RewardedVideoButton VideoButton(string name, string placement, string key) =>
        VideoButton(placement, Image("Kit/ButtonViolet").Fill(), button => TextButton(name, Tint.Violet, key, "Video", button));

    public static RewardedVideoButton RoundVideoButton(string name, string placement, float size = 120) => VideoButton(
        placement, Image("Kit/RoundViolet").Fill(), button => RoundButton(name, Tint.Violet, "Video", size, button));

    /// <summary>A medallion that shows its prize, with the video icon on its shoulder.</summary>
    public static RewardedVideoButton VideoMedallion(string name, string placement, Image prize, string key) =>
        VideoButton(placement, Image("Kit/Medallion").At(0, 10), button =>
        {
            Medallion(name, prize, out var caption, button).With(Icon("Video", 62).At(46, 56).Rotated(-10));
            caption.Text = key.Localize();
        });

    private static RewardedVideoButton VideoButton(string placement, Image shade, Action<Button> dress)
    {
        var cooldown = Label("Cooldown", Theme.Title).At(0, FaceRise);
        var button = new RewardedVideoButton(placement, cooldown, shade.Node);
        dress(button);
        shade.Color = Theme.Dim.WithAlpha(0.66f);
        return button.With(shade.Named("Resting").Hidden(), cooldown);
    }
}
