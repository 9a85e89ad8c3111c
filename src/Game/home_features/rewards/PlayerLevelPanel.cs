/*
 * Holds the reward of the level on show in coins and diamondNum until Pay hands it over. Close
 * pays it plain, the video's callback doubles it, and a reward still held when the panel is
 * entered again is first paid plain. While it is held, AddPendingGain adds it to a save copy. The
 * new cell is separate: OnEnter asks for it at once, without waiting for the player's choice.
 */
namespace FerroWind.Game;

/// <summary>A new player level: one more cell at first, and coins and diamonds that a video doubles.</summary>
public sealed class PlayerLevelPanel : FeaturePanel, IHoldsPendingGain
{
    const int LastLevelWithACell = 9;

    /// <summary>The body's heights with a new cell and a reward, with a cell alone, and without a cell.</summary>
    public float FullHeight, CellHeight, ShortHeight;

    public Image BG = null!;
    public Button btn_Ad = null!, btn_AdGray = null!;
    public SceneObject AdBtn = null!, spaceAward = null!, coinsAward = null!, diamondAward = null!, particle = null!;
    public Text text_Level = null!, text_Gold = null!, text_Diamond = null!;

    // On show and not yet taken.
    double coins;
    int diamondNum;

    bool _isHasReward => coins > 0 || diamondNum > 0;

    public override void OnEnter()
    {
        base.OnEnter();
        // Must come before the fields are overwritten, or an untaken reward of the last level
        // would be lost. With nothing held it does nothing.
        Pay(1, "玩家升级");
        var row = ComposeGameController.PlayerLevelRow!;
        (coins, diamondNum) = (Money.GetDouble(row.levelUpReward), int.Parse(row.rewardDiamond, CultureInfo.InvariantCulture));
        text_Level.Value = row.playerLevel;
        (text_Gold.Value, text_Diamond.Value) = ("+" + Money.GetString(coins), Invariant($"+{diamondNum}"));
        spaceAward.SetActive(Save.PlayerLevel <= LastLevelWithACell);
        coinsAward.SetActive(coins > 0);
        diamondAward.SetActive(diamondNum > 0);
        AdBtn.SetActive(_isHasReward);
        // Level 5 with coins takes FullHeight, level 5 without a reward CellHeight, and level 10
        // ShortHeight whatever it pays.
        BG.Sized(BG.Object.Size.X, !spaceAward.ActiveSelf ? ShortHeight : _isHasReward ? FullHeight : CellHeight);
        if (spaceAward.ActiveSelf)
            ComEventCenter.Broadcast(ComEventTypeEnum.AddSpace);
        particle.SetActive(true);
        PlaySound(AudioType.LevelUp);
        Video!.Present();
    }

    public override void OnExit()
    {
        base.OnExit();
        particle.SetActive(false);
    }

    /// <summary>Takes the plain reward.</summary>
    public override void Close()
    {
        CloseSelf();
        Pay(1, "玩家升级");
        PlaySound(AudioType.Medal);
    }

    /// <summary>
    /// Both are 0 once Pay has run, so a paid reward is not added again.
    /// </summary>
    public void AddPendingGain(SaveDataCom copy) => new Bundle(diamondNum, coins).AddTo(copy);

    protected override void SetUp()
    {
        this.CreditWhenDestroyed();
        Offer(new VideoOffer(this, AdReason.PlayerLevel, btn_Ad, btn_AdGray, "玩家升级", "玩家升级钻石翻倍")
        {
            OnPress = Analytics.TryPlayAd_LevelUp,
        }, ComEventTypeEnum.PlayerLevelUpAdDouble, DoubleCallBack);
    }

    void DoubleCallBack()
    {
        CloseSelf();
        Pay(2, "玩家升级双倍");
    }

    /// <summary>
    /// The diamond balance is worked out ahead, because the log goes before the announcement: 20
    /// owned and 5 doubled logs 30. The fields are cleared at the end, so a second call pays
    /// nothing.
    /// </summary>
    void Pay(int times, string method)
    {
        if (coins > 0)
            Analytics.gt_get_coins(Currency.Coins, method, coins * times, Save.CoinsNum);
        if (diamondNum > 0)
            Analytics.gt_get_coins(Currency.Diamonds, method, diamondNum * times, Save.DiamondNum + diamondNum * times);
        if (_isHasReward)
            Gains.Announce(diamondNum * times, coins * times);
        (coins, diamondNum) = (0, 0);
    }
}
