namespace FerroWind.Engine;

/// <summary>How the device and the program are known to servers.</summary>
public interface IIdentity
{
    string DeviceId { get; }
    string Version { get; }

    /// <summary>Answers later with the advertising id, or with an error text. False if the request was not accepted.</summary>
    bool RequestAdvertisingId(Action<string, string?> answer);

    /// <summary>Answers with the link that the program was opened with, which may be empty.</summary>
    void RequestDeepLink(Action<string> answer);
}
