namespace FerroWind.Game;

public static class Help
{
    const float LeastCutDifference = 0.3f;

    static readonly PerRun<float> _lastX = new();

    public delegate void OnInitCompleted(SceneObject row, int totalCount, int index, bool isNew, object? data);

    /// <summary>
    /// Shows the first <paramref name="count"/> children as the rows of a list, copying the first for any that are missing.
    /// </summary>
    public static void FillGrid(SceneObject parent, int count, OnInitCompleted? useForInit, object? data = null)
    {
        int existing = parent.Children.Count;
        foreach (var (index, row) in parent.Children.ToArray().Index())
        {
            row.SetActive(index < count);
            if (index < count)
                useForInit?.Invoke(row, count, index, false, data);
        }
        for (int index = existing; existing > 0 && index < count; index++)
            useForInit?.Invoke(parent.Children[0].Copy(parent), count, index, true, data);
    }

    /// <summary>Adds a row to a list: a shown copy of its hidden original, named by its index.</summary>
    public static T CopyRow<T>(T original, int index) where T : Component =>
        original.Object.Copy(original.Object.Parent).Named(Invariant($"{index}")).Set(row => row.SetActive(true)).Require<T>();

    /// <summary>Shows either a button or its greyed twin.</summary>
    public static void SetBtnState(bool isActi, IInScene btn, IInScene grayBtn)
    {
        grayBtn.SetActive(!isActi);
        btn.SetActive(isActi);
    }

    /// <summary>Says that no video is loaded, and calls back when one is or after ten checks, a second apart.</summary>
    public static IEnumerator<Wait> WaitToShowVideo(Action? callBack)
    {
        const int Checks = 10;
        TipsManager.Instance.TipsString(TipsType.NotLoadAD);
        int check = 0;
        do
            yield return Wait.Seconds(1);
        while (++check < Checks && !AdManager.HasVideo);
        callBack?.Invoke();
    }

    public static T ToEnemy<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>The normal of a random plane to cut a target along, never close to the one before.</summary>
    public static Vector3 GetNormal(bool isChild)
    {
        float lastX = _lastX.Value, x;
        do
            x = Dice.Range(-1f, 1f);
        while (MathF.Abs((x + lastX) / 2 - MathF.Abs(lastX)) < LeastCutDifference);
        _lastX.Value = x;
        float s = MathF.Sqrt(1 - x * x);
        return isChild ? new Vector3(x, s, Dice.Range(-0.15f, 0.15f)) : new Vector3(x, Dice.Range(-0.3f, 0.3f), s);
    }

    public static Class.LevelData GetWaveDataJsonToObject() => Tables.Levels;
}
