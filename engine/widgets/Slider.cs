namespace Gildmoor.Engine;

/// <summary>
/// A number from 0 to a maximum, shown along its node by a filled image and a handle. The player can move it when the node
/// catches the pointer; otherwise it is a gauge.
/// </summary>
public sealed class Slider(Image fill, Node? handle = null) : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, 0, MaxValue);
            Repaint();
            if (field != previous)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public void OnPointerDown(Touch touch) => OnDrag(touch);

    public void OnPointerUp(Touch touch) { }

    public void OnBeginDrag(Touch touch) { }

    public void OnDrag(Touch touch) => Value = MaxValue * (Node.ToLocal(touch.Position).X - Node.Rect.Min.X) / Node.Rect.Width;

    public void OnEndDrag(Touch touch) { }

    protected override void OnCreate() => Repaint();

    private void Repaint()
    {
        fill.FillAmount = MaxValue > 0 ? Value / MaxValue : 0;
        handle?.Anchors = Anchors.Point(fill.FillAmount, 0.5f);
    }
}
