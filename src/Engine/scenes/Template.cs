namespace FerroWind.Engine;

/// <summary>A recipe for a tree of objects. Every copy is built afresh, so copies share nothing but meshes and sprites.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A template that is costly to build: it is built once, when first wanted, and copied from then on.</summary>
    public static Template BuiltOnce(string name, Func<SceneObject> build)
    {
        var original = new Lazy<SceneObject>(build);
        return new Template(name, () => Copier.Draft(original.Value));
    }

    /// <summary>A copy that is in no scene yet: nothing in it runs until it is spawned or put under a live object.</summary>
    public SceneObject Draft() => build().Named(name);

    /// <summary>A live copy with the recipe's own placement, relative to the parent if there is one.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Draft().Spawn(parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = Draft();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return copy.Spawn();
    }
}
