namespace FerroWind.Game;

/// <summary>
/// What can be set from outside. A server without an address is played by its stand-in. Never log one: it holds secrets.
/// </summary>
public sealed class GameSettings
{
    public const int SaveKeyLength = 32;

    /// <summary>A save can be read only under the key that it was written with.</summary>
    public string SaveKey { get; set; } = "kfrmwtqzpbhnlvjdgcsyaeuoimqtbwrk";

    public string DeveloperPassCode { get; set; } = "QM5820649173";
    public string AttributionKey { get; set; } = "Hq7TzR2wLpXk9VbF3sJmGe";
    public Uri? RankServer { get; set; }
    public Uri? EventServer { get; set; }
    public Uri? AttributionServer { get; set; }

    public static GameSettings Current => Services.Get<GameSettings>();
}
