namespace FerroWind.Game.Extras;

/// <summary>A row of flaps of which one is open at a time.</summary>
public sealed class ShotAction : Component
{
    const float FlipSeconds = 0.5f;

    static readonly Vector3 shut = new(0, -90, 0), open = new(0, -90, 90);

    public List<SceneObject> RoObj = [];
    public int index;

    /// <summary>The flap that was opened last.</summary>
    public SceneObject? @object;

    public void RotateObj()
    {
        if (RoObj.Count == 0)
            return;
        if (@object != RoObj[index])
            @object?.TweenLocalEuler(shut, FlipSeconds);
        @object = RoObj[index];
        @object.TweenLocalEuler(open, FlipSeconds);
        index = (index + 1) % RoObj.Count;
    }

    protected override void OnStart() => RotateObj();
}
