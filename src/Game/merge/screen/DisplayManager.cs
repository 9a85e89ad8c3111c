/*
 * Shows one gun at a time, spawning its model on first request and hiding it for reuse when a
 * Set3DItem event selects another.
 */
namespace FerroWind.Game;

/// <summary>The selected gun, turning slowly on its stand.</summary>
public sealed class DisplayManager : Component
{
    const float DegreesPerSecond = 10;

    readonly Dictionary<int, SceneObject> DisplayShowList = [];
    SceneObject? go;

    public void ShowItem(int id)
    {
        go?.Hidden().KillTweens();
        // A miss sets go to null until the spawn fills it. Ids start at 1, properties at 0: id 3
        // reads entry 2, and a ResourceIndex of 4 there loads model 5.
        if (!DisplayShowList.TryGetValue(id, out go))
        {
            int model = PropertyManager.Instance.GetGunProp(id - 1).ResourceIndex + 1;
            DisplayShowList[id] = go =
                Assets.Load<Template>(Invariant($"{GetConst.RESOURCE_3DITEM}{model}")).Spawn(Object).Named(Invariant($"{id}"));
        }
        go.Turned(0, 0, 0).SetActive(true);
        go.TweenSpin(new Vector3(0, DegreesPerSecond, 0), 1).Eased(Ease.Linear).Looped(kind: LoopKind.Incremental);
    }

    protected override void OnStart()
    {
        ComEventCenter.Listen<int>(this, ComEventTypeEnum.Set3DItem, ShowItem);
        ShowItem(Save.SelectGun);
    }
}
