/*
 * Turns the throw button's events into calls on the move controller, and the auto-move signal into
 * the button's looks. A click throws once or stops auto-move, a hold starts it, and swipes are off
 * while the finger is down. The bet is read at the click or hold and then stays the same for the
 * whole run.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Joins the throw button to the move loop.</summary>
public sealed class MoveButtonEventsListener(
    SignalBus signals,
    PlayerMoveButton button,
    SwipeRecognizer swipeRecognizer,
    PlayerMoveController controller,
    BetController betController) : Component
{
    protected override void OnCreate()
    {
        Own(signals.Subscribe<AutoMoveSignal>(signal => ShowAutoMove(signal.Value)));
        Own(signals.Subscribe<PlayerMoveSucceededSignal>(button.PlayGlowAnimation));
        button.OnClick += Click;
        button.OnHold += Hold;
        button.OnDown += ForbidSwipes;
        button.OnUp += AllowSwipes;
        // The signal comes only when auto-move changes, so the starting look has to be set by
        // hand.
        ShowAutoMove(false);
    }

    protected override void OnDestroy()
    {
        button.OnClick -= Click;
        button.OnHold -= Hold;
        button.OnDown -= ForbidSwipes;
        button.OnUp -= AllowSwipes;
    }

    private void Click()
    {
        if (controller.AutoMove)
        {
            controller.StopAutoMove();
        }
        else
        {
            controller.MakeMove(betController.Bet);
        }
    }

    private void Hold()
    {
        // The finger may stay down until a raid has taken the button away, and then no release would arrive.
        AllowSwipes();
        // Set before MakeMove, so that the first throw is already announced as an automatic one.
        // If a move is still running, MakeMove refuses and switches the flag off again.
        controller.StartAutoMove();
        controller.MakeMove(betController.Bet);
    }

    private void ForbidSwipes() => swipeRecognizer.Enabled = false;

    private void AllowSwipes() => swipeRecognizer.Enabled = true;

    private void ShowAutoMove(bool isAutoMove)
    {
        button.ToggleShining(!isAutoMove);
        button.ToggleAutospinAnimation(isAutoMove);
    }
}
