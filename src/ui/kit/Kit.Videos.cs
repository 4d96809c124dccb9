using Gildmoor.Engine;

namespace Gildmoor;

// Buttons that play a rewarded video. While they rest they are shaded, and count down on the shade; a slab beside a clock.
public static partial class Kit
{
    /// <summary>A violet slab of 400 by 140 with the video icon before a localized text.</summary>
    public static RewardedVideoButton VideoButton(string name, string placement, string key)
    {
        var button = VideoButton(placement, Image("Kit/ButtonViolet").Fill(), out var resting);
        TextButton(name, Tint.Violet, key, "Video", button);
        resting.Child("Cooldown").At(38, FaceRise);
        resting.With(Icon("Clock", 76).At(-42, FaceRise));
        return button.With(resting);
    }

    public static RewardedVideoButton RoundVideoButton(string name, string placement, float size = 120)
    {
        var button = VideoButton(placement, Image("Kit/RoundGreen").Fill(), out var resting);
        RoundButton(name, Tint.Green, "Video", size, button);
        return button.With(resting);
    }

    /// <summary>A medallion that shows its prize, with the video icon on its shoulder.</summary>
    public static RewardedVideoButton VideoMedallion(string name, string placement, Image prize, string key)
    {
        var shade = Image("Kit/Medallion").At(0, 10);
        var button = VideoButton(placement, shade, out var resting);
        Medallion(name, prize, out var caption, button);

        // The prize shows through, so that it is clear what is resting.
        shade.Color = shade.Color.WithAlpha(0.5f);
        caption.Text = key.Localize();

        button.With(resting, Icon("Video", 66).At(44, 60).Rotated(-10));
        button.Node.Child("Pill").BringToFront();
        return button;
    }

    private static RewardedVideoButton VideoButton(string placement, Image shade, out Node resting)
    {
        (shade.IsGrey, shade.Color) = (true, Theme.IdleTab.Color);
        var cooldown = Label("Cooldown", Theme.Title).At(0, FaceRise);
        resting = new Node("Resting").Fill().Hidden().With(shade, cooldown);
        return new RewardedVideoButton(placement, cooldown, resting);
    }
}
