/*
 * Matches rows, hours, totals, sheet entries and reports by index, so all must keep the same order
 * and length. OnEnter works out what each row pays, and BuyItem charges the diamonds and pays that
 * stored amount.
 */
namespace FerroWind.Game;

/// <summary>Sells hours of income for diamonds.</summary>
public sealed class TimePropPanel : FeaturePanel
{
    static readonly int[] hours = [4, 24, 48];

    public List<TimePropRow> PoropList = [];

    /// <summary>
    /// Fixed on entry, so the buyer gets the sum on display even if the income has changed since.
    /// </summary>
    readonly double[] total = new double[hours.Length];

    static List<TimeItemData> Items => Tables.Sheet<TimeItemPool>().timeItemDatas;

    public override void OnEnter()
    {
        base.OnEnter();
        foreach (var (i, row) in PoropList.Index())
        {
            // With TotalMoney at 10, the row of 4 hours pays 10 * 4 * 3600 = 144000.
            total[i] = Economy.TotalMoney * hours[i] * 3600;
            row.ItemName.Value = Translate(Items[i].item.ToUpperInvariant());
            row.ItemDesc.Value = $"{row.ItemName.Value} {Translate("IMMEDIATELY")}";
            (row.BuyButton.Label!.Value, row.Coins.Value) = (Invariant($"{Items[i].diamond}"), Money.GetString(total[i]));
        }
    }

    protected override void SetUp()
    {
        foreach (var (i, row) in PoropList.Index())
            row.BuyButton.Clicked += () => BuyItem(i);
    }

    void BuyItem(int i)
    {
        if (!Gains.CanPayDiamonds(Items[i].diamond))
            return;
        Gains.SpendDiamonds(Items[i].diamond, "购买Buff");
        Log.Error(Invariant($"{i}"));
        // One report for each row; a fourth row needs its own here, or the lookup throws after the
        // diamonds are spent.
        Action[] reports = [Analytics.Combo_DiamondForBuff1, Analytics.Combo_DiamondForBuff2, Analytics.Combo_DiamondForBuff3];
        reports[i]();
        PlaySound(AudioType.StoreBuy);
        Gains.Coins(total[i], "购买Buff");
    }
}
