namespace FerroWind.Game;

/// <summary>Edits the player's name and head icon. The main screen has one, and so has the rank board.</summary>
public sealed class ChangeNamePanel : Component
{
    public Button btn_UploadName = null!, btn_Close = null!;
    public SceneObject WaitNetwork = null!, InvalidName = null!;

    /// <summary>Its first child is a toggle with an image, which the others are copied from.</summary>
    public SceneObject HeadIconParent = null!;

    public Text NowName = null!;
    public TextField InputName = null!;

    int _HeadIconIndex;

    public event Action? Saved;

    /// <summary>Opens the editor, and gives a player who has no name yet a made-up one.</summary>
    public void OnEnter()
    {
        this.SetActive(true);
        WaitNetwork.ActiveSelf = InvalidName.ActiveSelf = false;
        if (string.IsNullOrEmpty(Save.PlayerName))
            Upload(Save.PlayerName = "Player" + Dice.Range(500, 1500).ToString(CultureInfo.InvariantCulture), onOver: null);
        (NowName.Value, InputName.Value, _HeadIconIndex) = (Save.PlayerName, "", Save.HeadIcon);
        InitHeadIcon();
    }

    protected override void OnCreate()
    {
        btn_UploadName.Clicked += UploadName;
        btn_Close.Clicked += Hide;
        Help.FillGrid(HeadIconParent, ResourceMananger.Instance.GetHeadIconCount(), ItemHeadIconGrid);
    }

    // On the client itself, so that closing the editor does not cut the request off.
    static void Upload(string name, Action? onOver) =>
        Net_Rank.Instance.StartRoutine(Net_Rank.Instance.SetPlayerInfo(name, Save.HeadIcon, onOver));

    void InitHeadIcon()
    {
        foreach (var (i, icon) in HeadIconParent.Children.Index())
            icon.Require<Toggle>().SetSilently(i + 1 == Save.HeadIcon);
    }

    void ItemHeadIconGrid(SceneObject row, int total, int index, bool isNew, object? data)
    {
        row.Named(Invariant($"{index + 1}")).Require<Image>().Sprite = ResourceMananger.Instance.GetHeadIcon(index + 1);
        row.Require<Toggle>().Changed += isOn => OnChangeHeadIcon(isOn, index + 1);
    }

    void OnChangeHeadIcon(bool isOn, int icon)
    {
        if (isOn)
            _HeadIconIndex = icon;
    }

    void UploadName()
    {
        string name = InputName.Value == "" ? Save.PlayerName! : InputName.Value;
        if (name == Save.PlayerName && _HeadIconIndex == Save.HeadIcon)
        {
            Hide();
            return;
        }
        InvalidName.SetActive(!IsInpuNameAllowed(name));
        if (InvalidName.ActiveSelf)
            return;

        (Save.PlayerName, Save.HeadIcon) = (name, _HeadIconIndex);
        WaitNetwork.SetActive(true);
        Upload(name, SetNameOver);
        ComposeUIManager.Current?.SetHeadIcon();
        Saved?.Invoke();
    }

    // The name the player already has passes, whatever it is: a new head icon alone is always saved.
    static bool IsInpuNameAllowed(string name) => name == Save.PlayerName || GameManager.Instance.isWord(name);

    void SetNameOver()
    {
        if (WaitNetwork.ActiveSelf)
            Hide();
    }

    void Hide() => this.SetActive(false);
}
