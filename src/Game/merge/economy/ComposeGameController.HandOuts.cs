/*
 * Puts guns on the board by broadcasting AddItem from coroutines. TickHandOuts advances the two
 * timers and starts the free-gun and big-box routines, while Add4Guns starts the one for guns the
 * save owes. Each of these three raises its own flag while it runs, which stops a second start and
 * lets lower-priority routines wait for it. FillBoxToEmpty stands apart and uses no flag.
 */
namespace FerroWind.Game;

// Guns that arrive by themselves. Owed guns come first, then free guns, then the big box.
public sealed partial class ComposeGameController
{
    const float FreeGunSeconds = 20, BigBoxSeconds = 59, HandOutPause = 0.06f;
    const int BigBoxPlayerLevel = 3;

    /// <summary>
    /// Both timers count up in seconds; freeNum holds free guns earned but not yet dropped.
    /// </summary>
    float FreeGiftTime, FreeBigGiftTime;
    int freeNum;

    // Which of the three routines are running.
    bool gun1, gunBig1, gun4;

    /// <summary>The two levels that an air drop's guns can have, and the chance of the first.</summary>
    public static AirDropData AirDropOdds => Tables.Sheet<AirDropPool>().airDropDatas[Save.MaxGunLevel - 1];

    static bool OwesGuns => Save.NeedSendGunNum > 0 || Save.ExtraGuns is [_, ..];

    public static (int lowLv, int highLv, float rate) GetRandomGunText() =>
        (AirDropOdds.randomLevel1, AirDropOdds.randomLevel2, AirDropOdds.randomWeight);

    public bool CanOpenBigBox() =>
        Save is { HaveComputeEnterGame: true, PlayerLevel: >= BigBoxPlayerLevel } && spacesManager.HasFreeCell
            && AdManager.HasVideo;

    public void AddFreeGuns()
    {
        if (freeNum > 0 && !gun1)
            StartRoutine(HandOutFreeGuns());
    }

    public void AddOneBigBox() => AddFreeBigGuns();

    public void AddFreeBigGuns()
    {
        if (!gunBig1)
            StartRoutine(HandOutBigBox());
    }

    /// <summary>Hands out the guns that the save says are owed, one by one as cells come free.</summary>
    public void Add4Guns(BoxKind boxIndex)
    {
        // A call during a run starts nothing, yet guns added meanwhile are still served because
        // the loop rereads OwesGuns. The kind is picked once per run.
        if (OwesGuns && !gun4)
            StartRoutine(HandOutOwedGuns(Save.ExtraGuns is [_, ..] ? BoxKind.Bought : boxIndex));
    }

    static void Drop(int gun, BoxKind box) => ComEventCenter.Broadcast(ComEventTypeEnum.AddItem, gun, box);

    static int RollAirDrop() => Dice.Value < AirDropOdds.randomWeight ? AirDropOdds.randomLevel1 : AirDropOdds.randomLevel2;

    static int RollFreeGun()
    {
        var odds = Tables.FreeGifts[Save.MaxGunLevel - 1];
        // The weight is a percentage here, so with "70" a roll of 0.75 takes randomLevel2.
        // RollAirDrop compares its weight with the roll unscaled.
        bool second = Dice.Value >= float.Parse(odds.randomWeight, CultureInfo.InvariantCulture) * 0.01f;
        return int.Parse(second ? odds.randomLevel2 : odds.randomLevel1, CultureInfo.InvariantCulture);
    }

    void TickHandOuts()
    {
        if ((FreeGiftTime += Clock.Delta) >= FreeGunSeconds)
        {
            FreeGiftTime = 0;
            // A full board earns nothing for this interval, but guns already counted in freeNum
            // keep waiting.
            freeNum += spacesManager.HasFreeCell && Save.HaveComputeEnterGame ? 1 : 0;
            AddFreeGuns();
        }
        // The timer is not reset while CanOpenBigBox is false, so an overdue box starts on the
        // first frame that allows it.
        if ((FreeBigGiftTime += Clock.Delta) >= BigBoxSeconds && CanOpenBigBox())
        {
            FreeBigGiftTime = 0;
            AddFreeBigGuns();
        }
    }

    IEnumerator<Wait> HandOutFreeGuns()
    {
        for (gun1 = true; freeNum > 0; freeNum--)
        {
            yield return Wait.Seconds(HandOutPause);
            yield return Wait.Until(() => spacesManager.HasFreeCell && !gun4);
            Drop(RollFreeGun() - 1, BoxKind.Free);
        }
        gun1 = false;
    }

    /// <summary>
    /// Drop takes a 0-based gun, so using the rolled level unshifted gives the next level up: a
    /// roll of 7 drops level 8. The cap keeps it within the player's best gun.
    /// </summary>
    IEnumerator<Wait> HandOutBigBox()
    {
        gunBig1 = true;
        yield return Wait.Seconds(HandOutPause);
        yield return Wait.Until(() => spacesManager.HasFreeCell && !gun4 && !gun1);
        // One level above an air drop's gun.
        Drop(Math.Min(Save.MaxGunLevel - 1, RollAirDrop()), BoxKind.Big);
        gunBig1 = false;
    }

    IEnumerator<Wait> HandOutOwedGuns(BoxKind kind)
    {
        for (gun4 = true; OwesGuns;)
        {
            yield return Wait.Seconds(HandOutPause);
            yield return Wait.Until(() => spacesManager.HasFreeCell);
            if (Save.ExtraGuns is [var extra, ..])
            {
                // Extra guns are stored 0-based, as on the board, so they need no shift, unlike
                // the level from RollAirDrop.
                Save.ExtraGuns.RemoveAt(0);
                Drop(extra, BoxKind.Bought);
                continue;
            }
            Save.NeedSendGunNum--;
            Drop(RollAirDrop() - 1, kind);
        }
        gun4 = false;
    }

    IEnumerator<Wait> FillBoxToEmpty(int addCount)
    {
        // HasFreeCell is false while SpaceList is empty, so without a wait a call made during
        // start-up could end before the cells exist.
        yield return Wait.Frame;
        yield return Wait.Frame;
        for (; addCount > 0 && spacesManager.HasFreeCell; addCount--)
            Drop(RollFreeGun() - 1, BoxKind.Free);
    }
}
