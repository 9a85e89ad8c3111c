using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Builds the track that the player runs along: stretches of land, each with two chunks on it.</summary>
public abstract class TrackLoader(LoadWave host) : WaveLoader(host)
{
    /// <summary>From the start of a stretch to its first chunk.</summary>
    public const float FirstChunkDepth = 6;

    const int OpeningChunks = 4, ChunksPerStretch = 2, MostStretches = 3;

    /// <summary>In a rally, each diamond of a set but the first shows in two cases out of nine.</summary>
    const int DiamondCases = 9, DiamondHits = 2;

    readonly Queue<SceneObject> scenelist = [];
    SceneObject? newestStretch;
    int built;

    public override void InfoLoadWave()
    {
        for (int chunk = 0; chunk < OpeningChunks; chunk++)
            InstanceWaveInLevel(0);
    }

    /// <summary>Builds a wave. A name that is empty, or that no template has, leaves that part out.</summary>
    protected void InstanceWave(Class.waveData wave)
    {
        int slot = built % ChunksPerStretch;
        if (slot == 0)
            LayStretch(built * WaveSpacing);
        built++;

        var chunk = NewChunk(newestStretch!, Vector3.UnitZ * (FirstChunkDepth + slot * WaveSpacing), line: 0);
        var templates = ResourceMananger.Instance;
        string targetName = wave.isBoss ? wave.BossTargetName : wave.TargteName;
        if (targetName != "" && ((wave.isBoss ? null : LW.NormalTarget) ?? templates.GetTargetPrefab(targetName)) is { } target)
            AddTarget(chunk, targetName, target, wave.isBoss, wave.MaxHP);
        if (wave.BarrierName != "" && templates.GetBarrierPrefab(wave.BarrierName) is { } barrier)
            AddBarrier(chunk, barrier, wave);
        WaveMananger.Get().AddWave(wave.wave, chunk);
    }

    void LayStretch(float z)
    {
        if (scenelist.Count == MostStretches)
        {
            var behind = scenelist.Dequeue();
            behind.GetAllInChildren<LevelBasic>(includeInactive: true).ForEach(Retire);
            ObjectPool.Instance.CollectObject(behind);
        }
        scenelist.Enqueue(newestStretch = FromPool(LW.ScenePrefab!.Name, LW.ScenePrefab).At(0, 0, z));
    }

    void AddBarrier(LevelBasic chunk, Template template, Class.waveData wave)
    {
        chunk.BarrierObj = FromPool(template.Name, template);
        chunk.BarrierObj.SetParent(chunk.Barrier);
        var set = chunk.BarrierObj.GetInChildren<LevelBarrierRenderCollection>()!;
        set.Rewind(wave.speed);
        set.allBroken.ForEach(piece => piece.GetInParents<BreakableItem>()?.Mend());

        foreach (var piece in set.barrierShatter)
        {
            piece.Require<MeshRenderer>().Material.MainColor = LW.barrierMaterial?.Color ?? Color.White;
            if (wave.isBoss)
                piece.PreSplitAtCentre();
        }
        bool isRally = GameManager.Instance.LevelType == eLevelType.Rally;
        foreach (var (index, diamond) in set.diamondShatter.Index())
        {
            diamond.PreSplitAtCentre();
            diamond.SetActive(index == 0 || !isRally || Dice.Range(0, DiamondCases) < DiamondHits);
        }
    }
}
