namespace FerroWind.Game;

public static class Cutting
{
    /// <summary>Cuts a mesh through its middle ahead of its break. Only the first call does anything.</summary>
    public static void PreSplitAtCentre(this Shatterable piece) =>
        piece.PreSplit(piece.Require<MeshRenderer>().WorldBounds.Centre, Planes(piece));

    static IEnumerable<Vector3> Planes(Shatterable piece) => piece.IsTarget
        ? Enumerable.Range(0, 2).Select(cut => Help.GetNormal(isChild: cut == 1))
        : Enumerable.Range(0, piece.Cuts).Select(_ => Dice.Cosmetic.Direction());
}
