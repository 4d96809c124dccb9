/*
 * Shows a localized warning for 2.4 seconds and then hides it. Warn sets the text before Show, and
 * Show starts the timer that Hide cancels.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A line that says why something cannot be done. It stops no touch and leaves by itself.</summary>
public sealed class ClanWarningPopup(PopupFrame frame, Label warningText) : Popup(frame)
{
    private const float TimeBeforeFade = 2.4f;

    private Tween? _fade;

    public static ClanWarningPopup Build()
    {
        var frame = Kit.BarePopup("ClanWarningPopup").Holding(
            Kit.Image("Kit/ButtonCoral").Sized(940, 200).With(
                Kit.Icon("Warning", 110).At(Anchors.Left, 100, 8),
                Kit.Label("Warning", Theme.On(Tint.Coral) with { Size = 42, Wrap = true }).Fill(180, 36, 40, 18)
                    .As(out var text)));
        frame.Root.Child("Dim").Active = false;
        return new ClanWarningPopup(frame, text) { ShowSound = Sounds.Error };
    }

    public void Warn(string key)
    {
        Repaint(key.Localize());
        Show();
    }

    public void Repaint(string message) => warningText.Text = message;

    public override void Show()
    {
        // A warning that comes while one is up changes the text but not the timer: one sent after
        // 2 seconds stays for 0.4 more.
        if (!IsShown)
        {
            base.Show();
            _fade = this.CallAfter(TimeBeforeFade, Hide);
        }
    }

    public override void Hide()
    {
        // Without this, the timer of a warning hidden early would cut the next showing short.
        _fade?.Kill();
        if (IsShown)
        {
            base.Hide();
        }
    }
}
