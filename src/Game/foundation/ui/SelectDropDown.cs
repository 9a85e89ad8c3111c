namespace FerroWind.Game;

/// <summary>A button that drops down a list of pictures and shows the one that was picked.</summary>
public sealed class SelectDropDown : Component
{
    public Action<int>? OnSelectItem;
    public Image? selfImage;
    public SceneObject? scrollViewObj;

    public void PointItem(int index, Sprite? sprite)
    {
        selfImage?.Sprite = sprite;
        scrollViewObj?.SetActive(false);
        OnSelectItem?.Invoke(index);
    }

    protected override void OnStart()
    {
        selfImage ??= this.Get<Image>();
        scrollViewObj ??= this.GetInChildren<ScrollView>(includeInactive: true)?.Object;
        scrollViewObj?.SetActive(false);
        this.Require<Button>().Clicked += () => scrollViewObj?.SetActive(!scrollViewObj.ActiveSelf);
    }
}

/// <summary>A button in the list, named by its index.</summary>
public sealed class SelectDropDownItem : Component
{
    public Image? selfImage;

    protected override void OnStart()
    {
        selfImage ??= this.Get<Image>();
        this.Require<Button>().Clicked += () =>
            this.GetInParents<SelectDropDown>()?.PointItem(int.Parse(Object.Name, CultureInfo.InvariantCulture),
                selfImage?.Sprite);
    }
}
