namespace Gildmoor.Engine;

/// <summary>The words of a layout. Each returns what it was given, so a tree reads as one nested expression.</summary>
public static class Arrange
{
    extension<T>(T part)
        where T : IScenePart
    {
        /// <summary>Nests nodes, and components that have a node, as children; a loose component joins this node.</summary>
        public T With(params ReadOnlySpan<IScenePart> parts)
        {
            foreach (var other in parts)
            {
                if (other is Component { IsAttached: false } component)
                {
                    part.Node.Add(component);
                }
                else
                {
                    part.Node.AddChild(other);
                }
            }

            return part;
        }

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T At(float x, float y) => part.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            part.Node.Position = position;
            return part;
        }

        /// <summary>Places the node's pivot at an offset from a point of its parent's rectangle.</summary>
        public T At(Anchors anchors, float x, float y)
        {
            part.Node.Anchors = anchors;
            return part.At(x, y);
        }

        public T Sized(float side) => part.Sized(side, side);

        public T Sized(float width, float height)
        {
            part.Node.Size = new Vector2(width, height);
            return part;
        }

        /// <summary>Stretches the node over its parent, less a margin on every side.</summary>
        public T Fill(float margin = 0) => part.Fill(margin, margin, margin, margin);

        public T Fill(float left, float bottom, float right, float top)
        {
            part.Node.Anchors = Anchors.Fill;
            part.Node.Size = -new Vector2(left + right, bottom + top);
            return part.At(new Vector2(left, bottom) + part.Node.Pivot * part.Node.Size);
        }

        public T Pivoted(float x, float y)
        {
            part.Node.Pivot = new Vector2(x, y);
            return part;
        }

        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            part.Node.Scale = new Vector2(x, y);
            return part;
        }

        public T Rotated(float degrees)
        {
            part.Node.Rotation = degrees;
            return part;
        }

        public T Faded(float opacity)
        {
            part.Node.Opacity = opacity;
            return part;
        }

        public T Hidden()
        {
            part.Node.Active = false;
            return part;
        }

        /// <summary>Keeps a reference to a part from the middle of a nested layout.</summary>
        public T As(out T reference) => reference = part;
    }
}
