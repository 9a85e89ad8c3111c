namespace FerroWind.Content;

/// <summary>
/// Keeps the world from ending. The skyline travels with the camera, and wherever the level has laid no piece, a filler that
/// looks just like one stands in. The farthest filler rises out of the ground, so nothing pops into view.
/// </summary>
sealed class Backdrop : Component
{
    public const int Slots = 4;

    /// <summary>How far ahead there is always a piece or a filler.</summary>
    public const float Reach = (Slots - 1) * Scenery.PieceLength;

    const float Flattest = 0.01f;

    public SceneObject Skyline = null!;
    public SceneObject[] Fillers = [];

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        float eye = camera.Object.Position.Z, first = MathF.Floor(eye / Scenery.PieceLength);
        Skyline.Position = new Vector3(0, 0, eye);
        for (int slot = 0; slot < Slots; slot++)
        {
            float z = (first + slot) * Scenery.PieceLength, risen = (eye + Reach - z) / Scenery.PieceLength;
            var filler = Fillers[slot];
            filler.Position = new Vector3(0, 0, z);
            filler.LocalScale = new Vector3(1, Math.Clamp(risen, Flattest, 1), 1);
            filler.SetActive(!LaidPiece.StandsAt(z));
            // Until it begins to rise, all that stands on the ground would be a sliver of a pixel, far off in the fog.
            foreach (var layer in filler.Children)
                layer.SetActive(risen > Flattest || layer.Name == Diorama.GroundLayer);
        }
    }

    /// <summary>Marks a piece that the level has laid.</summary>
    internal sealed class LaidPiece : Component
    {
        static readonly PerRun<List<LaidPiece>> laid = new(() => []);

        public static bool StandsAt(float z)
        {
            foreach (var piece in laid.Value)
                if (MathF.Abs(piece.Object.Position.Z - z) < 1)
                    return true;
            return false;
        }

        protected override void OnEnable() => laid.Value.Add(this);

        protected override void OnDisable() => laid.Value.Remove(this);
    }
}
