using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

// The three clocks that run at home: the speed-up, the income boost and the wait for an air drop.
public sealed partial class ComposeGameController
{
    /// <summary>What the boost adds to the income multiplier.</summary>
    public const float BoostIncome = 4;

    /// <summary>The player level that opens the wheel, the instant coins and the air drop.</summary>
    public const int FeatureLevel = 5;

    const float SpeedUp = 2, AirDropSeconds = 60;

    public float FreshAirDropTime = AirDropSeconds;

    public void ChangeSpeed(float num)
    {
        Save.speed = num;
        ComEventCenter.Broadcast(FreshSpeed);
    }

    /// <summary>For whoever has just added to the speed-up.</summary>
    public void RestartSpeedUp()
    {
        ChangeSpeed(SpeedUp);
        StartSpeedTime();
        ComEventCenter.Broadcast(FreshSpeedTime);
    }

    public void StartSpeedTime() => RestartRoutine(nameof(ShowTime), ShowTime());

    public void StopSpeedTime() => StopRoutines(nameof(ShowTime));

    public void StartIncomeTime()
    {
        RestartRoutine(nameof(IncomeUpdate), IncomeUpdate());
        if (Save.LastIncomeTime <= 0)
            return;
        PlaySound(AudioType.Drop);
        PlayDropJinbi(true);
    }

    public void StopIncomeTime()
    {
        PlayDropJinbi(false);
        StopRoutines(nameof(IncomeUpdate));
    }

    /// <summary>Starts the wait for the next air drop from its beginning.</summary>
    public void OutWaitToAirDrop()
    {
        FreshAirDropTime = AirDropSeconds;
        RestartRoutine(nameof(waitToAirDrop), waitToAirDrop());
    }

    /// <summary>Starts or stops the rain of coins.</summary>
    public void PlayDropJinbi(bool IsOpen)
    {
        DropCoinsParticle.SetActive(IsOpen);
        this.After(0.1, () => ComEventCenter.Broadcast(CoinShake, IsOpen));
    }

    IEnumerator<Wait> ShowTime()
    {
        while (--Save.LastSpeedTime > 0 || Save.IsSpeedTimeInfinite)
        {
            if (Save.speed != SpeedUp)
                ChangeSpeed(SpeedUp);
            yield return Wait.Seconds(1);
        }
        Save.LastSpeedTime = 0;
        ChangeSpeed(1);
    }

    IEnumerator<Wait> IncomeUpdate()
    {
        while (true)
        {
            Log.Error("SaveDataCom.Instance.LastIncomeTime ==" + Save.LastIncomeTime.ToString(CultureInfo.InvariantCulture));
            if (--Save.LastIncomeTime <= 0)
                break;
            yield return Wait.Seconds(1);
        }
        if (Save.isInWheelIncome)
            (Save.isInWheelIncome, Save.income) = (false, Save.income - BoostIncome);
        Save.LastIncomeTime = 0;
        AnnounceIncomeChange();
        StopIncomeTime();
    }

    IEnumerator<Wait> waitToAirDrop()
    {
        while (Save.PlayerLevel < FeatureLevel)
            yield return Wait.Frame;
        while (FreshAirDropTime > 0 || !AdManager.HasVideo)
        {
            FreshAirDropTime = MathF.Max(0, FreshAirDropTime - 1);
            yield return Wait.Seconds(1);
        }
        ComEventCenter.Broadcast(OpenAirDrop);
    }
}
