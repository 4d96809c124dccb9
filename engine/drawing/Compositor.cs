using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>Flattens the scenes into the one back-to-front list that both drawing and the pointer use.</summary>
internal sealed class Compositor
{
    private readonly List<Placement> _inTreeOrder = [];
    private readonly List<Placement> _sorted = [];
    private readonly List<SortKey> _keys = [];

    public Compositor() => Warmup.Shared.Rehearse(typeof(Compositor), Rehearse);

    /// <summary>
    /// Sorts keys out of order, both few and many. Compiling ahead of time leaves the sort of our own keys to its first use,
    /// which would otherwise be the first frame whose sorting groups are out of tree order.
    /// </summary>
    internal static void Rehearse()
    {
        var keys = new SortKey[40];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = new SortKey(i % 3, -i, i);
        }

        keys.AsSpan(0, 8).Sort();
        keys.AsSpan().Sort();
    }

    public ReadOnlySpan<Placement> Compose(List<Scene> scenes)
    {
        _inTreeOrder.Clear();
        _keys.Clear();
        var top = new Inherited { Transform = Matrix3x2.Identity, Opacity = 1, Clip = Stage.Bounds, Hittable = true };
        foreach (var scene in scenes)
        {
            Visit(scene.Root, top);
        }

        // Most frames have few sorting groups, and those in tree order already.
        var keys = CollectionsMarshal.AsSpan(_keys);
        if (!IsAscending(keys))
        {
            keys.Sort();
        }

        _sorted.Clear();
        foreach (var key in keys)
        {
            _sorted.Add(_inTreeOrder[key.Index]);
        }

        return CollectionsMarshal.AsSpan(_sorted);
    }

    private static bool IsAscending(ReadOnlySpan<SortKey> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].CompareTo(keys[i - 1]) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private void Visit(Node node, Inherited state)
    {
        if (!node.Active)
        {
            return;
        }

        state.Transform = node.TransformIn(state.Rect) * state.Transform;
        state.Rect = node.RectIn(state.Rect);
        state.Opacity *= Math.Clamp(node.Opacity, 0, 1);
        state.Hittable &= !node.IgnoresPointer;
        if (node.ShapesBranch)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is SortingGroup { Enabled: true } group)
                {
                    (state.Layer, state.Order) = (group.Layer ?? state.Layer, group.Order);
                }
                else if (component is Clip { Enabled: true })
                {
                    state.Clip = state.Clip.Intersect(state.Rect.Transform(state.Transform));
                }
            }
        }

        if (node.HasGraphic)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is { IsGraphic: true, Enabled: true })
                {
                    _keys.Add(new SortKey(state.Layer, state.Order, _inTreeOrder.Count));
                    var graphic = Unsafe.As<Graphic>(component);
                    _inTreeOrder.Add(new Placement(graphic, state.Rect, state.Transform, state.Opacity, state.Clip, state.Hittable));
                }
            }
        }

        foreach (var child in node.ChildSpan)
        {
            Visit(child, state);
        }
    }

    /// <summary>Layer, then order, then place in the tree, so that a plain sort is a stable one at any order.</summary>
    private readonly record struct SortKey(int Layer, int Order, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index.CompareTo(other.Index);
    }

    private struct Inherited
    {
        public Matrix3x2 Transform;
        public Rect Rect;
        public Rect Clip;
        public float Opacity;
        public int Layer;
        public int Order;
        public bool Hittable;
    }
}
