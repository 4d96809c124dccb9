/*
 * Draws the button that opens the wheel page and keeps its picture in step with the page's current
 * wheel. OnCreate subscribes to OnWheelChanged; a change runs Refresh, which hides the button
 * while there is no wheel and otherwise swaps sprite and caption. A click only fires a signal
 * asking for the page.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The way to the wheel's page. It shows which of the two wheels is waiting there.</summary>
public sealed class BonusWheelButton : Button
{
    private const float HideSeconds = 0.15f;
    private const float ShowSeconds = 0.35f;

    private readonly SignalBus _signals;
    private readonly BonusWheelScreen _screen;
    private readonly Image _image = Kit.Icon("Wheel", 140).With(new Oscillator { Spin = -30 });
    private readonly Label _caption;

    public BonusWheelButton(SignalBus signals, BonusWheelScreen screen)
    {
        (_signals, _screen) = (signals, screen);
        Kit.Medallion("WheelButton", _image, out _caption, this);
    }

    public void Refresh()
    {
        var type = _screen.CurrentWheel?.Type;
        Debug.Log($"Setting bonus wheel button sprite ({type?.ToString() ?? "NULL"})");
        Node.Active = type is not null;
        if (type is { } shown)
        {
            // A change may come while the last one still animates, and two animations must not
            // drive the same scale.
            _image.KillTweens();
            // The picture is replaced at scale 0, where the swap can't be seen.
            _image.Sequence()
                .Append(_image.TweenScale(0, HideSeconds).Eased(Ease.InQuad))
                .Call(() => Repaint(shown))
                .Append(_image.TweenScale(1, ShowSeconds).Eased(Ease.OutBack));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _screen.OnWheelChanged += Refresh;
        OnEnd(() => _screen.OnWheelChanged -= Refresh);
        // The wheel may have been set before this button subscribed.
        Refresh();
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        _signals.Fire(new ShowGameScreenSignal(GameScreenType.BonusWheel));
    }

    private void Repaint(BonusWheelType type)
    {
        _image.Sprite = Resources.Sprite($"Wheel/{type}Icon");
        _caption.Text = (type == BonusWheelType.Free ? "bonus_wheel_button_free" : "bonus_wheel_button_premium").Localize();
    }
}
