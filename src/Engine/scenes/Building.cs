namespace FerroWind.Engine;

/// <summary>
/// Chainable settings for writing a template. Each returns what it was called on, so the result can go into a field.
/// </summary>
public static class Building
{
    extension<T>(T item) where T : IInScene
    {
        public T Named(string name) => item.Set(it => it.Object.Name = name);

        public T Tagged(string tag) => item.Set(it => it.Object.Tag = tag);

        public T Hidden() => item.Set(it => it.SetActive(false));

        /// <summary>Adds components.</summary>
        public T With(params Component[] components) => item.Set(it => Array.ForEach(components, part => it.Object.Add(part)));

        /// <summary>Adds children, in drawing order.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(item.Object);
            return item;
        }

        public T At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        public T At(Vector3 position) => item.Set(it => it.Object.LocalPosition = position);

        public T Turned(float x, float y, float z) => item.Set(it => it.Object.LocalEuler = new Vector3(x, y, z));

        public T Scaled(float scale) => item.Set(it => it.Object.LocalScale = new Vector3(scale));

        /// <summary>Places an interface element's centre relative to its parent's centre, y up.</summary>
        public T At(float x, float y) => item.Set(it => it.Object.AnchoredPosition = new Vector2(x, y));

        /// <summary>
        /// Places an interface element's centre relative to a point of its parent, one of <see cref="Anchor"/>'s.
        /// </summary>
        public T At(Vector2 anchor, float x, float y) =>
            item.Set(it => it.Object.AnchorMin = it.Object.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => item.Set(it => it.Object.SizeDelta = new Vector2(width, height));

        /// <summary>Makes an interface element fill its parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => item
            .Set(it => (it.Object.AnchorMin, it.Object.AnchorMax) = (Vector2.Zero, Vector2.One))
            .Sized(-2 * margin, -2 * margin);

        /// <summary>Any other setting, without leaving the chain.</summary>
        public T Set(Action<T> change)
        {
            change(item);
            return item;
        }
    }
}
