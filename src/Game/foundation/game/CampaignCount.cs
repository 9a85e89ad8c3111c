namespace FerroWind.Game;

/// <summary>
/// The saved count of campaign levels. It runs on past the last row of the level table, which is played again in rounds,
/// so a count beyond the table tells a player who has finished every level and keeps what they have opened. Where it can
/// grow no more it steps back whole rounds: that names the same row, and stays far above every level that opens a mode.
/// </summary>
static class CampaignCount
{
    static int Round => Tables.Levels.listLevelDatas.Count;

    /// <summary>The count after a win.</summary>
    public static int After(int count) => Within(count + 1L);

    /// <summary>
    /// A stored count as the game can play it. A missing one reads as 0, a new player's 1. Below that, one turned round when
    /// a win passed the largest count before counts were kept in range: it is read as the count it stood for.
    /// </summary>
    public static int Read(int stored) => stored < 0 ? Within(stored + (1L << 32)) : Math.Max(1, stored);

    // As few whole rounds off as bring it within reach.
    static int Within(long count) =>
        (int)(count <= int.MaxValue ? count : count - ((count - int.MaxValue - 1) / Round + 1) * Round);
}
