using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

/// <summary>Levels without barriers, for tests that put their own things on the line of fire.</summary>
static class Drill
{
    /// <summary>The level at which an ordinary target has 18 points of health.</summary>
    public const int Level = 10;

    public static Class.waveData Sturdy => new() { TargteName = "bazi", MaxHP = 2, speed = 1 };
    public static Class.waveData Brittle => Sturdy with { MaxHP = 1 };
    public static Class.waveData Empty => new() { speed = 1 };
    public static Class.waveData Boss => Sturdy with { isBoss = true, BossTargetName = "Boss_1" };

    public static Playtest With(params Class.waveData[] waves) => With(eGunType.Pistol, waves);

    /// <summary>A player with the weakest gun of a kind, in a level of these waves.</summary>
    public static Playtest With(eGunType kind, params Class.waveData[] waves) => Playtest.InLevel(prepare: save =>
    {
        (save.shootingLevel, save.SelectGun, save.MaxGunLevel) = (Level, GunOf(kind), Constant.GunCount);
        Tables.Levels.listLevelDatas[Level - 1].waveDatas = [.. waves.Select((wave, index) => wave with { wave = index + 1 })];
    });

    public static int GunOf(eGunType kind) => Tables.Guns.FindIndex(gun => gun.Kind == kind) + 1;

    /// <summary>A wave with a real barrier: the first that the rally would use.</summary>
    public static Class.waveData Guarded(Class.waveData wave) =>
        wave with { BarrierName = GameContent.Library.InFolder<Template>(Resource.BlockBarriers)[0].Name };

    extension(Playtest game)
    {
        public int Shots => game.Sounds.Count(sound => sound.StartsWith("Fire", StringComparison.Ordinal));

        /// <summary>Puts a breakable block on the line of fire. The target stands at a distance of 6.</summary>
        public SceneObject Put(string tag, float distance)
        {
            var block = new MeshRenderer { Mesh = new MeshBuilder().Box(1, 1, 0.2f, Color.White).Build() };
            return new BreakableItem().At(game.Player.cameraController.Camera.RayThrough(default).At(distance))
                .Holding(block.Tagged(tag).With(new MeshCollider(), new Shatterable())).Object.Spawn();
        }

        public Playtest Shoot() => game.ShootWhen(() => true);
    }
}
