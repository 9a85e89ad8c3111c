/*
 * Measures the scroll in pages, one being as wide as this object, so whole numbers are the places
 * of rest. Drags and arrows only choose a page; TurnTo clamps it, updates the arrows and glides
 * there.
 */
namespace FerroWind.Game;

/// <summary>Makes the horizontal scroll view on its object come to rest on whole pages, by drag or by arrow.</summary>
public sealed class PageTurner : Component, IDragHandler
{
    const float TurnSeconds = 0.2f;

    public Button btn_Left = null!, btn_Right = null!;

    float StartValue;
    int page;

    ScrollView View => this.Require<ScrollView>();
    /// <summary>
    /// Hidden children do not count. At least one must be active, or the Clamp in TurnTo throws.
    /// </summary>
    int LastPage => View.Content.Children.Count(static child => child.ActiveSelf) - 1;

    /// <summary>In pages.</summary>
    float Position
    {
        get => -View.Offset / Object.Size.X;
        set => View.Content.AnchoredPosition = new Vector2(-value * Object.Size.X, 0);
    }

    public void Rewind()
    {
        // Jumps first, so that the tween of TurnTo starts at its goal and nothing slides.
        Position = 0;
        TurnTo(0);
    }

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        this.KillTweens();
        StartValue = Position;
    }

    void IDragHandler.OnDrag(Pointer pointer) { }

    /// <summary>
    /// The direction decides, not the distance: from page 1, a release at 1.1 goes to 2 and one at
    /// 0.9 to 0. Without movement the nearest page is taken.
    /// </summary>
    void IDragHandler.OnEndDrag(Pointer pointer) => TurnTo((int)(
        Position > StartValue ? MathF.Floor(Position) + 1
        : Position < StartValue ? MathF.Floor(Position)
        : MathF.Ceiling(Position - 0.5f)));

    protected override void OnStart()
    {
        btn_Left.OnPress(MoveLeft);
        btn_Right.OnPress(MoveRight);
    }

    void MoveLeft() => TurnTo(page - 1);

    void MoveRight() => TurnTo(page + 1);

    /// <summary>
    /// The view's own velocity is zeroed as well, since it would work against the tween.
    /// </summary>
    void TurnTo(int wanted)
    {
        (page, View.Velocity) = (Math.Clamp(wanted, 0, LastPage), 0);
        btn_Left.SetActive(page > 0);
        btn_Right.SetActive(page < LastPage);
        this.KillTweens();
        Tween.To(this, () => Position, value => Position = value, page, TurnSeconds);
    }
}
