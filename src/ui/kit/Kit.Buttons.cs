using Gildmoor.Engine;

namespace Gildmoor;

// Each builder takes the button that is to wear the look, so that a subclass can; a plain one is made otherwise.
public static partial class Kit
{
    // A button's lip is at its foot, so the middle of its face lies this far above the middle of its picture.
    private const float FaceRise = 9;

    /// <summary>A blank slab of 400 by 140 with whatever is put on its face.</summary>
    public static Button Button(string name, Tint tint, Button? button, params ReadOnlySpan<IScenePart> face) =>
        new Node(name, new Image($"Kit/Button{tint}"), new HitArea()).Sized(400, 140)
            .With(new Node("Face").Fill(30, 14 + FaceRise * 2, 30, 14).With(face))
            .Add(button ?? new Button());

    /// <summary>A slab with a localized text, after an icon if it has one.</summary>
    public static Button TextButton(string name, Tint tint, string key, string? icon = null, Button? button = null)
    {
        var text = Text(key, Theme.On(tint)).Named("Text").Fill(icon is null ? 0 : 92, 0, 0, 0);
        return icon is null
            ? Button(name, tint, button, text)
            : Button(name, tint, button, Icon(icon, 84).At(Anchors.Left, 46, 0), text);
    }

    /// <summary>A square with a big icon over its caption, as at the foot of a page.</summary>
    public static Button TileButton(string name, Tint tint, string icon, string key, Button? button = null) =>
        Button(name, tint, button,
            Icon(icon, 116).At(0, 19),
            Text(key, Theme.Caption).Named("Text").Sized(176, 44).At(0, -46)).Sized(190, 196);

    public static Button RoundButton(string name, Tint tint, string icon, float size = 120, Button? button = null) =>
        new Node(name, new Image($"Kit/Round{tint}"), new HitArea(Math.Max(0, (96 - size) / 2))).Sized(size)
            .With(Icon(icon, size * 0.56f).At(0, size * 0.04f))
            .Add(button ?? new Button());

    /// <summary>A gold-ringed icon over a pill of text, for the sides of the board.</summary>
    public static Button Medallion(string name, Image icon, out Label caption, Button? button = null) =>
        new Node(name, new HitArea()).Sized(150, 160)
            .With(
                Image("Kit/Medallion").At(0, 10),
                icon.At(0, 18),
                Image("Kit/PillDark").Named("Pill").Sized(156, 48).At(0, -54)
                    .With(Label("Caption", Theme.Small).Fill(12, 2, 12, 2).As(out caption)))
            .Add(button ?? new Button());

    public static Button CloseButton() => new Node("Close", new Image("Kit/Close"), new HitArea()).Sized(124).Add(new Button());

    /// <summary>Mutes a button and drains its colour, or brings both back.</summary>
    public static void SetAvailable(this Button button, bool available)
    {
        button.Interactable = available;
        foreach (var image in button.Node.GetAll<Image>())
        {
            image.IsGrey = !available;
        }
    }
}
