using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// What a shot through the centre of the screen does in a normal level or a rally.
public abstract partial class GunsBasic
{
    const float Reach = 50;

    /// <summary>What the last shot crossed, nearest first.</summary>
    readonly List<RayHit> hits = [];

    Vector3 bulletEndPos;

    /// <summary>The last shot was a close shave.</summary>
    public bool isShootDouble { get; private set; }

    static GameManager Game => GameManager.Instance;
    static WaveMananger Waves => WaveMananger.Get();

    /// <summary>Settles a skill shot: the open wave's target dies, and a wave without one is passed.</summary>
    public void ClearWave()
    {
        isShootDouble = false;
        Game.AddAward(AwredType.Score, 0, 1);
        if (Waves.GetCurrentTarget(0) is { } target)
            EventCenter.Broadcast(EventTypeEnum.HurtTarget, target.maxBlood, target);
        else
            PassWave();
        EventCenter.Broadcast(EventTypeEnum.ScereReset);
    }

    void RaysHint()
    {
        var ray = player.cameraController.Camera.RayThrough(Vector2.Zero);
        if (Game.LevelType == eLevelType.Arena)
        {
            ShootInArena(ray);
            return;
        }

        // A barrier anywhere on the ray spoils the shot, even one behind the target.
        Rays.CastAll(ray, Reach, hits);
        RayHit? barrier = FirstHit(Tags.Barrier), struck = FirstHit(Tags.Boss) ?? FirstHit(Tags.Target);
        isShootDouble = barrier is null && FirstHit(Tags.Double) is not null;
        bulletEndPos = (barrier ?? struck)?.Point ?? ray.At(Reach);
        EventCenter.Broadcast(EventTypeEnum.ShootSmallLevel, barrier is not null, isShootDouble);

        ShootResult(barrier, struck);
    }

    void ShootResult(RayHit? barrier, RayHit? struck)
    {
        if (barrier is { } blocked)
            HitBarrier(blocked.Point);
        else if (struck is { } hit)
            HitTarget(hit);
        else
            Miss();
    }

    void HitBarrier(Vector3 point)
    {
        OutShootState();
        ShowBarrierHit(point);
        if (player.SetHp(isInit: false) > 0)
            return;
        Waves.StopAllWave();
        EventCenter.Broadcast(EventTypeEnum.GameOver, false);
        EventCenter.Broadcast(EventTypeEnum.SkillGas);
        if (Game.LevelType == eLevelType.Normal)
            Analytics.Shoot_SmallFaildLevel(Waves.OpenWaveNumber(0));
    }

    void HitTarget(RayHit hit)
    {
        Game.AddAward(AwredType.Score, 0, isShootDouble ? 2 : 1);
        if (Game.LevelType == eLevelType.Normal)
        {
            EventCenter.Broadcast(isShootDouble ? EventTypeEnum.Double : EventTypeEnum.Oneble);
            if (FirstHit(Tags.Double) is { } shave && ShowBonusEffect(DoubleEffect, shave.Point))
                Game.DoubleHitTime++;
        }
        ShootTargetAddScore(hit, hurtValue);
        if (hit.Object.Tag == Tags.Boss)
            ShowBonusEffect(BossEffect, hit.Point);
        DamageToken();
        Collect();
    }

    void Miss()
    {
        if (Game.LevelType == eLevelType.Rally)
            Game.AddAward(AwredType.Score, 0, 1);
        if (Waves.GetCurrentTarget(0) is not null || Game.LevelType == eLevelType.FreeMove)
        {
            DamageToken();
            return;
        }
        PassWave();
        Collect();
    }

    /// <summary>A wave without a target is passed by any shot that gets through.</summary>
    void PassWave()
    {
        Waves.FinishWave(0);
        if (Waves.IsLastWave(0))
            player.WinLevel();
        else
        {
            Waves.NextWave(0);
            player.DelayRun();
        }
        EventCenter.Broadcast(EventTypeEnum.LevelAweradShowReset);
        player.StartRunning();
    }

    /// <summary>The display applies the damage, so that it can show the loss.</summary>
    void ShootTargetAddScore(RayHit hit, float damage)
    {
        ShowHit(hit.Point);
        EventCenter.Broadcast(EventTypeEnum.HurtTarget, damage, hit.Object.GetInParents<BossTarget>());
    }

    /// <summary>Shows the new score and takes the pick-ups that the shot crossed.</summary>
    void Collect()
    {
        EventCenter.Broadcast(EventTypeEnum.ScereReset);
        foreach (var hit in hits)
            if (hit.Object.Tag is Tags.Diamond or Tags.Bullet)
                hit.Object.GetInParents<BreakableItem>()?.Break();
    }

    RayHit? FirstHit(string tag)
    {
        foreach (var hit in hits)
            if (hit.Object.Tag == tag)
                return hit;
        return null;
    }
}
