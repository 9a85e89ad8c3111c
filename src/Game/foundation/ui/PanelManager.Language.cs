namespace FerroWind.Game;

// The language table. It needs no scene, so that even a failed start can be explained in the player's language.
public sealed partial class PanelManager
{
    static readonly PerRun<Dictionary<string, Class.StrLanguage>> _StrLanguageDic =
        new(() => Tables.Texts.ToDictionary(row => row.key));
    static readonly PerRun<HashSet<string>> missingKeys = new(() => []);

    public static bool isChinese =>
        Services.Get<IDevice>().Language
            is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    /// <summary>The keys that were asked for and are not in the table.</summary>
    public static IReadOnlySet<string> MissingKeys => missingKeys.Value;

    /// <summary>The text of a key in the player's language, or the key itself if the table lacks it.</summary>
    public static string GetStrLanguage(string key)
    {
        if (_StrLanguageDic.Value.TryGetValue(key, out var row))
            return (isChinese ? row.CH : row.EN).Replace("\\n", "\n");
        missingKeys.Value.Add(key);
        return key;
    }
}
