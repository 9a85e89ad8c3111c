namespace FerroWind.Engine;

/// <summary>Shows the chosen one of several texts; a click opens the list of them.</summary>
public sealed class DropDown : Component, IClickHandler
{
    public Text Caption = null!;
    public SceneObject List = null!;

    /// <summary>The hidden row that the list is made from: a button with a caption.</summary>
    public Button RowTemplate = null!;

    readonly List<Button> rows = [];

    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            bool changes = field != value;
            field = value;
            Caption.Value = rows.ElementAtOrDefault(value)?.Label?.Value ?? "";
            if (changes)
                Changed?.Invoke(value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
        foreach (var (index, option) in options.Index())
        {
            var row = RowTemplate.Object.Copy(RowTemplate.Object.Parent).Named(option).Require<Button>();
            row.Label?.Value = option;
            row.Clicked += () => Choose(index);
            row.SetActive(true);
            rows.Add(row);
        }
        Value = Math.Clamp(Value, 0, Math.Max(0, rows.Count - 1));
    }

    void IClickHandler.OnClick(Pointer pointer) => List.SetActive(!List.ActiveSelf);

    void Choose(int index)
    {
        List.SetActive(false);
        Value = index;
    }
}
