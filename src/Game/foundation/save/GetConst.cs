/*
 * Builds the save's path below the device's data folder and fixes the asset folder prefixes, which
 * end in a slash so that a name can follow directly.
 */
namespace FerroWind.Game;

/// <summary>Where the save lives, and the asset folders.</summary>
public static class GetConst
{
    public const string RESOURCE_ICONPATH = "ComResources/2DPrefabs/";
    public const string RESOURCE_MODELPATH = "ComResources/3DPrefabs/";
    public const string RESOURCE_PARTICLEPATH = "ComResources/3DPrefabs/";
    public const string RESOURCE_GUNUIPATH = "ComResources/Gun/";
    public const string RESOURCE_3DITEM = "ComResources/3DItem/";
    public const string RESOURCE_SHEETPATH = "ComResources/Data/";
    public const string PREFAB_DIRECTORY_SOUND = "ComResources/Sound/";
    public const string AUDIO_DIRECTORY = "ComResources/Audio/";

    public static string SAVEDATA_DIRECTORY => Path.Combine(Services.Get<IDevice>().DataFolder, "ComData");
    /// <summary>
    /// SaveFile appends .damaged-1, .damaged-2 and so on to this path when it moves an unusable
    /// file aside.
    /// </summary>
    public static string SAVEDATA_FILENAME => Path.Combine(SAVEDATA_DIRECTORY, "ComSave");
}
