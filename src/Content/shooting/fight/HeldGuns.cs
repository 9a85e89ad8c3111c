using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>The guns as the player holds them in a fight, with their moves and their sounds.</summary>
static class HeldGuns
{
    const int FirstGrandGun = 15;
    const float OutlineWidth = 6;

    static readonly Shades[] superGunColors = [Palette.Orange, Palette.Neon, Palette.Violet];

    public static void Register(AssetLibrary library)
    {
        foreach (int level in Enumerable.Range(1, Constant.GunCount))
        {
            library.AddTemplates(GunItemsCollection.Models, new Template($"{level}", () => Gun(level)));
            library.AddLazy($"{GunItemsCollection.Animations}/{level}", () => GunMoves.Of(KindOf(level)));
            library.Add($"{GunItemsCollection.FireSounds}/{level}", SoundLibrary.Fire(level));
        }
        foreach (var shell in SoundLibrary.NormalShells)
            library.Add($"{GunItemsCollection.ShellSounds}/{shell.Name}", shell);
        foreach (var shell in SoundLibrary.ShotgunShells)
            library.Add($"{GunItemsCollection.ShotgunShellSounds}/{shell.Name}", shell);
        library.AddTemplates(Player.SuperGunFolder, superGunColors.Select((_, index) => new Template($"{index}", () => Super(index))));
    }

    static eGunType KindOf(int level) => Tables.BaseGuns[level - 1].Kind;

    static SceneObject Gun(int level)
    {
        var action = ShotEffects.Shell(KindOf(level) == eGunType.Shot ? Palette.Red : Palette.Gold).At(0.03f, 0.1f, 0.1f);
        if (KindOf(level) switch { eGunType.Shot => "ShotgunPump", eGunType.Sniper => "SniperBolt", _ => null } is { } sound)
            action.Sounding(sound);
        return InHand(GunModel.Of(level), new Animator(), isGrand: level >= FirstGrandGun).Holding(action.Named(GunMoves.ActionName).Hidden());
    }

    static SceneObject Super(int index)
    {
        var show = new SuperGun
        {
            animator = new Animator { Controller = GunMoves.Super },
            fireClip = SoundLibrary.SuperShot(index),
            blast = ShotEffects.SuperBlast(superGunColors[index]).Hidden(),
        };
        var gun = InHand(GunModel.Super(index), show.animator, isGrand: true).With(show);
        gun.Child(GunsBasic.FirePointName)!.Holding(show.blast);
        return gun;
    }

    /// <summary>The model with its grip at the origin, which is where the hand is.</summary>
    static SceneObject InHand(GunModel model, Animator animator, bool isGrand)
    {
        animator.InRealTime = true;
        var body = new MeshRenderer { Mesh = model.Mesh, Material = { OutlineWidth = OutlineWidth, Spotlit = true } }.At(-model.Grip);
        if (isGrand)
            body.With(new GunsLiuGuang { width = 0.07f, offestX = model.Mesh.Bounds.Size.Z * 0.7f, loopOnecTime = 0.9f, intervalTime = 1.6f });
        return GunMoves.AtRest(animator.Holding(body, new SceneObject(GunsBasic.FirePointName).At(model.Muzzle - model.Grip)));
    }
}
