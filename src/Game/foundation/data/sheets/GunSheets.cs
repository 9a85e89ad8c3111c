/*
 * Turns the gun pages of the balance sheets into typed rows. Each pool hands its page to
 * SheetRow.ReadAll, which builds one object per row in page order, and the field initializers read
 * the cells at that moment. The column names must match the page's header: a missing one is logged
 * and reads as 0 or an empty text. Tables.Sheet finds a page by its pool's class name, so renaming
 * a pool changes the path it is loaded from.
 */
namespace FerroWind.Game.CompoundInterface;

/// <summary>Which guns are on sale, and for what, to a player whose best gun has this level.</summary>
public sealed class QuickBuyData(SheetRow row)
{
    public readonly int level = row.Int("gun_level");
    /// <summary>
    /// A cell "3/5" gives 3 and 5, and a cell without a slash gives a list of one. An empty cell
    /// gives a single 0, so the list is never empty.
    /// </summary>
    public readonly List<int> diamondBuy = row.Ints("diamond_buy");
    public readonly List<int> coinsBuy = row.Ints("coin_buy");
    public readonly int AdGift = row.Int("AD_gift");
}

public sealed class QuickBuyPool(SheetPage page)
{
    /// <summary>
    /// The title only goes into the message about a missing column; it does not choose the page.
    /// </summary>
    public readonly List<QuickBuyData> quickBuyPools = SheetRow.ReadAll("快捷买车", page, row => new QuickBuyData(row));
}

/// <summary>The chance that a bought gun, so many levels below the best, is offered a level-up.</summary>
public sealed class FreeLevelUpData(SheetRow row)
{
    public readonly int minuslevel = row.Int("minus_level");
    /// <summary>
    /// The cell is a percentage: "25" is kept as 0.25.
    /// </summary>
    public readonly float levelupchance = row.Percent("freelevelup_chance");
    public readonly int pluslevel = row.Int("plus_level");
}

public sealed class FreeLevelUpPool(SheetPage page)
{
    public readonly List<FreeLevelUpData> freeLevelUpDatas =
        SheetRow.ReadAll("购买单位免费升级", page, row => new FreeLevelUpData(row));
}

/// <summary>A "bow" is a gun.</summary>
public sealed class Bow(SheetRow row)
{
    public readonly int level = row.Int("gun_level");
    public readonly string name = row.Text("name");
    public readonly string description = row.Text("description");
    public readonly double revenuecycle = row.Double("revenue_cycle");
    public readonly double profitPerSecond = row.Double("profit_per_sec");
    public readonly double totalPercycle = row.Double("cycle_revenue");
    public readonly int mergeExp = row.Int("merge_exp");
    /// <summary>
    /// Stays a text, like the coin price in GunPropertyData, which needs Money.GetDouble to become
    /// a number.
    /// </summary>
    public readonly string planePrice = row.Text("gun_price");
    public readonly float planePriceCoefficient = row.Float("plane_price_coefficient");
    public readonly int diamondPrice = row.Int("diamond_price");
    public readonly int diamondReward = row.Int("AD_reward_diamond");
    /// <summary>
    /// Looked up while the row is read, so building the pool searches the assets for each gun. It
    /// is null when nothing is found.
    /// </summary>
    public readonly Template? icon = Assets.Find<Template>(GetConst.RESOURCE_ICONPATH + row.Text("icon"));
    /// <summary>
    /// The cell holds the whole path, while the icon's cell is only the part after a fixed prefix.
    /// </summary>
    public readonly Template? displayPrefab = Assets.Find<Template>(row.Text("display_prefab"));
}

public sealed class BowsPool(SheetPage page)
{
    public readonly List<Bow> allBows = SheetRow.ReadAll("单位数据", page, row => new Bow(row));
}

/// <summary>The guns that an air drop brings: one of two levels, the first by the weight.</summary>
public class AirDropData(SheetRow row)
{
    public readonly int level = row.Int("gun_level");
    public readonly int randomLevel1 = row.Int("random_level_01");
    /// <summary>
    /// Stored as a fraction, so "30" becomes 0.3. The second level has no weight of its own.
    /// </summary>
    public readonly float randomWeight = row.Percent("random_weight_01");
    public readonly int randomLevel2 = row.Int("random_level_02");
}

public sealed class AirDropPool(SheetPage page)
{
    public readonly List<AirDropData> airDropDatas = SheetRow.ReadAll("空投赠送", page, row => new AirDropData(row));
}

/// <summary>
/// Takes its four columns from AirDropData, so a column renamed there must be renamed on both
/// pages.
/// </summary>
public sealed class FreeGiftData(SheetRow row) : AirDropData(row);

public sealed class FreeGiftPool(SheetPage page)
{
    public readonly List<FreeGiftData> freeGiftDatas = SheetRow.ReadAll("免费单位礼包", page, row => new FreeGiftData(row));
}
