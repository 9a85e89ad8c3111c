namespace FerroWind.Tests;

public class LevelToolTests
{
    static readonly Template crate = new("Crate", () =>
        new SceneObject().Holding(new MeshRenderer { Mesh = new MeshBuilder().Box(1, 1, 1, Color.White).Build() }.At(0, 2, 3)));

    [Fact]
    public void A_plain_model_is_fitted_out_as_a_barrier_that_stops_shots_until_it_breaks()
    {
        using var game = Drill.With(Drill.Sturdy);
        var tool = new BreakableObjectInitializer { templates = [crate] };
        tool.Object.Spawn();
        Assert.Equal(2, game.Frames(1).Shoot().Player._PlayerHp);

        var barrier = tool.instances.Single().Require<BreakableItem>();
        barrier.Break();
        Assert.True(game.IsLineOfFireClear);
        Assert.NotEmpty(Scenes.FindAll<RigidBody>());
        game.Wait(3.1);
        Assert.Empty(Scenes.FindAll<RigidBody>());
        barrier.Mend();
        Assert.False(game.IsLineOfFireClear);
    }

    [Fact]
    public void Every_gun_can_be_typed_into_the_hand_and_fired_and_leaves_nothing_behind()
    {
        using var game = Drill.With(Drill.Sturdy);
        game.Target!.Blood = game.Target.maxBlood = 1e6f;
        game.Shoot().Shoot().Shoot().Wait(2);
        int roots = Scenes.Roots.Count;
        for (int row = 0; row < Constant.GunCount; row++)
        {
            new ChangeGun().ChengeGun($"{row}");
            Assert.Equal($"Fire{row + 1}", game.Shoot().Sounds.Last(sound => sound.StartsWith("Fire", StringComparison.Ordinal)));
            game.Wait(1);
        }
        Assert.Single(game.Player.gunLocation.Children);
        Assert.Equal(roots, Scenes.Roots.Count);
    }
}
