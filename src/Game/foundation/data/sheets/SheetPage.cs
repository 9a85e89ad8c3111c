namespace FerroWind.Game.CompoundInterface;

/// <summary>One page of the balance sheets: its rows in order, each a map from column name to cell text.</summary>
public sealed class SheetPage : List<IReadOnlyDictionary<string, string>>
{
    /// <summary>Reads comma-separated lines under a line of column names. No cell may hold a comma.</summary>
    public static SheetPage FromCsv(string csv)
    {
        string[] lines = csv.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string[] columns = lines[0].Split(',');
        return [.. lines.Skip(1).Select(line => columns.Zip(line.Split(',')).ToDictionary())];
    }
}
