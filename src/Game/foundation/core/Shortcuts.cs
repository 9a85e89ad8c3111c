namespace FerroWind.Game;

/// <summary>Short names, in scope everywhere in this project, for the few things that nearly every rule reaches for.</summary>
public static class Shortcuts
{
    public static SaveDataCom Save => SaveDataCom.Instance;
    public static Configuration Config => GameManager.Instance.Config;
    public static LogServerManager Analytics => LogServerManager.Instance;
    public static ComposeGameController Economy => ComposeGameController.Instance;

    /// <summary>The text of a language key.</summary>
    public static string Translate(string key) => PanelManager.GetStrLanguage(key);

    /// <summary>The text of a language key, with {0}, {1} and so on filled in.</summary>
    public static string Translate(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), values);

    public static void PlaySound(AudioType sound) => ComAudio.Instance.PlaySound(sound);
}
