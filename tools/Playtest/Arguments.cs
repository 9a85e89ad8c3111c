/*
 * Looks options up by scanning the words afresh on each call.
 */
namespace FerroWind.Tools;

/// <summary>What follows a command's name: plain values, then "--name value" pairs.</summary>
sealed class Arguments(string[] words)
{
    public string? Positional(int index) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index);

    /// <summary>
    /// In "--days 3" the name is skipped and 3 returned; an absent name, or one with nothing after
    /// it, gives the fallback.
    /// </summary>
    public string Text(string name, string fallback) =>
        words.SkipWhile(word => word != "--" + name).Skip(1).FirstOrDefault(fallback);

    public bool Has(string name) => words.Contains("--" + name);

    public int Number(string name, int fallback) => int.Parse(Text(name, Invariant($"{fallback}")), CultureInfo.InvariantCulture);
}
