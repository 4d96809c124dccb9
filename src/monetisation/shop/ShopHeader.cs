using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps the decorations on either side of a heading clear of its text, in any language.</summary>
public sealed class ShopHeader(Label text, Node left, Node right) : Component
{
    private const float Spacing = 24;

    private float _inset;

    protected override void OnUpdate()
    {
        var inset = Spacing + (Node.Size.X + text.PreferredSize.X) / 2;
        if (inset != _inset)
        {
            _inset = inset;
            left.Fill(0, 0, inset, 0);
            right.Fill(inset, 0, 0, 0);
        }
    }
}
