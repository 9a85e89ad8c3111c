/*
 * Keeps its tools under a cover, passwPanel, that CheckPassW lifts when the typed text equals the
 * configured code. Behind it are a diamond grant, the frame rate display and two toggles that
 * write straight to the save.
 */
namespace FerroWind.Game;

/// <summary>The developers' switches, behind a pass code.</summary>
public sealed class BackDoorPanel : FeaturePanel
{
    /// <summary>The object whose first text shows the frame rate.</summary>
    public const string FrameRateCanvas = "SimpleMainCanvas";

    public SceneObject passwPanel = null!;
    public TextField passwInp = null!, addDiamondValue = null!;
    public Button passwInpSureBtn = null!, okBtn = null!, openFpsBtn = null!;
    public Toggle debugToggle = null!, autoComToggle = null!;

    protected override void SetUp()
    {
        passwInpSureBtn.Clicked += CheckPassW;
        okBtn.Clicked += AddDiamond;
        openFpsBtn.Clicked += OpenFPS;
        // The saved state is put in before the handler is attached, so setting up does not run
        // ChangeDebugState.
        debugToggle.SetSilently(Save.OpenMobleDebug);
        debugToggle.Changed += ChangeDebugState;
        autoComToggle.SetSilently(Save.OpenAuto);
        autoComToggle.Changed += AutoCompareState;
    }

    /// <summary>
    /// Does nothing if the canvas or its text is not found, and it only turns the display on.
    /// </summary>
    static void OpenFPS() => Scenes.Find(FrameRateCanvas)?.GetInChildren<Text>(includeInactive: true)?.SetActive(true);

    static void AutoCompareState(bool open) => Save.OpenAuto = open;

    static void ChangeDebugState(bool open)
    {
        Save.OpenMobleDebug = open;
        GameManager.Instance.ChangeDebugState();
    }

    /// <summary>
    /// Works both ways: a wrong code puts the cover back.
    /// </summary>
    void CheckPassW() => passwPanel.SetActive(passwInp.Value != GameSettings.Current.DeveloperPassCode);

    void AddDiamond()
    {
        int amount = int.TryParse(addDiamondValue.Value, CultureInfo.InvariantCulture, out int typed) ? typed : 0;
        Log.Info("增加钻石：" + amount.ToString(CultureInfo.InvariantCulture));
        // Keeps the balance between zero and half of int.MaxValue. With 100 diamonds, -500 takes
        // only 100, and 2000000000 adds 1073741723.
        Economy.AddDiamond((int)Math.Clamp(amount, -Save.DiamondNum, (long)int.MaxValue / 2 - Save.DiamondNum));
    }
}
