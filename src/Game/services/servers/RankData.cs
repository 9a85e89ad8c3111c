namespace FerroWind.Game;

/// <summary>One leaderboard: the player's own row, and the rows in the server's order.</summary>
public sealed record RankData(MyPlayerData user_rank_data, List<OtherPlayerData> rank_data);

/// <param name="rank">The place, from 0; -1 for a player who is not on the board.</param>
public sealed record MyPlayerData(int rank, string? device_id = null, int avatar = 0, string? name = null, int score = 0);

public sealed record OtherPlayerData(string? device_id = null, int avatar = 0, string? name = null, int score = 0);
