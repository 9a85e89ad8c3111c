/*
 * Turns a JSON file and environment variables into a checked settings record. Read gathers the
 * sources and hands them to From, which does the checking and accepts any configuration. Unset or
 * empty values fall back to a default or null, while bad ones throw.
 */
using System.Text;
using Microsoft.Extensions.Configuration;

namespace FerroWind.Desktop;

/// <summary>The settings of "settings.json" beside the program, overridden by FERROWIND_ variables.</summary>
public sealed record DesktopSettings(string DataDir, GameSettings Game)
{
    /// <exception cref="CannotStartException">A value is bad. The message names the setting, never its value.</exception>
    public static DesktopSettings Read()
    {
        try
        {
            // Sources added later win, so the variables must follow the file. Their prefix is
            // stripped: FERROWIND_DataDir sets DataDir.
            return From(new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
                .AddEnvironmentVariables("FERROWIND_")
                .Build());
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException("The file settings.json cannot be read as JSON.", failure);
        }
    }

    public static DesktopSettings From(IConfiguration source)
    {
        string? Value(string name) => source[name] is { Length: > 0 } value ? value : null;

        // Gives null if unset, but throws if set and wrong. Plain http to another machine passes
        // for EventServer and fails for RankServer.
        Uri? Address(string name, string rule, Func<Uri, bool> allowsPlainHttp) =>
            Value(name) is not { } text ? null
            : Uri.TryCreate(text, UriKind.Absolute, out var uri)
                && (uri.Scheme == "https" || uri.Scheme == "http" && allowsPlainHttp(uri)) ? uri
            : throw Bad(name, rule);

        var game = new GameSettings
        {
            RankServer = Address("RankServer", "an https address, or an http address of this machine", uri => uri.IsLoopback),
            EventServer = Address("EventServer", "an http or https address", _ => true),
            AttributionServer = Address("AttributionServer", "an http or https address", _ => true),
        };
        game.SaveKey = Value("SaveKey") ?? game.SaveKey;
        game.DeveloperPassCode = Value("DeveloperPassCode") ?? game.DeveloperPassCode;
        game.AttributionKey = Value("AttributionKey") ?? game.AttributionKey;
        // Runs after the override, so the default must pass too. In ASCII, the count of characters
        // is also the count of bytes.
        if (game.SaveKey.Length != GameSettings.SaveKeyLength || !Ascii.IsValid(game.SaveKey))
            throw Bad("SaveKey", Invariant($"{GameSettings.SaveKeyLength} ASCII characters"));

        // DoNotVerify gives the path even when the folder does not exist yet, instead of an empty
        // string.
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        string dataDir = Value("DataDir") ?? Path.Combine(userData, "FerroWind");
        // Only an existing file is refused; a folder still to be created passes.
        return File.Exists(dataDir) ? throw Bad("DataDir", "a folder") : new DesktopSettings(Path.GetFullPath(dataDir), game);
    }

    static CannotStartException Bad(string name, string rule) => new($"The setting {name} must be {rule}.");
}
