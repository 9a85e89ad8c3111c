/*
 * Builds the guns the player carries in a fight and files them in the asset library with their
 * animator controllers, fire sounds and shell sounds. Register is the way in: it stores recipes
 * under a level or an index, and these run Gun or Super when a copy is wanted. Both pass through
 * InHand, which sizes the drawing, sets its grip on the origin and adds the fire point, and then
 * hang their own extras on the result.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>The guns as the player holds them in a fight, with their moves and their sounds.</summary>
static class HeldGuns
{
    const int FirstGrandGun = 15;
    const float OutlineWidth = 6, BarrelHeight = 0.1f, TallestGun = 0.36f, SuperGunLength = 0.68f;

    static readonly Shades[] superGunColors = [Palette.Orange, Palette.Neon, Palette.Violet];

    public static void Register(AssetLibrary library)
    {
        foreach (int level in Enumerable.Range(1, Constant.GunCount))
        {
            // Model, controller and fire sound share the level as their name, so one number finds
            // all three. Gun leaves its animator without a controller; the matching one is filed
            // here.
            library.AddTemplates(GunItemsCollection.Models, new Template(Invariant($"{level}"), () => Gun(level)));
            library.AddLazy(Invariant($"{GunItemsCollection.Animations}/{level}"), () => GunMoves.Of(KindOf(level)));
            library.Add(Invariant($"{GunItemsCollection.FireSounds}/{level}"), SoundLibrary.Fire(level));
        }
        foreach (var shell in SoundLibrary.NormalShells)
            library.Add($"{GunItemsCollection.ShellSounds}/{shell.Name}", shell);
        foreach (var shell in SoundLibrary.ShotgunShells)
            library.Add($"{GunItemsCollection.ShotgunShellSounds}/{shell.Name}", shell);
        library.AddTemplates(Player.SuperGunFolder,
            superGunColors.Select((_, index) => new Template(Invariant($"{index}"), () => Super(index))));
    }

    static eGunType KindOf(int level) => Tables.BaseGuns[level - 1].Kind;

    static SceneObject Gun(int level)
    {
        var kind = KindOf(level);
        var action = ShotEffects.Shell(kind == eGunType.Shot ? Palette.Red : Palette.Gold).At(0, BarrelHeight, 0.1f);
        if (kind is eGunType.Shot or eGunType.Sniper)
            action.Sounding(kind == eGunType.Shot ? "ShotgunPump" : "SniperBolt");
        // GunMoves looks this child up by name: a shot's clip hides it on entering and shows it at
        // the moment of ejecting. It starts hidden, or taking up the gun would throw a shell.
        return InHand(GunModel.Of(level), LengthOf(kind), new Animator(), isGrand: level >= FirstGrandGun)
            .Holding(action.Named(GunMoves.ActionName).Hidden());
    }

    static SceneObject Super(int index)
    {
        var show = new SuperGun
        {
            animator = new Animator { Controller = GunMoves.Super },
            fireClip = SoundLibrary.SuperShot(index),
            blast = ShotEffects.SuperBlast(superGunColors[index]).Hidden(),
        };
        var gun = InHand(GunModel.Super(index), SuperGunLength, show.animator, isGrand: true).With(show);
        gun.Child(GunsBasic.FirePointName)!.Holding(show.blast);
        return gun;
    }

    /// <summary>The drawings all fill one box, so in the hand each kind is given its true length.</summary>
    static float LengthOf(eGunType kind) => kind switch
    {
        eGunType.Pistol => 0.46f,
        eGunType.Submachine => 0.58f,
        eGunType.Shot => 0.72f,
        _ => 0.8f,
    };

    /// <summary>The hand is the origin. Every barrel lies at one height over it, well below the aim.</summary>
    static SceneObject InHand(GunModel model, float length, Animator animator, bool isGrand)
    {
        var bounds = model.Mesh.Bounds;
        // The tighter limit wins and the proportions stay. A pistol drawn 2 long and 1 tall gets
        // min(0.46 / 2, 0.36 / 1) = 0.23; drawn 2 tall, it gets 0.18.
        float scale = MathF.Min(length / bounds.Size.Z, TallestGun / bounds.Size.Y);
        // Subtracting the scaled muzzle height puts the muzzle exactly at BarrelHeight;
        // subtracting the scaled grip depth puts the grip at z = 0, the point the gun turns about.
        var place = new Vector3(0, BarrelHeight - model.Muzzle.Y * scale, -model.Grip.Z * scale);
        var body = new MeshRenderer { Mesh = model.Mesh, Material = { OutlineWidth = OutlineWidth } }.At(place).Scaled(scale);
        if (isGrand)
            body.With(new GunsLiuGuang { width = 0.07f, offestX = bounds.Size.Z * 0.7f, intervalTime = 1.6f });
        animator.InRealTime = true;
        return GunMoves.AtRest(animator.Holding(body, new SceneObject(GunsBasic.FirePointName).At(place + model.Muzzle * scale)));
    }
}
