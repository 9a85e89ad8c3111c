/*
 * Resource fills these stores once, and the Get methods then read them. Templates are found by
 * exact name, panels by type and level chunks by number; most misses are logged and give null, so
 * callers must be ready for it. Rally barriers take two steps: GetRallyBarrierName draws a name,
 * and GetBarrierPrefab finds its template. Only the hard draw remembers earlier draws, in
 * _AllreadyGet.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Hands out the shooting half's templates by name or number. Of two with one name, the first wins.</summary>
public sealed class ResourceMananger : MonoSingleton<ResourceMananger>
{
    /// <summary>The share of the hard barriers that is drawn before any may come again.</summary>
    const double ShareBeforeRepeats = 0.8;

    public List<Template> GunsNoArmsObj = [];

    readonly Dictionary<string, Template> TargetPrefabDic = [], BarrierPrefabDic = [], EnvironmentPrefabDic = [], _Particles = [];
    readonly Dictionary<PanelType, Template> UiDic = [];
    readonly List<LevelBasicData> levelPrefabObjs = [];
    /// <summary>
    /// Positions in _RallyBarrierNames, not names, so they have a meaning only for the list they
    /// were drawn from.
    /// </summary>
    readonly List<int> _AllreadyGet = [];
    List<string> _RallyBarrierNames = [], _EasyBarrierNames = [], _DiamondBarrierNames = [];
    List<Sprite> _HeadIcon = [];

    /// <summary>
    /// Rounded down: 10 names give 8, and 2 give 1. A single name gives 0, and then
    /// GetRallyBarrierName answers a hard request with an empty text.
    /// </summary>
    int _RepeatCount => (int)(_RallyBarrierNames.Count * ShareBeforeRepeats);

    /// <summary>
    /// The three name setters keep the given list itself in place of the former one, whereas the
    /// template methods add to what is there.
    /// </summary>
    public void AddDiamondBarrierName(List<string> names) => _DiamondBarrierNames = names;

    public void AddEasyBarrierName(List<string> names) => _EasyBarrierNames = names;

    public void AddRallyBarrierName(List<string> names) => _RallyBarrierNames = names;

    public void AddEnvironment(List<Template> templates) => Register(EnvironmentPrefabDic, templates);

    public void AddBarrierPrefab(List<Template> templates) => Register(BarrierPrefabDic, templates);

    public void AddTargetPrefab(List<Template> templates) => Register(TargetPrefabDic, templates);

    public void AddParticles(List<Template> templates) => Register(_Particles, templates);

    /// <summary>
    /// Enumerates the chunks here, once. Duplicates are not dropped, but GetLevelObj takes the
    /// first match.
    /// </summary>
    public void AddLevelPrefab(IEnumerable<LevelBasicData> chunks) => levelPrefabObjs.AddRange(chunks);

    /// <summary>
    /// A second panel of the same type is ignored.
    /// </summary>
    public void AddUIpanel(IEnumerable<PanelData> panels) =>
        panels.ToList().ForEach(panel => UiDic.TryAdd(panel.iD, panel.Template));

    /// <summary>Each picture's name ends in its number.</summary>
    public void AddHeadIcon(List<Sprite> pictures) =>
        _HeadIcon = [.. pictures.OrderBy(picture => int.Parse(picture.Name.Split('_')[^1], CultureInfo.InvariantCulture))];

    public void LoadGunsNoArmsObj() => GunsNoArmsObj = Assets.LoadAll<Template>(GunCarousel.ModelFolder);

    public Template? GetTargetPrefab(string name) => TargetPrefabDic.GetValueOrDefault(name) ?? Missing($"Enviroment{name}未获取到");

    public Template? GetBarrierPrefab(string name) =>
        BarrierPrefabDic.GetValueOrDefault(name) ?? Missing($"Enviroment{name}未获取到");

    public Template? GetEnvironmentPrefab(string name) =>
        EnvironmentPrefabDic.GetValueOrDefault(name) ?? Missing("Environment没找到", LogLevel.Info);

    /// <summary>
    /// A miss is silent here, unlike in the other template lookups.
    /// </summary>
    public Template? GetParticles(string name) => _Particles.GetValueOrDefault(name);

    public Template? GetPanel(PanelType type) => UiDic.GetValueOrDefault(type) ?? Missing("暂未获取面板预设" + type);

    /// <summary>
    /// The kind only separates diamond chunks from the rest; among the others the number alone
    /// decides. A request for a Boss with id 100012 therefore finds the barrier chunk "Level_12",
    /// while a Diamond request with that id finds nothing.
    /// </summary>
    public Template? GetLevelObj(WaveType kind, int id) =>
        levelPrefabObjs.Find(chunk =>
            chunk.id == id && (chunk.WaveType == WaveType.Diamond) == (kind == WaveType.Diamond))?.Template
        ?? Missing("未获取关卡");

    /// <summary>
    /// Leaves out the diamond environment, and gives an empty text when no other is registered.
    /// </summary>
    public string GetEnvironmentName() => AnyOf([.. EnvironmentPrefabDic.Keys.Where(name => name != Config.DiamondEnvName)]);

    /// <param name="index">From 1. Any other number gives the first icon.</param>
    public Sprite GetHeadIcon(int index) => _HeadIcon[index >= 1 && index <= _HeadIcon.Count ? index - 1 : 0];

    /// <summary>
    /// Also the highest index that GetHeadIcon accepts, as it counts from 1.
    /// </summary>
    public int GetHeadIconCount() => _HeadIcon.Count;

    /// <summary>Empty when there is none of the kind.</summary>
    public string GetRallyBarrierName(eBarrierTpInRally kind) => kind switch
    {
        eBarrierTpInRally.Easy => AnyOf(_EasyBarrierNames),
        eBarrierTpInRally.Diamond => AnyOf(_DiamondBarrierNames),
        eBarrierTpInRally.Hard when _RepeatCount > 0 => UnusedHardBarrier(),
        _ => "",
    };

    protected override void OnStart() => Object.KeepAcrossScenes();

    /// <summary>
    /// Needs _RepeatCount above 0, which its caller checks. With 10 names, eight draws in a row all
    /// differ; the ninth clears the memory and picks from all 10 again, so it may repeat even the
    /// eighth.
    /// </summary>
    string UnusedHardBarrier()
    {
        // Clearing before the pick keeps the memory shorter than the list, so there is at least
        // one position left to pick from.
        if (_AllreadyGet.Count >= _RepeatCount)
            _AllreadyGet.Clear();
        int index = Dice.Pick([.. Enumerable.Range(0, _RallyBarrierNames.Count).Except(_AllreadyGet)]);
        _AllreadyGet.Add(index);
        return _RallyBarrierNames[index];
    }

    /// <summary>
    /// Keeps an empty list away from the dice.
    /// </summary>
    static string AnyOf(List<string> names) => names.Count > 0 ? Dice.Pick(names) : "";

    /// <summary>
    /// TryAdd lets the first of two equal names stand, where Add would throw.
    /// </summary>
    static void Register(Dictionary<string, Template> byName, List<Template> templates) =>
        templates.ForEach(template => byName.TryAdd(template.Name, template));

    /// <summary>
    /// Returns null so that it can stand to the right of ?? and log only when a lookup has failed.
    /// </summary>
    static Template? Missing(string message, LogLevel level = LogLevel.Error)
    {
        Log.Write(level, message);
        return null;
    }
}
