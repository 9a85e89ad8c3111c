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

    /// <summary>A picture of things laid out for inspection, on a plain ground.</summary>
    public static Shot Sheet(string name, Func<SceneObject[]> content) => AtHome(name, game =>
    {
        new Canvas { Order = int.MaxValue }.Holding([Kit.Layer("Ground").With(new Image { Color = Palette.Navy.Mid }), .. content()]).Object.Spawn();
        game.Frames(2);
    });
}

/// <summary>The shots of one area of the game. The gallery finds every chapter by itself.</summary>
public interface IGalleryChapter
{
    IEnumerable<Shot> Shots { get; }
}
