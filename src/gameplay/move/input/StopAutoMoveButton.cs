namespace Gildmoor;

/// <summary>Lets the running move be the last.</summary>
public class StopAutoMoveButton(SignalBus signals) : Button
{
    protected override void OnClickAction()
    {
        base.OnClickAction();
        signals.Fire<StopAutoMoveSignal>();
    }
}

/// <summary>Takes the throw button's place while auto-move is on.</summary>
public sealed class StopAutoThrowButton(SignalBus signals) : StopAutoMoveButton(signals);
