/*
 * Assembles the tutorial's popups in two layers. Frame makes the shared body with its picture, and
 * Talk or Completion puts the words and the single button on top. TutorialScript asks for the Talk
 * popups while it builds its steps and hangs them on the canvas, whereas the completion popup is
 * made for the container and shown by TutorialController. A call builds a new popup, so nothing is
 * shared between them.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The tutorial's popups: a seaside picture, a sentence or two, and one button.</summary>
public static class TutorialPopupLayout
{
    private const float Width = 940;
    private const float Height = 1040;

    /// <summary>
    /// The props' positions count from the seaside picture, because Frame makes them its children.
    /// </summary>
    public static TutorialPopup Welcome() => Talk("Wave", Ribbon.Red, "tutorial_aye",
        Kit.Image("Menu/Boat").Scaled(0.55f).At(-290, -140).With(new Oscillator { Period = 3, Sway = 3 }),
        Prop("Dice", 190, 0).At(-10, -5).Rotated(12),
        Prop("Dice", 150, 0.4f).At(140, -35).Rotated(-16));

    public static TutorialPopup Coins() => Talk("Point", Ribbon.Green, "tutorial_show_me",
        Kit.Image("Tutorial/Cottage").At(60, -65),
        Prop("Coins", 170, 0.3f).At(-115, -55),
        Prop("Hammer", 140, 0.6f).At(225, -45));

    public static TutorialPopup Star() => Talk("Cheer", Ribbon.Gold, "tutorial_great",
        Prop("Submarine", 150, 0.5f).At(-300, -105),
        Prop("Star", 120, 0.3f).At(-85, -45).Rotated(14),
        Prop("Star", 120, 0.6f).At(205, -45).Rotated(-14),
        Prop("Star", 220, 0).At(60, 20));

    public static TutorialPopup Shields() => Talk("Think", Ribbon.Blue, "tutorial_got_it",
        Kit.Image("Tutorial/Cottage").Scaled(0.85f).At(160, -65),
        Prop("Shield", 210, 0).At(-20, -10),
        Prop("Dynamite", 130, 0.6f).At(-190, 90).Rotated(24));

    public static TutorialCompletionPopup Completion()
    {
        // The picture and dice only decorate; the reward's amounts go into the label below.
        var frame = Frame(nameof(TutorialCompletionPopup), "tutorial_reward_popup_title", "Cheer", Ribbon.Gold,
            Kit.Image("Raid/LootSteal").Scaled(0.85f).At(60, -10).With(new Oscillator { Period = 2, Pulse = 0.02f }),
            Prop("Dice", 130, 0).At(-140, -55).Rotated(12),
            Prop("Dice", 104, 0.5f).At(255, -70).Rotated(-16));
        frame.Holding(
            Kit.Text("tutorial_reward_popup_praise", Theme.Body).Sized(780, 110).At(0, -80),
            Kit.Image("Kit/Pill").Sized(620, 110).At(0, -205).With(
                Kit.Text("tutorial_reward_popup_gift", Theme.Outlined(62)).Named("Reward").Fill(30, 8, 30, 6).As(out var text)),
            Kit.TextButton("Collect", Tint.Green, "tutorial_collect").Sized(460, 140).At(0, -360).As(out var collect));
        // The frame is built as not closable, so Collect has to be named as its close button here;
        // ShowPopupAsync waits for that closing.
        return new TutorialCompletionPopup(frame with { CloseButton = collect }, text) { ShowSound = Sounds.Reward };
    }

    private static TutorialPopup Talk(string pose, Ribbon ribbon, string buttonKey, params ReadOnlySpan<IScenePart> props)
    {
        // The message label starts without a text, which TutorialPopup.Show fills in from the
        // step's keys.
        var frame = Frame(nameof(TutorialPopup), null, pose, ribbon, props).Holding(
            new Node("Words").Fill().With(
                Kit.Label("Message", Theme.Body with { Size = 46 }).Sized(780, 240).At(0, -148).As(out var message),
                Kit.TextButton("Next", Tint.Green, buttonKey).Sized(460, 140).At(0, -360).As(out var next)));
        // Shares the sorting layer of TutorialCanvas, whose guard covers the rest of the game.
        return new TutorialPopup(frame, message, next) { SortingLayer = Layer.Tutorial, ShowSound = Sounds.PuffinVoice };
    }

    /// <summary>
    /// With closable false, the caller must add a button of its own, or the player has no way on.
    /// </summary>
    private static PopupFrame Frame(
        string name, string? title, string pose, Ribbon ribbon, params ReadOnlySpan<IScenePart> props) =>
        Kit.Popup(name, title, Width, Height, ribbon, closable: false, Kit.PuffinCrest(pose)).Holding(
            Kit.Image("Tutorial/Seaside").At(Anchors.Top, 0, -335)
                .With(Kit.Rays(370, Color.White).At(60, 0))
                .With(props)
                .With(Kit.Sparkle(48, 0).At(250, 100), Kit.Sparkle(34, 0.5f).At(-110, 115)));

    /// <summary>
    /// Props share one period, so different phases keep neighbours from bobbing in unison.
    /// </summary>
    private static Image Prop(string icon, float size, float phase) =>
        Kit.Icon(icon, size).With(new Oscillator { Period = 2.2f, Phase = phase, Move = new Vector2(0, 6), Sway = 3 });
}
