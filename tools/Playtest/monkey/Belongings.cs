namespace FerroWind.Tools;

/// <summary>
/// What the player can call theirs, credited or not. It is counted here without <see cref="IHoldsPendingGain"/>, which is what
/// it puts to the test.
/// </summary>
/// <param name="Guns">In guns of the first level, so that a merge changes nothing.</param>
/// <param name="OwedGuns">Those whose level is not drawn yet.</param>
readonly record struct Belongings(double Coins, int Diamonds, long Guns, int OwedGuns)
{
    /// <summary>The same coins, added up in another order, may differ by this share.</summary>
    const double Rounding = 1e-12;

    /// <summary>Such a reward is saved too, but is not counted here.</summary>
    public static bool IsRewardOnShow() => GameManager.Instance.HoldsUnshownWin || Scenes.FindAll<Component>()
        .Exists(it => it is RotateWheelPanel { isRotate: true } or PlayerLevelPanel { IsOpen: true } or LevelUpGiveCoinPanel);

    public static Belongings Of(Playtest game)
    {
        var (save, manager) = (game.Save, GameManager.Instance);
        double coins = save.CoinsNum + manager.GoldFromLevel;
        int diamonds = save.DiamondNum + manager.DiamondFromLevel;
        if (manager.LevelType == GamEnum.eLevelType.Rally)
            diamonds += manager.WaveDataAwared.Diamond;
        List<int> guns = [.. save.SpaceUseList ?? [], .. save.ExtraGuns ?? [], manager.RewardGunInArena];
        if (game.IsHome)
        {
            coins += game.Economy.CoinCount + game.Economy.offlineMoney;
            diamonds += game.Economy.DiamondCount;
            guns.AddRange(game.Boxes.Where(box => !box.isAdBox).Select(box => box.getid));
            guns.Add(Scenes.Find<LevelUpPanel>()?.Pending?.LeftId ?? Playtest.Empty);
        }
        return new Belongings(coins, diamonds, guns.Sum(gun => gun == Playtest.Empty ? 0 : 1L << gun), save.NeedSendGunNum);
    }

    public bool Covers(Belongings other) =>
        Coins >= other.Coins * (1 - Rounding) && Diamonds >= other.Diamonds && Guns >= other.Guns && OwedGuns >= other.OwedGuns;
}
