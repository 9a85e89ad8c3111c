using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>
/// The home economy ("compose" is the game's word for merging): coins, diamonds, experience and the income tick. It stays
/// registered after the home scene has gone, because a level's rewards are worked out from the income.
/// </summary>
public sealed partial class ComposeGameController : Component, IHoldsPendingGain
{
    public const int HighestPlayerLevel = 30, AchievementCount = 46;

    const float TickSeconds = 3, EffectSeconds = 2;

    static readonly PerRun<ComposeGameController> instance = new();

    public SpacesManager spacesManager = null!;
    public BowsManager bowsManager = null!;
    public Image recyleButtonImage = null!, coinsImage = null!, diamondImage = null!;
    public SceneObject ParticlePool = null!, WaitToDesPool = null!, DropCoinsParticle = null!, BolingbolingParticle = null!;
    public Template ComposeParticle = null!, OpenBoxParticle = null!, RecoverParticle = null!;
    public Template DiamondParticle = null!, CoinsParticle = null!;

    public int NowMaxExp;

    /// <summary>The coins of one income tick.</summary>
    public double TotalMoney;

    /// <summary>The price on the buy button.</summary>
    public double nowBuyMoney;

    /// <summary>What the discount card multiplies coin prices by.</summary>
    public float Discount = 1;

    // Announced and still flying.
    public double CoinCount;
    public int DiamondCount, ExpInFlight;

    float AddMoneytime;

    public static ComposeGameController Instance => instance.Value;

    public List<GunPropertyData> gunPropertyDatas { get; private set; } = [];

    /// <summary>Which guns are on sale to this player.</summary>
    public static QuickBuyData OnSale => Tables.Sheet<QuickBuyPool>().quickBuyPools[Save.MaxGunLevel - 1];

    /// <summary>The income of the guns on the board, before any bonus.</summary>
    public double BoardProfit => Save.SpaceUseList!.Sum(gun => gun == Constant.EmptyCell ? 0 : gunPropertyDatas[gun].Profit);

    public static PlayerLevelsInfo? PlayerLevelRow =>
        Tables.PlayerLevels.Find(row => row.playerLevel == Save.PlayerLevel.ToString(CultureInfo.InvariantCulture));

    public static string GetString(double money) => Money.GetString(money);

    public static double GetDouble(string money) => Money.GetDouble(money);

    public static void AnnounceIncomeChange()
    {
        ComEventCenter.Broadcast(FreshIncome);
        ComEventCenter.Broadcast(ComEventTypeEnum.FreshRevenue);
    }

    /// <summary>The coin price of a 0-based gun.</summary>
    public double PriceOf(int gun) => gunPropertyDatas[gun].Price * Save.BeiList![gun] * Discount;

    /// <summary>Charges for a gun, which makes the next one of its level dearer.</summary>
    public void ChargeFor(int gun)
    {
        Gains.SpendCoins(PriceOf(gun), "买枪");
        Save.BeiList![gun] *= double.Parse(gunPropertyDatas[gun].planePriceCoefficient, CultureInfo.InvariantCulture);
        PlaySound(AudioType.StoreBuy);
    }

    public double FreshRevenue() => BoardProfit * (1 + CardLine.Income.Percent * 0.01f);

    public float GetTimeMoney(float second) => (float)FreshRevenue() * second;

    public void GetFreshDiscount() => Discount = 1 - CardLine.Discount.Percent * 0.01f;

    public void AddCoins(double coin)
    {
        Save.CoinsNum += coin;
        ComEventCenter.Broadcast(FreshCoins);
        if (coin > 0)
            ComEventCenter.Broadcast(FreshBuyGun);
    }

    public void AddDiamond(int diamond)
    {
        Save.DiamondNum += diamond;
        ComEventCenter.Broadcast(FreshDiamond);
    }

