/*
 * Animates rewards and pays them out at the end of the animation. OpenRewardPanel raises the
 * announced totals in Economy and pushes this panel; OnEnter starts a flight for the part not yet
 * in the air, and the Land methods subtract that part and add it to the balance. Coins and
 * diamonds fly independently, and several flights of one kind can overlap.
 */
namespace FerroWind.Game;

/// <summary>
/// Flies announced coins and diamonds to their counters, and credits them as they land. It never covers or blocks anything.
/// </summary>
public sealed class RewardPanel : PanelBase
{
    const int IconsPerFlight = 10;
    const float CoinsDelay = 0.3f, FlightSeconds = 0.5f;

    // Hidden originals that each flight copies.
    public SceneObject Coins = null!, Diamond = null!, CoinEffect = null!, DiamondEffect = null!;
    public Text count_Coin = null!, count_Diamond = null!;

    // What the flights in the air are carrying, so that a new one takes only what was announced since.
    double coinsInAir;
    int diamondsInAir;

    public override bool RidesOnPanelBelow => true;

    public override void OnEnter()
    {
        Log.Info("开启");
        // With 30 diamonds in the air and 20 more announced, the total is 50 and the new flight
        // takes 20. Without the subtraction the first 30 would be paid twice.
        var (diamonds, coins) = (Economy.DiamondCount - diamondsInAir, Economy.CoinCount - coinsInAir);
        (diamondsInAir, coinsInAir) = (Economy.DiamondCount, Economy.CoinCount);
        if (diamonds != 0)
            StartRoutine(Fly(diamonds, Diamond, DiamondEffect, count_Diamond, Economy.diamondImage, () =>
                LandDiamonds(diamonds)));
        if (coins != 0)
            this.After(CoinsDelay, () =>
                StartRoutine(Fly(coins, Coins, CoinEffect, count_Coin, Economy.coinsImage, () => LandCoins(coins))));
    }

    public override void OnExit()
    {
        Log.Info("关闭");
        GameManager.Instance.OpenOtherPanel = false;
    }

    static SceneObject ShowCopy(SceneObject original) => original.Copy(original.Parent).Set(copy => copy.SetActive(true));

    void LandDiamonds(int diamonds)
    {
        // The landed share leaves both the announced total and the amount in the air, so the next
        // OnEnter does not mistake it for a new reward.
        diamondsInAir = Economy.DiamondCount -= diamonds;
        Economy.CloneParToPlay("钻石", Economy.DiamondParticle, Economy.diamondImage.Object.Position);
        Economy.AddDiamond(diamonds);
    }

    void LandCoins(double coins)
    {
        // Coins are doubles, and the floor of 0 keeps a rounding remainder from turning the total
        // negative.
        coinsInAir = Economy.CoinCount = Math.Max(0, Economy.CoinCount - coins);
        Economy.CloneParToPlay("金币", Economy.CoinsParticle, Economy.coinsImage.Object.Position);
        Economy.AddCoins(coins);
    }

    static IEnumerator<Wait> Fly(double amount, SceneObject icon, SceneObject effect, Text count, Image counter, Action land)
    {
        Vector3 target = counter.Object.Position;
        ShowCopy(effect).Add(new DestroySelf());
        var label = ShowCopy(count).Require<Text>();
        label.Value = Money.GetString(amount);
        yield return Wait.Seconds(0.1);

        List<SceneObject> icons = [.. Enumerable.Range(0, IconsPerFlight).Select(_ => ShowCopy(icon))];
        icons.ForEach(copy => copy.AnchoredPosition += new Vector2(Dice.Cosmetic.Range(-80, 80), Dice.Cosmetic.Range(-50, 50)));
        label.Object.BringToFront();
        yield return Wait.Seconds(0.3);

        foreach (var copy in icons)
        {
            copy.TweenScale(0, FlightSeconds).Eased(Ease.InQuad);
            copy.TweenPosition(target, FlightSeconds).Then(copy.Destroy);
            yield return Wait.Seconds(0.06);
        }
        label.TweenPosition(target, FlightSeconds);
        // Payment hangs on the label's fade, which starts after the last icon has left: about 0.1
        // + 0.3 + 10 * 0.06 + 0.5 = 1.5 seconds into the flight.
        label.TweenAlpha(0, FlightSeconds).Then(label.Object.Destroy).Then(land);
    }
}
