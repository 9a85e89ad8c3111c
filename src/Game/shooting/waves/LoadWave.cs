using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Has the running mode's builder lay out a level's first chunks, and one more whenever a wave opens.</summary>
public sealed class LoadWave : Component
{
    /// <summary>An empty chunk.</summary>
    public Template PrepabWave = null!;

    /// <summary>The stretch of land that the chunks of a normal level or a rally stand on.</summary>
    public Template? ScenePrefab;

    /// <summary>Takes the place of every ordinary target, if it is set.</summary>
    public Template? NormalTarget;

    /// <summary>The arena's ring target.</summary>
    public Template? TargetPrefab;

    /// <summary>Its colour is the level's: the barriers and the display wear it.</summary>
    public Material? barrierMaterial;

    /// <summary>The ends of the arena's lines, two for each.</summary>
    public SceneObject[] BornPos = [];

    WaveLoader? _waveLoader;

    public void GenerateNext(int line) => _waveLoader?.InstanceWaveInLevel(line);

    protected override void OnCreate()
    {
        WaveMananger.Get().Clear();
        _waveLoader = GameManager.Instance.LevelType switch
        {
            eLevelType.Normal => new WaveLoader_Normal(this),
            eLevelType.Rally => new WaveLoader_Rally(this),
            eLevelType.Arena => new WaveLoader_Arena(this),
            _ => null,
        };
        _waveLoader?.InfoLoadWave();
        EventCenter.Listen<int>(this, EventTypeEnum.GenerateNextTarget, GenerateNext);
        if (barrierMaterial is not null)
            StartRoutine(SetLevelUI_Color(barrierMaterial.Color));
    }

    static IEnumerator<Wait> SetLevelUI_Color(Color c)
    {
        yield return Wait.Until(() => Player._instance.OrNone()?.ShootUI is not null);
        Player._instance.ShootUI.SetLevelBg_Color(c);
    }
}
