namespace Gildmoor.Engine;

/// <summary>
/// A passing offset on top of a node's position or scale. It leaves no trace: not when killed, not when something else
/// sets the value meanwhile, and not when the next wobble cuts in.
/// </summary>
internal sealed class Wobble(Node owner, float seconds, Wobble.Property property, Func<float, Vector2> offsetAt)
    : Tween(owner, Ease.Linear)
{
    private Vector2 _rest;
    private Vector2? _shown;

    public enum Property
    {
        Position,
        Scale,
    }

    private protected override float LoopDuration => seconds;

    private Vector2 Value
    {
        get => property == Property.Scale ? Owner.Scale : Owner.Position;
        set
        {
            if (property == Property.Scale)
            {
                Owner.Scale = value;
            }
            else
            {
                Owner.Position = value;
            }
        }
    }

    private protected override void Begin()
    {
        if (Runner.Wobbles.GetValueOrDefault((Owner, property)) is { } earlier && earlier != this)
        {
            earlier.Kill();
        }
    }

    private protected override void Show(float progress, int loop)
    {
        Withdraw();
        if (progress < 1)
        {
            _rest = Value;
            _shown = Value = _rest + offsetAt(Ease.At(progress));
            Runner.Wobbles[(Owner, property)] = this;
        }
    }

    private protected override void OnKilled() => Withdraw();

    private void Withdraw()
    {
        if (_shown is null)
        {
            return;
        }

        if (Value == _shown)
        {
            Value = _rest;
        }

        _shown = null;
        Runner.Wobbles.Remove((Owner, property));
    }
}
