namespace FerroWind.Game;

public static class Constant
{
    public const int GunCount = 40;

    /// <summary>A grid cell without a gun, in <see cref="SaveDataCom.SpaceUseList"/>.</summary>
    public const int EmptyCell = -1;

    public const string AppName = "Ferro_Wind", PackageId = "com.tesselvane.ferrowind";

    public const string FirstScene = "Start", LoadingScene = "LoadingScene", HomeScene = "demo";

    /// <summary>A level's scene is named by this and its number.</summary>
    public const string SimpleMain = "SimpleMain";

    public const string Ad_Type_Reward = "reward", Ad_Type_Interstitial = "interstitial";
    public const string Lv_Pass_Step = "by_step", Lv_Pass_Boss = "pass_level", Lv_Pass_Survive = "survive";
}
