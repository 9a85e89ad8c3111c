using System.Security.Cryptography;
using System.Text.Json;

namespace FerroWind.Game;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Reads and writes the player's save, and tells them when either goes wrong. It never overwrites a file it cannot use.
/// </summary>
public static class SaveFile
{
    static readonly PerRun<bool> lastWriteFailed = new();

    /// <exception cref="CannotStartException">There is a file, but it can be neither read nor moved aside.</exception>
    internal static SaveDataCom Load()
    {
        string path = GetConst.SAVEDATA_FILENAME;
        try
        {
            if (Read(path) is { } stored)
                return WithPlayableMinimums(stored);
            string aside = FreeName(path);
            File.Move(path, aside);
            Services.Get<IDevice>().Tell(Translate("SaveDamaged", aside));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // A first start.
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException(Translate("SaveUnreadable", path), failure);
        }

        var fresh = SaveDataCom.GetDefaultSaveData();
        Write(fresh);
        return fresh;
    }

    public static void Write(SaveDataCom record)
    {
        try
        {
            IOHelper.CreateDirectory(GetConst.SAVEDATA_DIRECTORY);
            IOHelper.SetData(GetConst.SAVEDATA_FILENAME, record);
            lastWriteFailed.Value = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Once only: the message itself takes the focus, and losing the focus saves.
            if (!lastWriteFailed.Value)
                Services.Get<IDevice>().Tell(Translate("SaveFailed", GetConst.SAVEDATA_DIRECTORY));
            lastWriteFailed.Value = true;
        }
    }

    static SaveDataCom? Read(string path)
    {
        try
        {
            return IOHelper.GetData<SaveDataCom>(path) is { } record && HasOnlyRealGuns(record) ? record : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    // A 1-based level may be 0 here: that is how a missing member reads.
    static bool HasOnlyRealGuns(SaveDataCom record) =>
        record is { MaxGunLevel: >= 0 and <= Constant.GunCount, SelectGun: >= 0 and <= Constant.GunCount }
        && record.NowRandomGun is >= 0 and < Constant.GunCount
        && (record.SpaceUseList ?? []).TrueForAll(gun => gun is >= Constant.EmptyCell and < Constant.GunCount)
        && (record.ExtraGuns ?? []).TrueForAll(gun => gun is >= 0 and < Constant.GunCount);

    /// <summary>
    /// Missing members read as zero, which the game cannot play with where it counts from 1, multiplies or sets a volume.
    /// There they take a new player's value.
    /// </summary>
    static SaveDataCom WithPlayableMinimums(SaveDataCom record)
    {
        // The best gun ever made is at least the best one the player holds, and the one they chose, which only an unlocked
        // gun can be. Else a merge would celebrate a gun they already had, and take their choice away.
        record.SelectGun = Math.Max(1, record.SelectGun);
        int bestHeld = (record.SpaceUseList ?? []).Concat(record.ExtraGuns ?? []).DefaultIfEmpty(0).Max() + 1;
        record.MaxGunLevel = Math.Max(Math.Max(bestHeld, record.SelectGun), record.MaxGunLevel);
        (record.PlayerLevel, record.shootingLevel) = (Math.Max(1, record.PlayerLevel), CampaignCount.Read(record.shootingLevel));
        (record.AdGiftIndex, record.HeadIcon) = (Math.Max(1, record.AdGiftIndex), Math.Max(1, record.HeadIcon));
        // No control sets a volume, so nothing would ever bring a silent one back.
        (record.BgmVolume, record.EffectVolume) = (Audible(record.BgmVolume), Audible(record.EffectVolume));
        (record.CoinsNum, record.DiamondNum) = (Math.Max(0, record.CoinsNum), Math.Max(0, record.DiamondNum));
        record.speed = MathF.Max(1, record.speed);
        // A running boost takes its share off again when it ends.
        record.income = MathF.Max(record.isInWheelIncome ? 1 + ComposeGameController.BoostIncome : 1, record.income);
        return record;
    }

    static float Audible(float volume) => volume > 0 ? volume : 1;

    static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Invariant($"{path}.damaged-{number}"))
            .First(name => !Path.Exists(name));
}
