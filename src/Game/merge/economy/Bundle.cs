namespace FerroWind.Game;

/// <summary>Any mix of the things that a prize, a gift or a pack can give.</summary>
/// <param name="BoostSeconds">Seconds of fivefold income.</param>
public sealed record Bundle(int Diamonds = 0, double Coins = 0, float SpeedSeconds = 0, int Guns = 0, float BoostSeconds = 0)
{
    /// <summary>Gives it to the player at home, with everything that is seen and heard of that.</summary>
    public void Grant()
    {
        (this with { Diamonds = 0, Coins = 0 }).AddTo(Save);
        if (Diamonds != 0 || Coins != 0)
            Gains.Announce(Diamonds, Coins);
        if (SpeedSeconds > 0)
            Economy.RestartSpeedUp();
        if (Guns > 0)
            Economy.Add4Guns(BoxKind.AirDrop);
        if (BoostSeconds <= 0)
            return;
        Economy.StartIncomeTime();
        ComposeGameController.AnnounceIncomeChange();
    }

    /// <summary>Writes it straight into a record.</summary>
    public void AddTo(SaveDataCom record)
    {
        record.DiamondNum += Diamonds;
        record.CoinsNum += Coins;
        record.LastSpeedTime += SpeedSeconds;
        record.NeedSendGunNum += Guns;
        record.LastIncomeTime += BoostSeconds;
        if (BoostSeconds > 0 && !record.isInWheelIncome)
            (record.isInWheelIncome, record.income) = (true, record.income + ComposeGameController.BoostIncome);
    }
}
