namespace FerroWind.Game.Extras;

/// <summary>A scene's registry of hit reactions by name, of animation events by object, and of score dots.</summary>
public sealed class LevelManangr : Component
{
    static readonly PerRun<LevelManangr?> instance = new();

    readonly Dictionary<string, StateBasic> EventList = [];
    readonly Dictionary<SceneObject, Action> EventLiter = [];
    readonly List<ScoreGameObj> ScoreList = [];

    /// <summary>The registry if there is one: a scene that is being torn down must not make another.</summary>
    public static LevelManangr? Existing => instance.Value.OrNone();

    public static LevelManangr _instance() =>
        instance.Value = Existing ?? new SceneObject("M_LevelManangr").Spawn().Add(new LevelManangr());

    /// <summary>The first reaction to ask for a name keeps it.</summary>
    public void AddEvent(string name, StateBasic reaction) => EventList.TryAdd(name, reaction);

    public void DesEvent(string name) => EventList.Remove(name);

    public void OpenEvent(Data data)
    {
        if (EventList.TryGetValue(data.name, out var reaction))
            reaction.StartOperation(data);
        else
            Log.Error("事件未注册 Name=" + data.name);
    }

    public void AddAniamtionEvent(SceneObject key, Action callback) => EventLiter.Add(key, callback);

    public void PlayAniEvent(SceneObject key) => EventLiter.GetValueOrDefault(key)?.Invoke();

    public void AddShotDot(ScoreGameObj dot)
    {
        if (!ScoreList.Contains(dot))
            ScoreList.Add(dot);
    }

    /// <summary>Any one of the dots, whatever is asked for.</summary>
    public SceneObject? GetShotDot(int Score, GamEnum.ScoreType type) => ScoreList.Count > 0 ? Dice.Pick(ScoreList).Tran : null;

    protected override void OnEnable()
    {
        EventList.Clear();
        EventLiter.Clear();
    }
}
