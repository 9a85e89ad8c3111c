namespace FerroWind.Game;

/// <summary>Builds a mode's chunks out of pooled objects, and returns those that are done with.</summary>
public abstract class WaveLoader(LoadWave host)
{
    /// <summary>From one wave to the next, which is how far the player runs.</summary>
    public const float WaveSpacing = 10;

    protected LoadWave LW => host;

    /// <summary>Builds the opening chunks.</summary>
    public abstract void InfoLoadWave();

    /// <summary>Builds one more chunk on a line.</summary>
    public abstract void InstanceWaveInLevel(int line);

    protected static SceneObject FromPool(string key, Template template) =>
        ObjectPool.Instance.CreateObject(key, template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Puts a whole target, with its full health, into a chunk.</summary>
    protected static BossTarget AddTarget(LevelBasic chunk, string key, Template template, bool isBoss, int maxHp)
    {
        var body = FromPool(key, template);
        body.SetParent(chunk.Target);
        body.Require<BreakableItem>().Mend();
        body.GetInChildren<Shatterable>()!.PreSplitAtCentre();

        var target = chunk.ShootTarget = body.GetOrAdd<BossTarget>();
        (target.RenderObj, target.ParentLevelBasic) = (body.GetInChildren<MeshRenderer>()!, chunk);
        target.Init(isBoss, maxHp);
        return target;
    }

    protected static void Retire(LevelBasic chunk)
    {
        ObjectPool.Instance.CollectObject(chunk.BarrierObj);
        // Ends the tweens that its wave left paused.
        chunk.BarrierObj?.GetInChildren<LevelBarrierRenderCollection>()?.Rewind(1);
        ObjectPool.Instance.CollectObject(chunk.ShootTarget?.Object);
        ObjectPool.Instance.CollectObject(chunk.Object);
    }

    /// <summary>An empty chunk with both holders hidden.</summary>
    protected LevelBasic NewChunk(SceneObject parent, Vector3 place, int line)
    {
        var chunk = FromPool(nameof(LevelBasic), LW.PrepabWave).Require<LevelBasic>();
        (chunk.ShootTarget, chunk.BarrierObj, chunk.LineInArena) = (null, null, line);
        chunk.Target.ActiveSelf = chunk.Barrier.ActiveSelf = false;
        RemoveCommput(chunk.Target);
        RemoveCommput(chunk.Barrier);
        chunk.Object.SetParent(parent);
        return chunk.At(place);
    }

    /// <summary>Only the chunk itself may count as a wave, not one of its holders.</summary>
    static void RemoveCommput(SceneObject holder) => holder.Components.OfType<Level>().ToList().ForEach(stray => stray.Remove());
}
