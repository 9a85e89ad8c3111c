/*
 * Asks for the opening link at start; ReceiveURI falls back on the saved link when the new one is
 * empty, and passes on any that has text.
 */
namespace FerroWind.Game;

/// <summary>Stores the link that the game was opened with.</summary>
public sealed class DeepLink : Component
{
    public void ReceiveURI(string uri)
    {
        // Logging is forced on for this one message, then put back as it was.
        bool wasLogging = Log.Enabled;
        Log.Enabled = true;
        Log.Info("收到DeepLink回调" + uri);
        Log.Enabled = wasLogging;
        if ((uri == "" ? Save.DeepLinkValue : uri) is { Length: > 0 } link)
            Analytics.SendDeepLink(link);
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => Services.Get<IIdentity>().RequestDeepLink(ReceiveURI);
}
