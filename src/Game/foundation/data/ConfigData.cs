namespace FerroWind.Game;

public sealed record ReceiveData(ConfigData? configure);

/// <summary>The remote configuration.</summary>
/// <param name="trail">
/// The trial gun's first level, its lead over the best gun and the levels between offers, joined by "_".
/// </param>
/// <param name="arena">The gun level that opens the arena.</param>
public sealed record ConfigData(bool rally = false, string? trail = null, string? GunProp = null, bool BGM = false, int arena = 0)
{
    public void CopyInto(SaveDataCom save)
    {
        (save.isOpenRally, save.isPlayFightBgm, save.ArenaOpenGunLevel) = (rally, BGM, arena);
        save.GunProp = Tables.KnownGunVariant(GunProp);
        if (trail?.Split('_') is [var a, var b, var c]
            && int.TryParse(a, CultureInfo.InvariantCulture, out int first)
            && int.TryParse(b, CultureInfo.InvariantCulture, out int lead)
            && int.TryParse(c, CultureInfo.InvariantCulture, out int interval))
            (save.OpenTryGunLv, save.TryGunLv, save.TryGunInterval) = (first, lead, interval);
    }
}
