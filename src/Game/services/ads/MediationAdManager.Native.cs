/*
 * Stores the latest native ad with its pictures and logs what happens to it. Handle passes network
 * reports to the overloads that take a unit; the public overload with JSON parses it and joins the
 * same path under this class's own unit. A matching ad is kept in NativeAd while two routines
 * fetch its pictures into NativePictures.
 */
namespace FerroWind.Game;

// Native ads are never requested or shown, but one that the network sends is kept.
public sealed partial class MediationAdManager
{
    const string _NativeAdId = "f3b60d2a9e1c47b58d0a6e3c2f9b4d17";

    public enum eNativeTextureType { Icon, Main }

    public bool isNativeLoaded { get; private set; }
    public NativeAdData? NativeAd { get; private set; }
    public Dictionary<eNativeTextureType, byte[]> NativePictures { get; } = [];

    public void LoadNative() => Log.Error("请求原生");

    public bool ShowNativeAd(InitNativeAd info) => false;

    public void ReLoadNativeAd()
    {
        isNativeLoaded = false;
        LoadNative();
    }

    public void NativeDebut(string text) => Log.Error("原生" + text);

    public void OnNativeLoadHandler(string json)
    {
        NativeDebut(json);
        OnNativeLoadHandler(_NativeAdId, Web.Read(json, WebJson.Default.NativeAdData));
    }

    public void OnNativeFailHandler(string error) => Log.Error("原生NativeAd failed to load: error: " + error);

    static void OnNativeFailHandler(string unit, string error) =>
        Log.Error(unit == _NativeAdId
            ? $"原生NativeAd failed to load: {unit} error: {error}"
            : "NativeAd failed to load: +原生id不匹配");

    void OnNativeLoadHandler(string unit, NativeAdData? ad)
    {
        // The old pictures go before the new ad is stored, so they cannot be shown beside its
        // text.
        NativePictures.Clear();
        // A foreign unit and JSON that yields no ad both end up as null and take the same exit.
        NativeAd = unit == _NativeAdId ? ad : null;
        if (NativeAd is null)
        {
            Log.Error("NativeAd  load over but +原生id不匹配");
            return;
        }
        object?[] details = ["", NativeAd.Title, NativeAd.Text, NativeAd.CallToAction, NativeAd.Destination];
        foreach (object? detail in details)
            Log.Error("原生 loaded!" + detail);
        StartRoutine(LoadNativeAdImage(eNativeTextureType.Main, NativeAd.MainPicture));
        StartRoutine(LoadNativeAdImage(eNativeTextureType.Icon, NativeAd.Icon));
        // Becomes true while the pictures are still downloading, so a reader has to check
        // NativePictures for the key it wants.
        isNativeLoaded = true;
        Log.Info("NativeAd is ready!");
    }

    IEnumerator<Wait> LoadNativeAdImage(eNativeTextureType type, Uri? address)
    {
        // A missing or relative address leaves the picture without an entry, and so does a failed
        // download, which is logged but not repeated.
        if (address is not { IsAbsoluteUri: true })
            yield break;
        var call = Web.Get(address);
        yield return call.Done;
        if (call.Reply.Status != Web.Ok)
        {
            Log.Error(Invariant(
                $"Error downlading image for ad unit {_NativeAdId} for asset for {type} from {address}:\n{call.Reply.Status}"));
            yield break;
        }
        NativePictures[type] = call.Reply.Body;
        Log.Error("原生图片Load成功");
    }
}
