/*
 * Typed rows for what a player is given: sign-in days, achievements, daily missions, the lucky
 * wheel, air drop contents and player levels. Each pool reads its whole page on construction, in
 * page order, and nothing here checks ranges or looks for duplicate ids. A cell that cannot be
 * read as a number becomes 0, so a 0 may mean a bad cell as well as a real zero.
 */
namespace FerroWind.Game.CompoundInterface;

public sealed class SignInData(SheetRow row)
{
    public readonly int checkdays = row.Int("check_in_days");
    public readonly int rewarddiamond = row.Int("reward_diamond");
}

public sealed class SignInPool(SheetPage page)
{
    public readonly List<SignInData> signInDatas = SheetRow.ReadAll("登录签到", page, row => new SignInData(row));
}

public sealed class AchievementData(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly string efforDesc = row.Text("effort_desc");
    /// <summary>
    /// Compared by its column with a gun's level, while a daily mission's unlockLevel comes from a
    /// column of user levels. The two must not be mixed.
    /// </summary>
    public readonly int unlockLevel = row.Int("accept_gun_level");
    public readonly int diamond = row.Int("diamond");
    public readonly string name = row.Text("effort_name");
    public readonly int getNum = row.Int("getNum");
    public readonly int starNum = row.Int("starNum");
}

public sealed class AchievementPool(SheetPage page)
{
    public readonly List<AchievementData> achievementDatas =
        SheetRow.ReadAll("成就", page, row => new AchievementData(row));
}

public sealed class DailyMissionData(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly string taskDesc = row.Text("task_desc");
    public readonly int unlockLevel = row.Int("accept_user_level");
    public readonly int award = row.Int("award");
    public readonly int diamond = row.Int("diamond");
}

public sealed class DailyMissionPool(SheetPage page)
{
    public readonly List<DailyMissionData> dailyMissionDatas =
        SheetRow.ReadAll("每日任务", page, row => new DailyMissionData(row));
}

public sealed class LuckyWheelData(SheetRow row)
{
    public readonly int id = row.Int("id");
    public readonly string prize = row.Text("prize");
    /// <summary>
    /// A whole number: a cell such as "12.5" does not parse as one and would read as 0.
    /// </summary>
    public readonly int probability = row.Int("probability");
}

public sealed class LuckyWheelPool(SheetPage page)
{
    public readonly List<LuckyWheelData> luckyWheelDatas = SheetRow.ReadAll("幸运转盘", page, row => new LuckyWheelData(row));
}

public sealed class AirDropContentData(SheetRow row)
{
    /// <summary>
    /// The column is named for a maximum level, so the field's name alone does not tell how the row
    /// is bounded.
    /// </summary>
    public readonly int playerlevel = row.Int("bonusplane_maxlevel");
    /// <summary>
    /// The cell is a percentage, stored as a fraction: "40" becomes 0.4.
    /// </summary>
    public readonly float randomweight = row.Percent("random_weight_02");
    public readonly int incomeTime = row.Int("incomeTime");
    public readonly int cooldownTime = row.Int("cooldownTime");
}

public sealed class AirDropContentPool(SheetPage page)
{
    public readonly List<AirDropContentData> airDropContentDatas =
        SheetRow.ReadAll("降落伞礼包内容", page, row => new AirDropContentData(row));
}

/// <summary>
/// A struct, unlike the other rows. A search such as Find that matches nothing gives a value with
/// zeros and null texts instead of null, so a missing level has to be told by its playerLevel of 0.
/// </summary>
public readonly struct PlayerLevelInfo(SheetRow row)
{
    public readonly int playerLevel = row.Int("user_level");
    public readonly int levelUpEXP = row.Int("level_up_exp");
    public readonly int MaxSpace = row.Int("max_space");
    public readonly string levelUpReward = row.Text("level_up_reward");
    public readonly int rewardDiamond = row.Int("reward_diamond");
}

/// <summary>
/// This is the pool of the page, although its name ends like that of a row; Tables.Sheet uses that
/// name in the path.
/// </summary>
public sealed class PlayerLevelData(SheetPage page)
{
    public readonly List<PlayerLevelInfo> playerLevelDatas =
        SheetRow.ReadAll("玩家等级", page, row => new PlayerLevelInfo(row));
}
