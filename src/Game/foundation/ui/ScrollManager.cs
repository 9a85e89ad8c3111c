namespace FerroWind.Game;

/// <summary>Hides the hand-placed items of the scroll view on its object while they are out of sight.</summary>
public sealed class ScrollManager : Component
{
    public bool IsX;
    public int maxCount = 200;

    /// <summary>How far outside the view an item's centre may be and still be shown.</summary>
    public float margin = 200;

    protected override void OnStart()
    {
        var view = this.Require<ScrollView>();
        view.Scrolled += () => ShowVisible(view.Content);
        ShowVisible(view.Content);
    }

    void ShowVisible(SceneObject content)
    {
        Rect window = Object.Rect.Grown(margin);
        foreach (var item in content.Children.Take(maxCount))
        {
            Vector2 place = Object.ToLocal(item.Position).XY();
            item.SetActive(window.Contains(IsX ? window.Centre with { X = place.X } : window.Centre with { Y = place.Y }));
        }
    }
}