    /// <summary>Raises at most one level; what is left over counts at the next call.</summary>
    public void AddExp(int exp)
    {
        Save.PlayerExp += exp;
        if (Save.PlayerExp < NowMaxExp)
        {
            Analytics.gt_levelup(exp, Save.PlayerLevel, "CombineGun");
            ComEventCenter.Broadcast(FreshExp, (float)Save.PlayerExp / NowMaxExp, false);
        }
        else if (Save.PlayerLevel < HighestPlayerLevel)
        {
            Analytics.gt_levelup(exp, Save.PlayerLevel + 1, "CombineGun");
            Save.PlayerExp -= NowMaxExp;
            Save.PlayerLevel++;
            PanelManager.Instance.PushPanel(ComPanelType.PlayerLevelPanel);
            GetMaxExp();
        }
    }

    public void GetMaxExp()
    {
        var row = PlayerLevelRow;
        NowMaxExp = row is null ? NowMaxExp : int.Parse(row.levelUpEXP, CultureInfo.InvariantCulture);
        ComEventCenter.Broadcast(FreshExp, row is null ? 1 : (float)Save.PlayerExp / NowMaxExp, true);
    }

    /// <summary>Plays a pooled effect over the screen.</summary>
    public void CloneParToPlay(string name, Template origin, Vector3 pos)
    {
        var effect = ObjectPool.Instance.CreateObject(name, origin, EffectSeconds);
        effect.SetParent(ParticlePool);
        effect.Position = pos;
        effect.SetActive(true);
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        copy.CoinsNum += CoinCount + offlineMoney;
        copy.DiamondNum += DiamondCount;
        copy.PlayerExp += ExpInFlight;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        this.CreditWhenDestroyed();
        ObjectPool.Instance.ClearAll();
        PanelManager.Instance.ClearAll();
        GameManager.Instance.OpenOtherPanel = false;
        gunPropertyDatas = Tables.Guns;
        ShapeSavedLists();
        GetFreshDiscount();
    }

    protected override void OnStart()
    {
        GetMaxExp();
        if (!GameManager.Instance.isEnterGame)
            ComputeOfflineTime();
        StartSpeedTime();
        StartIncomeTime();
        OutWaitToAirDrop();
        ComAudio.Instance.ChangeBgm(AudioType.GameBgm, loop: true);
        this.After(Wait.Until(CanOpenBigBox), AddFreeBigGuns);
    }

    protected override void OnFrame()
    {
        AddMoneytime += Clock.Delta;
        if (AddMoneytime >= TickSeconds / Save.speed)
        {
            AddMoneytime = 0;
            AddCoins(TotalMoney);
            Analytics.gt_get_coins(Currency.Coins, "枪产出", TotalMoney, Save.CoinsNum);
            ComEventCenter.Broadcast(ChangeBuyButtonSprite, Save.CoinsNum >= nowBuyMoney);
        }
        TickHandOuts();
    }

    static void ShapeSavedLists()
    {
        int achievements = Math.Max(AchievementCount, Tables.Sheet<AchievementPool>().achievementDatas.Count);
        Pad(Save.AchievementNumList ??= [], achievements, 0);
        Pad(Save.AchievementGetList ??= [], achievements, 0);
        var board = Save.SpaceUseList = Save.SpaceUseList is [_, ..] saved ? saved : [0];
        OweGunsPastTheGrid(board);
        Pad(board, SpacesManager.maxSpaceCount, Constant.EmptyCell);
        Pad(Save.BeiList ??= [], Constant.GunCount, 1);

        // A gun earns only on a cell, so one saved past the largest grid waits for a free cell like any owed gun.
        static void OweGunsPastTheGrid(List<int> board)
        {
            if (board.Count <= SpacesManager.maxSpaceCount)
                return;
            (Save.ExtraGuns ??= []).AddRange(board.Skip(SpacesManager.maxSpaceCount).Where(gun => gun != Constant.EmptyCell));
            board.RemoveRange(SpacesManager.maxSpaceCount, board.Count - SpacesManager.maxSpaceCount);
        }

        static void Pad<T>(List<T> list, int length, T filler) =>
            list.AddRange(Enumerable.Repeat(filler, Math.Max(0, length - list.Count)));
    }
}
