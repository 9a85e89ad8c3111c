/*
 * Gathers a tester's choices in fields and applies them when Sure is pressed. OnStart wires the
 * buttons, then fills the gun grid, the level list and the three scene lists, whose handlers
 * record each choice. Sure stores the health, gun and level, and Close hands the scene names to
 * _UImanager and closes the panel; Cancle goes straight to Close with empty names. _UImanager must
 * be set before either is pressed.
 */
namespace FerroWind.Game.Extras;

/// <summary>Lets a tester choose the gun and the level, or go to the free-move scene.</summary>
public sealed class ConfigPanel : PanelBase
{
    const int Levels = 300;

    public Button btn_FreeMove = null!, btn_Close = null!, btn_Sure = null!, ChangeGun = null!;

    /// <summary>The window of all guns, and the grid in it.</summary>
    public SceneObject Guns = null!, GunsGrid = null!;

    public DropDown Level = null!, Scene_Normal = null!, Scene_Rally = null!, Scene_Arena = null!;
    public TextField InputHp = null!;
    public int MaxSceneEndIndex;
    public ComposeUIManager _UImanager = null!;

    /// <summary>
    /// Both count from 1, while the lists and PictureOf count from 0.
    /// </summary>
    int GunSelect, _Level;
    /// <summary>
    /// Null until an entry is chosen in the matching list, and passed on as null by Sure.
    /// </summary>
    string? _SimpleSceneName, _RallySceneName, _ArenaSceneName;
    List<string> _SimpleName = [], _RallyNames = [], _ArenaNames = [];

    protected override void OnStart()
    {
        btn_Close.OnPress(Cancle);
        btn_FreeMove.OnPress(FreeMove);
        btn_Sure.OnPress(Sure);
        InitPanel();
    }

    static Sprite PictureOf(int index) => PropertyManager.Instance.GetGunProp(index).Picture;

    /// <summary>
    /// Enumerable.Range throws on a negative count, so that is raised to 0 and gives an empty list.
    /// </summary>
    static List<string> SceneNames(int first, int count) =>
        [.. Enumerable.Range(first, Math.Max(0, count)).Select(number => Invariant($"{Constant.SimpleMain}{number}"))];

    static void Offer(DropDown list, List<string> names, Action<int> choose)
    {
        // The options go in before the handler is added, so filling the list records no choice.
        list.SetOptions(names);
        list.Changed += choose;
    }

    void InitPanel()
    {
        InitGun();
        InitLevel();
        InitScene();
    }

    void InitGun()
    {
        // Also hides the gun grid, so the panel starts with it closed.
        SelectGun(Save.SelectGun);
        ChangeGun.Clicked += ShowGunGrid;
        Help.FillGrid(GunsGrid, Config.TotalGunCount, InitGunItem);
    }

    void InitGunItem(SceneObject row, int total, int index, bool isNew, object? data)
    {
        var button = row.Require<Button>();
        row.Name = button.Label!.Value = Invariant($"{index + 1}");
        button.Face.Sprite = PictureOf(index);
        button.Clicked += () => SelectGun(index + 1);
    }

    void SetGunImage(int index) => ChangeGun.Face.Sprite = PictureOf(index);

    void ShowGunGrid() => Guns.SetActive(true);

    void HideGunGrid() => Guns.SetActive(false);

    void SelectGun(int level)
    {
        GunSelect = level;
        SetGunImage(level - 1);
        HideGunGrid();
    }

    void InitLevel()
    {
        Level.SetOptions(Enumerable.Range(1, Levels).Select(level => Invariant($"{level}")));
        // Set before SelectLevel is subscribed. Level 5 is entry 4.
        Level.Value = (_Level = GameManager.Instance.NextLevel) - 1;
        Level.Changed += SelectLevel;
    }

    void SelectLevel(int index) => _Level = index + 1;

    void InitScene()
    {
        (_RallyNames, _ArenaNames) =
            (SceneNames(Config.RallyMap, Config.RallyMapCount), SceneNames(Config.ArenaMap, Config.ArenaMapCount));
        // Needs both lists above. With MaxSceneEndIndex 6, rally scenes 3 and 4 and arena scene 6,
        // the numbers left are 1, 2 and 5.
        _SimpleName = [.. SceneNames(1, MaxSceneEndIndex).Except(_RallyNames).Except(_ArenaNames)];
        Offer(Scene_Normal, _SimpleName, SelectSimpleScene);
        Offer(Scene_Rally, _RallyNames, SelectRallyScene);
        Offer(Scene_Arena, _ArenaNames, SelectArenaScene);
    }

    void SelectSimpleScene(int index) => _SimpleSceneName = _SimpleName[index];

    void SelectRallyScene(int index) => _RallySceneName = _RallyNames[index];

    void SelectArenaScene(int index) => _ArenaSceneName = _ArenaNames[index];

    void Sure()
    {
        // Text that is no positive whole number leaves the health as it was.
        if (int.TryParse(InputHp.Value, CultureInfo.InvariantCulture, out int health) && health > 0)
            GameManager.Instance.PCHp = health;
        (Save.SelectGun, Save.shootingLevel) = (GunSelect, _Level);
        // Sent after the save, so a listener that reads Save finds the new gun.
        ComEventCenter.Broadcast(ComEventTypeEnum.Set3DItem, GunSelect);
        Close(_SimpleSceneName, _RallySceneName, _ArenaSceneName);
    }

    void Cancle() => Close("", "", "");

    void Close(string? normal, string? rally, string? arena)
    {
        (_UImanager.SceneName_Normal, _UImanager.SceneName_Rally, _UImanager.SceneName_Arena) = (normal, rally, arena);
        PlaySound(AudioType.Click);
        CloseSelf();
    }

    static void FreeMove()
    {
        GameManager.Instance.LevelType = GamEnum.eLevelType.FreeMove;
        GameManager.GoTo(Config.AdSceneName);
        ComAudio.Instance.ChangeBgm(AudioType.NullBGM, true);
    }
}
