using static FerroWind.Content.Rig;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>
/// Waves without a target. One shot passes them, and takes every diamond that it goes through, so the diamonds stand one behind
/// another and the skill is to catch them in line.
/// </summary>
static class DiamondWaves
{
    const float Spacing = 0.55f;

    public static SceneObject DiamondSwings() => InFile(5, i =>
        Group(Gantry(Swings.Rope), Swings.Hung(Diamond(0.3f), i % 2 == 0 ? 16 + 4 * i : -16 - 4 * i, 1.3f)));

    public static SceneObject DiamondWheel() => InFile(4, i => Group(
        Post(0, -0.7f),
        Group(Fixture(arm => arm.Hub().Block(new(0, 0.22f, 0), new(0.07f, 0.5f, 0.07f), Paint)), Diamond(0.3f).At(0, 0.7f, 0))
            .Turned(0, 0, 180).Spinning(2.8f, turns: i % 2 == 0 ? 1 : -1).At(0, -0.7f, 0)));

    public static SceneObject DiamondTrain() => InFile(4, i =>
        Group(Rails(), Group(Trolley(top: -0.25f), Diamond(0.3f)).Shuttling((i % 2 == 0 ? 1 : -1) * (1 - i / 2 * 0.45f), 1.5f)));

    public static SceneObject DiamondFountain() => InFile(5, i => Group(
        Contraptions.Drum(0, radius: 0.26f),
        Diamond(0.3f).Hopping(0.5f + 0.18f * i, 1.4f, rest: 0.3f).At(0, -0.4f - 0.18f * i, 0)));

    public static SceneObject DiamondStar() => InFile(6, i => Group(Diamond(0.26f).Turned(0, 0, -60 * i)
        .Patrolling(new Stop(0, 1, 0.9f, Rest: 0.2f), new Stop(0, 0, 0.9f, Rest: 0.2f))).Turned(0, 0, 60 * i));

    public static SceneObject DiamondVault() =>
        Group(Sliders.Doors(), InFile(6, i => i == 0 ? Group() : Pedestal(Diamond(0.2f + 0.05f * i))));

    public static SceneObject DiamondRoundabout() => Group(
        InFile(2, i => i == 0 ? Group() : Pedestal(Charge())),
        Several(6, i => Group(Diamond(0.26f).At(0.95f, 0, 0)).Turned(0, 60 * i, 0)).Spinning(7, axis: RotateType.Y)
            .At(0, -0.05f, Spacing));

    static SceneObject Pedestal(SceneObject prize) => Group(Post(0, -0.35f, z: 0), prize);

    /// <summary>Rows one behind another along the line of fire, which sinks as it goes.</summary>
    static SceneObject InFile(int rows, Func<int, SceneObject> row) => Several(rows, i =>
        Group(row(i)).At(0, LineOfFire.HeightAt(Depth + i * Spacing) + Floor, i * Spacing));
}
