/*
 * Runs all its work in OnCreate: it lists the asset folders and pushes the results into
 * ResourceMananger, which answers the lookups from then on. The list properties keep nothing, so
 * each read lists its folders again. Barrier names and barrier templates go in separately: the
 * registry draws a name from one of the name lists, and the template is then found by that name.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

public sealed record PanelData(PanelType iD, Template Template);

/// <summary>
/// Gathers the shooting half's templates from their asset folders and hands them to the registry, once in a run.
/// </summary>
public sealed class Resource : Component
{
    public const string Environments = "LevelPrefeb/LevelEnvironment";
    public const string Bosses = "LevelPrefeb/BossTarget", Targets = "LevelPrefeb/Target";

    // Every barrier can appear in a normal level. The rally takes its easy ones from the two "Normal" folders and its hard ones
    // from "Wujin" (endless).
    public const string FirstBarriers = "LevelPrefeb/Barrier/Easy1", SecondBarriers = "LevelPrefeb/Barrier/Easy2";
    public const string BlockBarriers = "LevelPrefeb/Barrier/Normal/Cube", ShapedBarriers = "LevelPrefeb/Barrier/Normal/NotCube";
    public const string HardBarriers = "LevelPrefeb/Barrier/Wujin", DiamondWaves = "LevelPrefeb/Diamond";

    public const string LevelScreens = "UI", HeadIcons = "HeadIcon", Particles = "Particles";

    /// <summary>
    /// The kind decides how LevelBasicData.Of turns a template's name into a number, so each folder
    /// must hold names of its kind's form.
    /// </summary>
    static readonly (string Folder, WaveType Kind)[] chunkFolders =
        [("Target", WaveType.Targte), ("Diamond", WaveType.Diamond), ("Barrier", WaveType.Barrier), ("Boss", WaveType.Boss)];

    static List<Template> Enviroments => In(Environments);
    static List<Template> TargetPrefab => In(Bosses, Targets);
    static List<string> EasyBarrierNames => NamesIn(BlockBarriers, ShapedBarriers);
    static List<string> DiamondBarrierNames => NamesIn(DiamondWaves);
    static List<string> RallyBarrierNames => NamesIn(HardBarriers);

    /// <summary>
    /// Covers all the folders that the three name lists are taken from, so a name drawn for a rally
    /// can be found among the barrier templates. Of two templates with one name, the one from the
    /// earlier folder is kept.
    /// </summary>
    static List<Template> BarrierPrefab =>
        In(FirstBarriers, SecondBarriers, BlockBarriers, ShapedBarriers, HardBarriers, DiamondWaves);

    /// <summary>
    /// Runs only when AddLevelPrefab enumerates it. A barrier chunk named "Level_12" gets the
    /// number 100012, and a name whose ending is not a number throws there.
    /// </summary>
    static IEnumerable<LevelBasicData> LevelPrefab =>
        chunkFolders.SelectMany(chunks => In(chunks.Folder).Select(chunk => LevelBasicData.Of(chunks.Kind, chunk)));

    /// <summary>
    /// The name check comes before the conversion, so a screen that is not named after a PanelType
    /// is left out and never converted.
    /// </summary>
    static IEnumerable<PanelData> PanelPrefab => In(LevelScreens)
        .Where(screen => screen.Name != nameof(PanelType.One) && Enum.IsDefined(typeof(PanelType), screen.Name))
        .Select(screen => new PanelData(Help.ToEnemy<PanelType>(screen.Name), screen));

    /// <summary>
    /// Each call fills a store of its own, so their order is free, but all of them must have run
    /// before anything asks the registry for a template.
    /// </summary>
    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        var registry = ResourceMananger.Instance;
        registry.AddDiamondBarrierName(DiamondBarrierNames);
        registry.AddEasyBarrierName(EasyBarrierNames);
        registry.AddEnvironment(Enviroments);
        registry.AddRallyBarrierName(RallyBarrierNames);
        registry.LoadGunsNoArmsObj();
        registry.AddBarrierPrefab(BarrierPrefab);
        registry.AddTargetPrefab(TargetPrefab);
        registry.AddLevelPrefab(LevelPrefab);
        registry.AddUIpanel(PanelPrefab);
        registry.AddHeadIcon(Assets.LoadAll<Sprite>(HeadIcons));
        registry.AddParticles(In(Particles));
    }

    /// <summary>
    /// Keeps the order of the folders, which decides the winner where the registry meets a name
    /// twice.
    /// </summary>
    static List<Template> In(params string[] folders) => [.. folders.SelectMany(Assets.LoadAll<Template>)];

    static List<string> NamesIn(params string[] folders) => In(folders).ConvertAll(template => template.Name);
}
