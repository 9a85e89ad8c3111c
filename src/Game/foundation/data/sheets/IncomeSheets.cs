/*
 * Typed rows for sped-up and offline income, hours of income on sale, and the privilege cards.
 * Each pool is built from one page and reads all its rows at once through SheetRow, so later
 * changes to the page do not reach it. Whether a column is read with Float or Percent decides its
 * scale.
 */
namespace FerroWind.Game.CompoundInterface;

public sealed class SpeedTimeData(SheetRow row)
{
    public readonly float minTime = row.Float("speed_up_min_time");
    public readonly float maxTime = row.Float("speed_up_max_time");
    public readonly int diamondPrice = row.Int("diamond_price");
    public readonly float freeTime = row.Float("free_time");
    public readonly float mulitiple = row.Float("multiple");
}

public sealed class SpeedTimePool(SheetPage page)
{
    public readonly List<SpeedTimeData> speedTimeDatas = SheetRow.ReadAll("加速时间", page, row => new SpeedTimeData(row));
}

/// <summary>Hours of income, sold for diamonds.</summary>
public sealed class TimeItemData(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly string item = row.Text("item");
    public readonly int diamond = row.Int("diamond_price");
}

public sealed class TimeItemPool(SheetPage page)
{
    public readonly List<TimeItemData> timeItemDatas = SheetRow.ReadAll("时间道具", page, row => new TimeItemData(row));
}

public sealed class OfflineIncomeData(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly float minTime = row.Float("min_time");
    public readonly float maxTime = row.Float("max_time");
    /// <summary>
    /// A plain factor: a cell "1.5" stays 1.5.
    /// </summary>
    public readonly float multiple = row.Float("revenue_multiple");
}

public sealed class OfflineIncomePool(SheetPage page)
{
    public readonly List<OfflineIncomeData> offlineIncomeDatas =
        SheetRow.ReadAll("离线收益", page, row => new OfflineIncomeData(row));
}

public sealed class BuffCard(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly string name = row.Text("name");
    public readonly string description = row.Text("effect");
    /// <summary>
    /// Kept as a text, so it must be parsed before it can be compared with a sum of coins.
    /// </summary>
    public readonly string price = row.Text("coin_price");
    public readonly int card1 = row.Int("card1");
    /// <summary>
    /// Read as written and not divided by 100: "20" stays 20, unlike the weights and chances that
    /// go through Percent.
    /// </summary>
    public readonly float discount = row.Float("discount");
}

public sealed class BuffCardPool(SheetPage page)
{
    public readonly List<BuffCard> allCards = SheetRow.ReadAll("增益卡商店", page, ReadCard);

    /// <summary>
    /// Stands in for the usual one-line reader because it also logs each card's card1 as the row is
    /// read.
    /// </summary>
    static BuffCard ReadCard(SheetRow row)
    {
        var card = new BuffCard(row);
        Log.Error(Invariant($"{card.card1}"));
        return card;
    }
}
