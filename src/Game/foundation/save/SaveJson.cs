using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FerroWind.Game;

/// <summary>The save file's JSON: every member, on one line, with whole real numbers written as 1.0.</summary>
[JsonSerializable(typeof(SaveDataCom))]
sealed partial class SaveJson : JsonSerializerContext
{
    public static SaveJson Format => field ??= new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new RealNumber<float>(), new RealNumber<double>() },
    });

    sealed class RealNumber<T> : JsonConverter<T> where T : IFloatingPointIeee754<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateSaturating(reader.GetDouble()) is var value && T.IsFinite(value)
                ? value
                : throw new JsonException("Out of range.");

        // JSON has no infinity. The nearest number is better than a save that fails.
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = (T.IsNaN(value) ? T.Zero : T.Clamp(value, T.MinValue, T.MaxValue))
                .ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
