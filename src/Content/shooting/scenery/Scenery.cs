namespace FerroWind.Content;

/// <summary>A land that levels run through. It is only seen: nothing in it has a collider.</summary>
public abstract class Scenery
{
    public const float PieceLength = 20;

    readonly Func<SceneObject> stretch, skyline;

    private protected Scenery(Color barrierColor, Lane lane)
    {
        BarrierColor = barrierColor;
        stretch = Diorama.Recipe(piece =>
        {
            lane.Lay(piece);
            Furnish(piece);
        });
        skyline = Diorama.Recipe(far =>
        {
            lane.LayToHorizon(far.Ground, from: Backdrop.Reach - 2, Air().FogEnd);
            PaintSkyline(far);
        });
        Piece = new Template(Name, () => stretch().With(new Backdrop.LaidPiece()));
    }

    public string Name => GetType().Name;
    public Color BarrierColor { get; }

    /// <summary>The environment piece, from z = 0 to <see cref="PieceLength"/>.</summary>
    public Template Piece { get; }

    /// <summary>The air and the far view, which a level scene needs one of. It follows the camera by itself.</summary>
    public SceneObject Surroundings()
    {
        var backdrop =
            new Backdrop { Skyline = skyline(), Fillers = [.. Enumerable.Range(0, Backdrop.Slots).Select(_ => stretch())] };
        return backdrop.With(Air()).Holding([backdrop.Skyline, .. backdrop.Fillers]);
    }

    private protected abstract Atmosphere Air();

    private protected abstract void Furnish(Diorama piece);

    /// <summary>
    /// Models the far view, measured from the player. Pieces reach 80 ahead, where the screen spans 26 to each side.
    /// </summary>
    private protected abstract void PaintSkyline(Diorama far);
}
