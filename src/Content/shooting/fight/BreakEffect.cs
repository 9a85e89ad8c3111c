namespace FerroWind.Content;

/// <summary>Shows an effect where the mesh on its object shatters.</summary>
sealed class BreakEffect : Component, ISplitListener
{
    const float Seconds = 1.5f;

    public Template Effect = null!;

    void ISplitListener.PostSplit(IReadOnlyList<SceneObject> pieces) =>
        ObjectPool.Instance.Show(Effect.Name, Effect, this.Require<MeshRenderer>().WorldBounds.Centre, Seconds);
}
