namespace FerroWind.Engine;

/// <summary>A recipe for the root objects of a scene.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build)
{
    internal static string PathOf(string name) => "Scenes/" + name;

    internal static Scene Named(string name) => Assets.Load<Scene>(PathOf(name));
}
