namespace FerroWind.Engine;

/// <summary>The run's loaded scenes. A change of scene always waits for the end of the frame.</summary>
public static class Scenes
{
    static Stage Stage => Runtime.Current.Stage;

    /// <summary>Raised when the old scene's objects are gone, before the new one's are created.</summary>
    public static event Action Unloaded
    {
        add => Stage.Unloaded += value;
        remove => Stage.Unloaded -= value;
    }

    public static string ActiveName => Stage.ActiveName;
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    public static void Load(string name, bool additive = false) =>
        Stage.Pending = new SceneLoad(Scene.Named(name), additive) { AllowActivation = true };

    public static SceneLoad LoadInBackground(string name) => Stage.Pending = new SceneLoad(Scene.Named(name), additive: false);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).FirstOrDefault(found => found.ActiveInScene && found.Name == name);

    /// <summary>The first component of the type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Stage.Roots)
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Stage.Roots.Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];
}
