/*
 * Shows one level of the map by its island's picture, in colour with no padlock once reached, or
 * grey with one before. Read builds it from a template's data and expects exactly one label under
 * the node, while the picture and the grey state are set from outside.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A level shown as a picture of its island, which is grey and padlocked until the player gets there.</summary>
public sealed class GeneratedMapEntityView(int index, Label label, Node submarinePoint, Image icon, Node padlock)
    : MapEntityView(index, label, submarinePoint)
{
    private static readonly Color ReachedText = Color.Hex("#2E588B");
    private static readonly Color LockedText = Color.Hex("#848484");

    public static GeneratedMapEntityView Read(TemplateData data) => new(
        (int)data.Number("index"),
        data.Node.GetAll<Label>().Single(),
        data.Node.Child("SubmarinePoint"),
        data.Node.Child("Island").Require<Image>(),
        data.Node.Child("Padlock"));

    public override void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public override void ToggleGrayscale(bool state)
    {
        // The bounce marks an unlocking, so it needs a picture that is grey now and is to be
        // coloured. The test must come before IsGrey is overwritten below.
        if (icon.IsGrey && !state)
        {
            icon.PunchScale(0.1f, 1.2f);
        }

        icon.IsGrey = padlock.Active = state;
        Label.Style = Label.Style with { Color = state ? LockedText : ReachedText };
    }
}
