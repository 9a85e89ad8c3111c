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

    int GunSelect, _Level;
    string? _SimpleSceneName, _RallySceneName, _ArenaSceneName;

    protected override void OnStart()
    {
        btn_Close.OnPress(Cancle);
        btn_FreeMove.OnPress(FreeMove);
        btn_Sure.OnPress(Sure);
        InitGun();
        InitLevel();
        InitScene();
    }

    static Sprite PictureOf(int gunLevel) => PropertyManager.Instance.GetGunProp(gunLevel - 1).Picture;

    static List<string> SceneNames(int first, int count) =>
        [.. Enumerable.Range(first, Math.Max(0, count)).Select(number => Invariant($"{Constant.SimpleMain}{number}"))];

    static void Offer(DropDown list, List<string> names, Action<string> choose)
    {
        list.SetOptions(names);
        list.Changed += index => choose(names[index]);
    }

    void InitGun()
    {
        SelectGun(Save.SelectGun);
        ChangeGun.Clicked += () => Guns.SetActive(true);
        Help.FillGrid(GunsGrid, Config.TotalGunCount, (row, _, index, _, _) =>
        {
            var button = row.Require<Button>();
            row.Name = button.Label!.Value = Invariant($"{index + 1}");
            button.Face.Sprite = PictureOf(index + 1);
            button.Clicked += () => SelectGun(index + 1);
        });
    }

    void SelectGun(int level)
    {
        (GunSelect, ChangeGun.Face.Sprite) = (level, PictureOf(level));
        Guns.SetActive(false);
    }

    void InitLevel()
    {
        Level.SetOptions(Enumerable.Range(1, Levels).Select(level => Invariant($"{level}")));
        Level.Value = (_Level = Save.shootingLevel) - 1;
        Level.Changed += index => _Level = index + 1;
    }

    void InitScene()
    {
        var (rally, arena) =
            (SceneNames(Config.RallyMap, Config.RallyMapCount), SceneNames(Config.ArenaMap, Config.ArenaMapCount));
        Offer(Scene_Normal, [.. SceneNames(1, MaxSceneEndIndex).Except(rally).Except(arena)], name => _SimpleSceneName = name);
        Offer(Scene_Rally, rally, name => _RallySceneName = name);
        Offer(Scene_Arena, arena, name => _ArenaSceneName = name);
    }

    void Sure()
    {
        if (int.TryParse(InputHp.Value, CultureInfo.InvariantCulture, out int health) && health > 0)
            GameManager.Instance.PCHp = health;
        (Save.SelectGun, Save.shootingLevel) = (GunSelect, _Level);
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
