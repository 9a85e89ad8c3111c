/*
 * Gives the sheet classes typed access to cells that are stored as texts. ReadAll wraps each row
 * with its page title and position, which serve only the error message, and every typed reader
 * goes through Text.
 */
namespace FerroWind.Game.CompoundInterface;

/// <summary>The cells of one row of a balance sheet, by column. A missing or unreadable number is 0.</summary>
public sealed class SheetRow(string page, int level, IReadOnlyDictionary<string, string> cells)
{
    /// <summary>
    /// Rows count from 1, so the first line under the column names is reported as 1.
    /// </summary>
    public static List<T> ReadAll<T>(string page, SheetPage rows, Func<SheetRow, T> read) =>
        [.. rows.Select((cells, index) => read(new SheetRow(page, index + 1, cells)))];

    /// <summary>
    /// A missing column is logged and gives an empty text, which the number readers turn into 0.
    /// </summary>
    public string Text(string column)
    {
        if (cells.TryGetValue(column, out string? cell))
            return cell;
        Log.Error(Invariant($"该条目不存在，请检查DataLibrarySheets表中的“{page}”页，Level:{level},条目:{column}"));
        return "";
    }

    public int Int(string column) => Number<int>(Text(column));

    public float Float(string column) => Number<float>(Text(column));

    public double Double(string column) => Number<double>(Text(column));

    /// <summary>
    /// "25" becomes 0.25.
    /// </summary>
    public float Percent(string column) => Float(column) * 0.01f;

    /// <summary>Whole numbers joined by "/".</summary>
    public List<int> Ints(string column) =>
        Text(column) is var cell && cell.Contains('/')
            ? [.. cell.Split('/').Select(part => int.Parse(part, CultureInfo.InvariantCulture))]
            : [Number<int>(cell)];

    /// <summary>
    /// Fails without a log, unlike a missing column: "1.5" read as an int is 0. The invariant
    /// culture keeps the point as the decimal sign on every machine.
    /// </summary>
    static T Number<T>(string cell) where T : struct, IParsable<T> =>
        T.TryParse(cell, CultureInfo.InvariantCulture, out T value) ? value : default;
}
