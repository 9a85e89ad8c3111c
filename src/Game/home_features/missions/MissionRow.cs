namespace FerroWind.Game;

/// <summary>A daily mission or an achievement: a bar, and a button that gives way to a mark once it is claimed.</summary>
public sealed class MissionRow : Component
{
    public Text ItemName = null!, Description = null!, PercentText = null!;
    public Image Picture = null!;
    public Slider Slider = null!;
    public Button GetButton = null!;
    public SceneObject HaveGet = null!;
    public List<Image> StarPool = [];

    public void Show(int progress, int goal, bool isClaimed)
    {
        (Slider.Value, PercentText.Value) = ((float)progress / goal, Invariant($"({progress}/{goal})"));
        GetButton.IsGreyed = progress < goal;
        Help.SetBtnState(!isClaimed, GetButton, HaveGet);
    }
}
