using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>How each kind of gun moves in the hand. Every move is an offset from the one resting pose, about the grip.</summary>
static class GunMoves
{
    /// <summary>The child that is shown when the gun's action works: it throws out the shell, and may make a sound.</summary>
    public const string ActionName = "Action";

    static readonly Vector3 hand = new(0.22f, -0.415f, 0.86f), aim = new(-3, -15, 0);

    static readonly AnimationClip idle = new("Idle", 3.2f, (gun, t) =>
        Pose(gun, new Vector3(0.002f * Wave(t), 0.004f * Wave(2 * t), 0), new Vector3(0.4f * Wave(2 * t), 0, 0)));

    static readonly AnimationClip run = new("Run", 0.5f, (gun, t) =>
    {
        float lowered = MathF.Sin(t * MathF.PI);
        Pose(gun, new Vector3(0.03f * Wave(t), -0.045f * lowered, 0), new Vector3(9, -8, -6) * lowered);
    });

    /// <summary>A sharp flip of the muzzle.</summary>
    static readonly AnimatorController pistol = new(idle, run, Shot(GunsBasic.FireTrigger, 0.26f, ejectsAt: 0, (gun, t) =>
        Pose(gun, new Vector3(0, 0.012f, -0.07f) * Kick(t), new Vector3(-11, 0, -4) * Kick(t))));

    /// <summary>A heave, then a rack of the pump.</summary>
    static readonly AnimatorController shotgun = new(idle, run, Shot(GunsBasic.FireTrigger, 0.55f, ejectsAt: 0.45f, (gun, t) =>
    {
        float kick = Kick(t / 0.55f), rack = Swell(t, 0.45f, 1);
        Pose(gun, new Vector3(0.01f, 0.02f, -0.15f) * kick + new Vector3(0, -0.015f, -0.05f * Swell(t, 0.55f, 0.85f)),
            new Vector3(-9, 4, -6) * kick + new Vector3(-3, -3, -14) * rack);
    }));

    /// <summary>A long shove to the shoulder, then the gun rolls over for its bolt.</summary>
    static readonly AnimatorController sniper = new(idle, run, Shot(GunsBasic.FireTrigger, 0.75f, ejectsAt: 0.4f, (gun, t) =>
    {
        float kick = Kick(t / 0.45f), roll = Swell(t, 0.35f, 1);
        Pose(gun, new Vector3(0, 0.015f, -0.19f) * kick
            + new Vector3(0.015f * roll, -0.02f * roll, -0.035f * Swell(t, 0.5f, 0.8f)),
            new Vector3(-7, 0, 0) * kick + new Vector3(3, -6, -28) * roll);
    }));

    /// <summary>A rattle, each shot to another side.</summary>
    static readonly AnimatorController submachine = new(idle, run, Rattle("", 0), Rattle("1", 1), Rattle("2", -1));

    public static AnimatorController Super { get; } = new(idle, run, new AnimationClip(GunsBasic.FireTrigger, 0.5f, (gun, t) =>
        Pose(gun, new Vector3(0.01f, 0.02f, -0.2f) * Kick(t), new Vector3(-7, 2, -8) * Kick(t))));

    public static AnimatorController Of(eGunType kind) => kind switch
    {
        eGunType.Pistol => pistol,
        eGunType.Shot => shotgun,
        eGunType.Sniper => sniper,
        _ => submachine,
    };

    public static SceneObject AtRest(SceneObject gun) => gun.Set(_ => Pose(gun, default, default));

    static AnimationClip Rattle(string suffix, float side) => Shot(GunsBasic.FireTrigger + suffix, 0.12f, ejectsAt: 0, (gun, t) =>
        Pose(gun, new Vector3(0.005f * side, 0.004f, -0.05f) * Kick(t), new Vector3(-3, 1.2f * side, 3 * side) * Kick(t)));

    static AnimationClip Shot(string name, float seconds, float ejectsAt, Action<SceneObject, float> pose)
    {
        pose += (gun, t) => gun.Child(ActionName)?.SetActive(t >= ejectsAt);
        return new AnimationClip(name, seconds, pose) { OnEnter = gun => gun.Child(ActionName)?.SetActive(false) };
    }

    static void Pose(SceneObject gun, Vector3 shift, Vector3 turn) =>
        (gun.LocalPosition, gun.LocalEuler) = (hand + shift, aim + turn);

    /// <summary>Jumps to 1 almost at once and settles back to 0.</summary>
    static float Kick(float t) => t < 0.15f ? Ease.OutQuad.At(t / 0.15f) : 1 - Ease.InOutSine.At((t - 0.15f) / 0.85f);

    /// <summary>Rises to 1 and falls again between two moments.</summary>
    static float Swell(float t, float from, float to) => MathF.Sin(Math.Clamp((t - from) / (to - from), 0, 1) * MathF.PI);

    static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
