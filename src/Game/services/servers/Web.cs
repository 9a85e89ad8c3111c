using System.Net.Http.Headers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace FerroWind.Game;

/// <summary>How the game talks to its servers. A server without an address is its stand-in.</summary>
public static class Web
{
    public const int Ok = 200;

    static readonly JsonSerializerOptions compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Uri Address(Uri? server, string path) => new((server ?? Http.StandInAddress).AbsoluteUri.TrimEnd('/') + path);

    public static HttpCall Get(Uri address) => Services.Get<Http>().Send(new HttpRequestMessage(HttpMethod.Get, address));

    public static HttpCall Post(Uri? server, string path, HttpContent body) =>
        Services.Get<Http>().Send(new HttpRequestMessage(HttpMethod.Post, Address(server, path)) { Content = body });

    public static string TextOf(JsonObject json) => json.ToJsonString(compact);

    /// <summary>A JSON body without a content type.</summary>
    public static HttpContent Raw(JsonObject json) => new ByteArrayContent(Encoding.UTF8.GetBytes(TextOf(json)));

    public static HttpContent Json(JsonObject json)
    {
        var body = Raw(json);
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return body;
    }

    /// <summary>None, and a line in the log, when the text is not such a record.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> shape, string logPrefix = "") where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException failure)
        {
            Log.Error(logPrefix + failure.Message);
            return null;
        }
    }
}

// A member without a default must be in the reply, and one that is not nullable may not be null.
[JsonSourceGenerationOptions(RespectRequiredConstructorParameters = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ReceiveData))]
[JsonSerializable(typeof(RankData))]
[JsonSerializable(typeof(IpAndCountry))]
[JsonSerializable(typeof(NativeAdData))]
sealed partial class WebJson : JsonSerializerContext;
