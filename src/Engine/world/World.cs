namespace FerroWind.Engine;

/// <summary>A sprite that faces the camera, <paramref name="Size"/> world units along its longer side.</summary>
public readonly record struct WorldSprite(Sprite Sprite, Vector3 Position, float Size, float Degrees, Color Color, bool Glows);

/// <summary>What the renderer collects from the 3D world, in any order.</summary>
public interface IWorldPainter
{
    void Draw(MeshRenderer model);

    void Draw(in WorldSprite sprite);
}

/// <summary>A component that shows something when its object is not under a canvas.</summary>
public interface IDrawnInWorld
{
    void Draw(IWorldPainter painter);
}

public static class World
{
    public static void DrawAll(IWorldPainter painter)
    {
        foreach (var root in Runtime.Current.Stage.Roots)
            Draw(root, painter);
    }

    static void Draw(SceneObject item, IWorldPainter painter)
    {
        if (!item.ActiveSelf || item.IgnoresParent)
            return;
        foreach (var component in item.ComponentList)
            if (component is IDrawnInWorld drawn && component.IsRunning)
                drawn.Draw(painter);
        foreach (var child in item.ChildList)
            Draw(child, painter);
    }
}
