namespace FerroWind.Engine;

/// <summary>The running game's built-in templates, scenes, tables, sprites and sounds, by path.</summary>
public static class Assets
{
    public static T? Find<T>(string path) where T : class => Runtime.Current.Setup.Assets.Find<T>(path);

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Everything of the type directly in a folder, in the order in which it was added.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => Runtime.Current.Setup.Assets.InFolder<T>(folder);
}
