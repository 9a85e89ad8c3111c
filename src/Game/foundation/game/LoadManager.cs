/*
 * Moves a progress bar towards the progress of a background load. LoadScene starts the load after
 * a short wait and stores it in _async; until then OnFrame does nothing. At 100% OnFrame lets the
 * new scene take over and, on a new player's first load, applies the remote configuration.
 */
namespace FerroWind.Game;

/// <summary>Counts up to 100% and then switches to <see cref="GameManager.sceneName"/>.</summary>
public sealed class LoadManager : Component
{
    const float FirstWait = 0.1f, Full = 100;

    /// <summary>Percent a frame. The first load is slow, which gives the remote configuration time to arrive.</summary>
    const float SlowStep = 0.43f, FastStep = 10;

    public Text ProgressSliderText = null!;
    public Slider ProgressSlider = null!;

    SceneLoad? _async;
    float nowProcess;

    protected override void OnStart() => StartRoutine(LoadScene());

    protected override void OnFrame()
    {
        if (_async is null)
            return;
        float target = _async.Progress < SceneLoad.Ready ? (int)(_async.Progress * Full) : Full;
        // From 0 to 100 takes at least 10 frames at the fast step and 233 at the slow one.
        if (target > nowProcess)
            nowProcess = MathF.Min(Full, nowProcess + (GameManager.Instance.isEnterGame ? FastStep : SlowStep));
        ProgressSliderText.Value = Invariant($"{nowProcess:f2}%");
        ProgressSlider.Value = nowProcess / Full;
        if (nowProcess < Full)
            return;

        _async.AllowActivation = true;
        (_async, nowProcess) = (null, 0);
        if (!GameManager.Instance.isEnterGame && Save.MaxGunLevel == 1)
            ConfigABTest();
    }

    /// <summary>
    /// Copies nothing if the server's settings have not arrived by now.
    /// </summary>
    static void ConfigABTest() => GameManager.Instance.Configdata?.CopyInto(Save);

    IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Seconds(FirstWait);
        _async = Scenes.LoadInBackground(GameManager.sceneName);
    }
}
