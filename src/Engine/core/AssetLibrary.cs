namespace FerroWind.Engine;

/// <summary>
/// Where content is filed by path. It is filled once and then shared by every run, so nothing in it may change.
/// </summary>
public sealed class AssetLibrary
{
    readonly OrderedDictionary<string, Lazy<object>> byPath = [];

    public void Add(string path, object asset) => byPath.Add(path, new Lazy<object>(asset));

    /// <summary>Files an asset that is made when it is first asked for.</summary>
    public void AddLazy(string path, Func<object> make) => byPath.Add(path, new Lazy<object>(make));

    /// <summary>Files templates in a folder under their own names.</summary>
    public void AddTemplates(string folder, params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Add($"{folder}/{template.Name}", template);
    }

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => Add(Scene.PathOf(name), new Scene(name, build));

    public T? Find<T>(string path) where T : class => byPath.TryGetValue(path, out var asset) ? asset.Value as T : null;

    public List<T> InFolder<T>(string folder) where T : class =>
    [
        .. byPath
            .Where(entry => entry.Key.LastIndexOf('/') == folder.Length && entry.Key.StartsWith(folder, StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];
}
