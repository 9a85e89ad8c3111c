/*
 * Keeps a dictionary of texts in memory, backed by one JSON file in the data folder. The file is
 * read at the first use of Entries, and every set rewrites it whole. If writing fails, the new
 * value still holds in memory for the rest of the run.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FerroWind.Offline;

/// <summary>
/// The few texts that a stand-in keeps between runs. A file that cannot be read or written only costs it its memory.
/// </summary>
sealed class Notebook(string dataFolder, string fileName)
{
    readonly string path = Path.Combine(dataFolder, fileName);

    Dictionary<string, string> Entries => field ??= Read();

    /// <summary>
    /// A copy, so the caller may set or remove entries while looping over it.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> All => [.. Entries];

    /// <summary>Setting none removes the entry.</summary>
    public string? this[string key]
    {
        get => Entries.GetValueOrDefault(key);
        set
        {
            if (value is null)
                Entries.Remove(key);
            else
                Entries[key] = value;
            Write();
        }
    }

    Dictionary<string, string> Read()
    {
        try
        {
            // Values become text: a number 5 reads as "5" and a JSON null as an empty text. A root
            // that is not an object counts as no entries.
            return (JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? [])
                .ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            return [];
        }
    }

    void Write()
    {
        try
        {
            IOHelper.CreateFile(path,
                Web.TextOf([.. Entries.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))]));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} was not written: {failure.Message}");
        }
    }
}
