using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Shatters once for each time it is used, and pays out if it is a pick-up. Its mesh is below it.</summary>
public sealed class BreakableItem : Component, ISplitListener
{
    const float ShardSeconds = 3;

    IReadOnlyList<SceneObject> _SmallGo = [];
    Routine? clearingUp;

    public bool isBroken { get; private set; }

    public void Break()
    {
        if (isBroken || this.GetInChildren<Shatterable>() is not { } mesh)
            return;
        isBroken = true;
        mesh.Throw();
        if (mesh.Object.Tag == Tags.Diamond)
        {
            GameManager.Instance.AddAward(AwredType.Diamond, 1, 1);
            EventCenter.Broadcast(EventTypeEnum.LevelAweradShowReset);
        }
        else if (mesh.Object.Tag == Tags.Bullet)
            Save.ShootingBullet++;
    }

    /// <summary>A skill shot breaks what is on show in the open wave's barrier. The target dies in its own way.</summary>
    public void ExplosionBreak()
    {
        if (IsRunning && this.Get<BossTarget>() is null
            && this.GetInParents<LevelBasic>() == WaveMananger.Get().GetCurentLevelBasic(0))
            Break();
    }

    public void ResetToCanBreak()
    {
        isBroken = false;
        SmallObjStopMoving();
    }

    /// <summary>Makes it whole again, to be seen and hit.</summary>
    public void Mend()
    {
        ResetToCanBreak();
        this.GetInChildren<Shatterable>(includeInactive: true)?.Require<MeshRenderer>().Enabled = true;
        this.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = true);
    }

    void ISplitListener.PostSplit(IReadOnlyList<SceneObject> pieces)
    {
        _SmallGo = pieces;
        clearingUp = this.After(ShardSeconds, SmallObjStopMoving);
    }

    protected override void OnStart()
    {
        if (Player._instance.OrNone() is not { } player)
            return;
        player.RealiseSkillEvent += ExplosionBreak;
        WhenDestroyed(() => player.RealiseSkillEvent -= ExplosionBreak);
    }

    /// <summary>Puts the shards away until the next break.</summary>
    void SmallObjStopMoving()
    {
        clearingUp?.Stop();
        foreach (var shard in _SmallGo)
            shard.SetActive(false);
        _SmallGo = [];
    }
}
