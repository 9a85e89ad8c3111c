namespace FerroWind.Game;

/// <summary>
/// The enumerations that the two halves of the game share. Tables hold some of them as numbers: keep their order.
/// </summary>
public static class GamEnum
{
    public enum eLevelType { Normal, Rally, Arena, FreeMove }

    /// <summary>How the diamonds picked up in a level are paid at its end.</summary>
    public enum PassToReward { Double, One, Reset }

    public enum AwredType { One, Coin, Score, Diamond, Energy }

    public enum eGunType { Pistol, Shot, Sniper, Submachine }

    public enum WaveType { Common, Targte, Boss, Diamond, Barrier, Bullet, TargetBoss, None }

    /// <summary>A level's screens; <see cref="One"/> stands for none.</summary>
    public enum PanelType { One, GameOverPanel, TryAgainUI, MainUI, LevelUpGiveCoinPanel }

    public enum eRankType { Score, Distance, Arena }

    public enum eDailyAdRewardType { Gun, Gold, Diamond }

    public enum eBarrierTpInRally { Easy, Hard, Diamond }

    public enum RotateType { X, Y, Z, XY, XZ, YZ, XYZ }

    /// <summary>Whether a motion repeats in one sense, or goes and comes back.</summary>
    public enum LoopMode { Clockwise, ClockwiseOrAnticlockwise }

    public enum AniType { Rotate, Move }

    public enum ScoreType { HighMark, LowGrade }

    /// <summary>Whether a spawner copies one of its originals or all of them.</summary>
    public enum InsTanceType { RandomOne, InstanceAll }
}
