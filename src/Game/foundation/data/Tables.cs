using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace FerroWind.Game;

/// <summary>The built-in tables. Each is read once in a run, on first use.</summary>
public static partial class Tables
{
    const string GunTablePath = "Data/GunsProperty";

    static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    public static Configuration Tuning => Read("Config/Config", Json.Default.Configuration);
    public static WaveTarget GunBalance => Read("AssetsBundle/WaveTarget", Json.Default.WaveTarget);
    public static Class.LevelData Levels => Read("AssetsBundle/LevelInfo", Json.Default.LevelData);
    public static List<Class.StrLanguage> Texts => Read("Data/StrLanguage", Json.Default.ListStrLanguage);
    public static List<Class.DailyAdGift> DailyAdGifts => Read("Data/DailyAdGift", Json.Default.ListDailyAdGift);
    public static List<Class.MaskWord> MaskWords => Read("Data/MaskWord", Json.Default.ListMaskWord);
    public static List<FreeGiftInfo> FreeGifts => Read("Data/FreeGiftInfo", Json.Default.ListFreeGiftInfo);
    public static List<CardBuffInfo> Cards => Read("Data/CardBuffInfo", Json.Default.ListCardBuffInfo);
    public static List<PlayerLevelsInfo> PlayerLevels => Read("Data/PlayerLevelsInfo", Json.Default.ListPlayerLevelsInfo);

    /// <summary>The gun table without a variant. Row k is the gun of level k + 1.</summary>
    public static List<GunPropertyData> BaseGuns => Read(GunTablePath, Json.Default.ListGunPropertyData);

    /// <summary>The variant of the gun table that the save names.</summary>
    public static List<GunPropertyData> Guns =>
        Read(GunTablePath + KnownGunVariant(Save.GunProp), Json.Default.ListGunPropertyData);

    /// <summary>
    /// The name comes from a server and goes into a path, so anything but an existing variant means the base table.
    /// </summary>
    public static string KnownGunVariant(string? name) =>
        name is not null && !name.Contains('/') && Assets.Find<string>(GunTablePath + name) is not null ? name : "";

    /// <summary>A page of the balance sheets, by its pool's class.</summary>
    public static T Sheet<T>() where T : class => Assets.Load<T>(GetConst.RESOURCE_SHEETPATH + typeof(T).Name);

    static T Read<T>(string path, JsonTypeInfo<T> shape) where T : class
    {
        if (!loaded.Value.TryGetValue(path, out object? table))
            loaded.Value[path] = table = JsonSerializer.Deserialize(Assets.Load<string>(path), shape)!;
        return (T)table;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(Configuration))]
    [JsonSerializable(typeof(WaveTarget))]
    [JsonSerializable(typeof(Class.LevelData))]
    [JsonSerializable(typeof(List<Class.StrLanguage>))]
    [JsonSerializable(typeof(List<Class.DailyAdGift>))]
    [JsonSerializable(typeof(List<Class.MaskWord>))]
    [JsonSerializable(typeof(List<FreeGiftInfo>))]
    [JsonSerializable(typeof(List<CardBuffInfo>))]
    [JsonSerializable(typeof(List<PlayerLevelsInfo>))]
    [JsonSerializable(typeof(List<GunPropertyData>))]
    sealed partial class Json : JsonSerializerContext;
}
