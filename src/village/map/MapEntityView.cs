using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One level on the map.</summary>
public class MapEntityView(int index, Label label, Node submarinePoint) : Component
{
    /// <summary>Where the submarine rests while the player is on this level.</summary>
    public Node SubmarinePoint => submarinePoint;

    protected Label Label => label;

    public virtual void SetIcon(Sprite sprite) { }

    public virtual void ToggleGrayscale(bool state) { }

    protected override void OnCreate() => label.Text = $"{index + 1}. {LevelTitle.Of(index)}";
}
