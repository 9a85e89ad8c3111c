using System.Text.RegularExpressions;

namespace FerroWind.Game;

// The filter for player names.
public sealed partial class GameManager
{
    public const int LongestName = 12;

    const int WordsPerFrame = 1000;

    readonly List<Regex> Regex_List = [];

    /// <summary>Whether a name may be used: short, of Chinese characters, letters and digits, and free of masked words.</summary>
    public bool isWord(string name) =>
        name.Length <= LongestName && NameCharacters().IsMatch(name) && !Regex_List.Exists(word => word.IsMatch(name));

    IEnumerator<Wait> InitRegex()
    {
        foreach (var words in Tables.MaskWords.Chunk(WordsPerFrame))
        {
            yield return Wait.Frame;
            Regex_List.AddRange(words.Select(row => new Regex(row.Word)));
        }
    }

    // \z, because $ would also match before a final line break.
    [GeneratedRegex(@"^[\u4E00-\u9FA5A-Za-z0-9]+\z")]
    private static partial Regex NameCharacters();
}
