namespace OrbitShore.Engine;

/// <summary>The words that layouts are written in. Each returns what it was called on.</summary>
public static class Placement
{
    extension<T>(T thing) where T : IHasNode
    {
        public T At(float x, float y) => thing.Set(node => node.AnchoredPosition = new(x, y));

        /// <summary>Places it relative to a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y) => thing.Set(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => thing.Set(node => node.SizeDelta = new(width, height));

        public T Sized(float side) => thing.Sized(side, side);

        public T Pivoted(Vector2 pivot) => thing.Set(node => node.Pivot = pivot);

        public T Scaled(float scale) => thing.Scaled(scale, scale);

        public T Scaled(float x, float y) => thing.Set(node => node.Scale = new(x, y));

        public T Turned(float degrees) => thing.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => thing.Set(node => node.Alpha = alpha);

        public T Named(string name) => thing.Set(node => node.Name = name);

        public T OnLayer(int layer) => thing.Set(node => node.Layer = layer);

        public T Hidden() => thing.Set(node => node.Active = false);

        /// <summary>Stops the pointer, so that what lies behind isn't hit.</summary>
        public T Solid() => thing.Set(node => node.Touchable = true);

        /// <summary>Promises that nothing in the branch stops the pointer.</summary>
        public T PassingPointer() => thing.Set(node => node.PassesPointer = true);

        /// <summary>Fills its parent, less the given margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0) => thing.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.SizeDelta = node.AnchoredPosition = Vector2.Zero;
            node.MoveCorners(new(left, bottom), new(-right, -top));
        });

        /// <summary>Spans its parent's width and hangs from (1) or stands on (0) an edge of it.</summary>
        public T AlongEdge(float edge, float height) => thing.Set(node =>
            (node.AnchorMin, node.AnchorMax) = (new(0, edge), new(1, edge))).Pivoted(new(0.5f, edge)).Sized(0, height);

        /// <summary>Spans its parent's height, and is longer than that by <paramref name="extra"/>.</summary>
        public T FullHeight(float width, float extra = 0) =>
            thing.Set(node => (node.AnchorMin, node.AnchorMax) = (Anchor.Bottom, Anchor.Top)).Sized(width, extra);

        /// <summary>Adds components to its node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                thing.Node.Add(component);
            return thing;
        }

        /// <summary>Adds children to its node.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                child.SetParent(thing.Node);
            return thing;
        }

        T Set(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }
}
