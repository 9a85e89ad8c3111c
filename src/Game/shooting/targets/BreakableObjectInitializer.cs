/*
 * On start, spawns a copy of each template and has FitOut add what makes it breakable; a barrier
 * also gets its award areas from SetBarrierFeature.
 */
namespace FerroWind.Game;

/// <summary>A developer's aid: puts copies of plain models into the scene, fitted out as barriers, targets or diamonds.</summary>
public sealed class BreakableObjectInitializer : Component
{
    const int BarrierCuts = 5, TargetCuts = 6;
    const float OutlineWidth = 5;

    public enum Type { Barrier, Target, Diamond }

    public Type type;

    /// <summary>Each has its mesh on its first child.</summary>
    public List<Template> templates = [];

    public Material defaultMaterial = new();
    public List<SceneObject> instances = [];

    protected override void OnStart() => instances = templates.ConvertAll(template => FitOut(template.Spawn()));

    static void SetBarrierFeature(SceneObject copy)
    {
        // An area that the model already has is kept, and a missing one is added as an empty
        // tagged object.
        foreach (var (name, tag) in new[] { ("DoubleAwardArea", Tags.Double), ("TrebleAwardArea", Tags.Treble) })
            if (copy.Child(name) is null)
                new SceneObject(name).Tagged(tag).Spawn(copy);
    }

    SceneObject FitOut(SceneObject copy)
    {
        copy.GetOrAdd<BreakableItem>();
        // The enum member's name becomes the tag, and other code tells barriers and diamonds apart
        // by tag, so renaming a member changes how its pieces are treated.
        var body = copy.Children[0].Tagged(type.ToString());
        var look = body.Require<MeshRenderer>().Material;
        (look.Color, look.MainColor, look.OutlineWidth) = (defaultMaterial.Color, defaultMaterial.MainColor, OutlineWidth);
        body.GetOrAdd<MeshCollider>();
        var mesh = body.GetOrAdd<Shatterable>();
        // A diamond keeps the number of cuts its Shatterable already has.
        mesh.Cuts = type switch { Type.Barrier => BarrierCuts, Type.Target => TargetCuts, _ => mesh.Cuts };
        if (type == Type.Barrier)
            SetBarrierFeature(copy);
        return copy;
    }
}
