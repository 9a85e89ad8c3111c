namespace FerroWind.Content;

/// <summary>Files the tables: a JSON file under the path that it has below "tables", a sheet under its pool's name.</summary>
static class TableContent
{
    const string Root = "tables/", TextFolder = "tables/texts/", SheetFolder = "tables/sheets/";

    public static void Register(AssetLibrary library)
    {
        foreach (string path in Embedded.PathsUnder(Root).Except(Embedded.PathsUnder(TextFolder))
            .Except(Embedded.PathsUnder(SheetFolder)))
            library.AddLazy(Path.ChangeExtension(path[Root.Length..], null), () => Embedded.Read(path));
        library.AddLazy("Data/StrLanguage", JoinTexts);

        foreach (string path in Embedded.PathsUnder(SheetFolder))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            var pool = typeof(SheetPage).Assembly.GetType($"{typeof(SheetPage).Namespace}.{name}", throwOnError: true)!;
            library.AddLazy(GetConst.RESOURCE_SHEETPATH + name, () =>
                Activator.CreateInstance(pool, SheetPage.FromCsv(Embedded.Read(path)))!);
        }
    }

    // The language table is kept as one file for each area of the game.
    static string JoinTexts() =>
        $"[{string.Join(',', Embedded.PathsUnder(TextFolder).Select(path => Embedded.Read(path).Trim()[1..^1]))}]";
}
