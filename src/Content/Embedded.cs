namespace FerroWind.Content;

/// <summary>The SVG, JSON and CSV files of this project, by their paths inside it.</summary>
static class Embedded
{
    // A build on Windows names them with backslashes.
    static readonly Dictionary<string, string> resourceByPath =
        typeof(Embedded).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
            .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> PathsUnder(string folder) =>
        resourceByPath.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(resourceByPath[path])!);
        return reader.ReadToEnd();
    }
}
