namespace FerroWind.Tools;

/// <summary>One picture of the gallery: a game brought to the moment that is to be shown.</summary>
/// <param name="Stage">Gets the setup, which carries the language.</param>
public sealed record Shot(string Name, Func<PlaytestSetup, Playtest> Stage)
{
    /// <summary>A picture of what happens when a player who stands at home does something.</summary>
    public static Shot AtHome(string name, Action<Playtest> play, Action<SaveDataCom>? prepare = null) => new(name, setup =>
    {
        var game = Playtest.AtHome(prepare, setup);
        play(game);
        return game;
    });

    /// <summary>The world alone, from the player's eye.</summary>
    public static Shot View(string name, Func<SceneObject[]> world, Action<Playtest>? then = null) => AtHome(name, game =>
    {
        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.SetActive(false));
        new Camera().At(0, LineOfFire.EyeHeight, 0).Turned(LineOfFire.PitchDegrees, 0, 0).Object.Spawn();
        Array.ForEach(world(), part => part.Spawn());
        game.Wait(1.2);
        then?.Invoke(game);
    });

    /// <summary>A picture of things laid out for inspection, on a plain ground.</summary>
    public static Shot Sheet(string name, Func<SceneObject[]> content) => AtHome(name, game =>
    {
        var ground = Kit.Layer("Ground").With(new Image { Color = Palette.Navy.Mid });
        new Canvas { Order = int.MaxValue }.Holding([ground, .. content()]).Object.Spawn();
        game.Frames(2);
    });
}

/// <summary>The shots of one area of the game. The gallery finds every chapter by itself.</summary>
public interface IGalleryChapter
{
    IEnumerable<Shot> Shots { get; }
}
