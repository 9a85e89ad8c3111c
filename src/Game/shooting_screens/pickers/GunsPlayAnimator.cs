namespace FerroWind.Game;

/// <summary>A gun in a picker: it fires when it is tapped, and is a silhouette while it is locked.</summary>
public sealed class GunsPlayAnimator : Component
{
    /// <summary>The animator's clip of a shot.</summary>
    public const string FireClip = "play";

    public SceneObject? particles;

    /// <summary>Only the gun in the middle of the carousel fires.</summary>
    public bool canClick;

    List<(Material Material, Color Color, float OutlineWidth)> allColors = [];

    public void PlayGunsAnim()
    {
        if (!canClick)
            return;
        if (!Save.MuteEffect)
            this.Require<SoundSource>().Play();
        this.Require<Animator>().Play(FireClip);
        particles?.Hidden().SetActive(true);
        if (Save.HaveFirstFireInSelectPanel)
            return;
        Save.HaveFirstFireInSelectPanel = true;
        ComEventCenter.Broadcast(ComEventTypeEnum.GuideToTapShoot, false);
    }

    public void ChangeColorToBlack()
    {
        foreach (var (material, _, _) in allColors)
            (material.Color, material.OutlineWidth) = (Color.Black, 0);
    }

    public void ChangeColorToNormal()
    {
        foreach (var (material, color, outlineWidth) in allColors)
            (material.Color, material.OutlineWidth) = (color, outlineWidth);
    }

    protected override void OnCreate()
    {
        allColors = this.GetAllInChildren<MeshRenderer>()
            .ConvertAll(it => (it.Material, it.Material.Color, it.Material.OutlineWidth));
        Object.Parent?.GetInChildren<Button>()?.Clicked += PlayGunsAnim;
        particles?.SetActive(false);
    }
}
