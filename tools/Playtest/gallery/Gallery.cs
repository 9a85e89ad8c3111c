/*
 * Collects the shots of all chapters, stages each one in both languages, and saves a picture of
 * the state its play ended in. While a game is still running, its missing text keys and
 * overflowing texts are gathered too. The result is a JSON object with the number of pictures and
 * both lists.
 */
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>Renders every screen in both languages, and reports texts that are missing or do not fit.</summary>
static class Gallery
{
    static readonly (string Folder, SystemLanguage Language)[] languages =
        [("en", SystemLanguage.English), ("zh", SystemLanguage.Chinese)];

    public static JsonObject Run(Arguments arguments)
    {
        string folder = arguments.Positional(0) ?? "gallery";
        // Each piece matches anywhere in a shot's name, and case counts: "Guide,Home" takes in
        // GuideBuy and Home4.
        string[] only = arguments.Text("only", "").Split(',');
        int height = arguments.Number("height", 960), pictures = 0;
        // Sets drop repeats, such as a key missing in many shots, and ordinal order keeps the
        // report the same under any culture.
        SortedSet<string> missing = new(StringComparer.Ordinal), overflowing = new(StringComparer.Ordinal);

        using var window = new GameWindow(hidden: true);
        foreach (var shot in Shots().Where(shot => only.Any(shot.Name.Contains)))
        {
            foreach (var (subfolder, language) in languages)
            {
                // Disposed at the end of each pass, which deletes its data folder, so the texts
                // must be read before then.
                using var game = shot.Stage(new PlaytestSetup { Language = language });
                window.Renderer.Draw(game.Run, height * Screen.Width / Screen.Height, height);
                string album = Directory.CreateDirectory(Path.Combine(folder, subfolder)).FullName;
                window.Renderer.SavePng(Path.Combine(album, shot.Name + ".png"));
                pictures++;
                missing.UnionWith(PanelManager.MissingKeys);
                overflowing.UnionWith(game.ShownTexts().Where(text => text.Overflows)
                    .Select(text => $"{subfolder}/{shot.Name}: {text.Value}"));
            }
        }
        return new JsonObject
        {
            ["pictures"] = pictures,
            ["missing_texts"] = new JsonArray([.. missing.Select(key => JsonValue.Create(key))]),
            ["overflowing_texts"] = new JsonArray([.. overflowing.Select(text => JsonValue.Create(text))]),
        };
    }

    /// <summary>
    /// A new chapter needs no registration, but it must be a concrete class with a public
    /// parameterless constructor, or creating it throws.
    /// </summary>
    static IEnumerable<Shot> Shots() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
        .SelectMany(type => ((IGalleryChapter)Activator.CreateInstance(type)!).Shots);
}
