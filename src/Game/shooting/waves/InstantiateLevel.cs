namespace FerroWind.Game;

/// <summary>A developer's aid: puts a wave on the ground ahead of the player, in place of its last one.</summary>
public sealed class InstantiateLevel : Component
{
    const float Ahead = 15;

    SceneObject? oldLevel;

    public void InstantiateNewLevel(Template template)
    {
        oldLevel?.Destroy();
        Vector3 player = Scenes.Find(nameof(Player))!.Position;
        oldLevel = template.Spawn().At(player.X, 0, player.Z + Ahead);
    }
}
