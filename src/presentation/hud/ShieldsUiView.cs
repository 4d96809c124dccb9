using Gildmoor.Engine;

namespace Gildmoor;

public sealed class ShieldsUiView(IReadOnlyList<ShieldUiView> slots) : Component
{
    public void RepaintShields(int newCount)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Repaint(i < newCount, animate: false);
        }
    }

    public void RepaintShield(int id) => Slot(id).Repaint(true, animate: true);

    public Node GetShieldPosition(int id) => Slot(id).Node;

    // A count from the server that the row has no room for lands on its nearest end.
    private ShieldUiView Slot(int id) => slots[Math.Clamp(id, 0, slots.Count - 1)];
}
