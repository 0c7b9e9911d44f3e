namespace Wallwarden.Engine.Tree;

/// <summary>Lets a layout read like the screen it builds. Each step returns its node.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Puts the node's centre this far from its parent's.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchoredTo = anchor;
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Stretches the node over its parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            node.Stretch = new Insets(left, top, right, bottom);
            return node;
        }

        public T Scaled(float factor)
        {
            node.Scale = new Vector2(factor);
            return node;
        }

        public T Mirrored()
        {
            node.Scale *= new Vector2(-1, 1);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        /// <summary>Attaches a component.</summary>
        public T Having(Component component)
        {
            node.Attach(component);
            return node;
        }
    }
}
