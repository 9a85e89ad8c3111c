/*
 * Each lot is made in a Hold callback that then calls StartInstance again, so one call from
 * OnStart keeps the cycle going. Where RunsByItself is false, each lot needs its own call to
 * StartInstance. The copies are tracked so that a rewind can destroy them.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Makes copies of hidden originals, where those stand: one lot at once, then one in every interval.</summary>
public class BulleyeRoll : TweenStateBasic
{
    const int NameSuffixes = 100;

    public SceneObject[] target = [];
    public InsTanceType InsTanceType;

    /// <summary>Seconds between two lots.</summary>
    public float InstacneTime;

    /// <summary>Objects that get each copy's name added to their own.</summary>
    public SceneObject[] childNeedChangeName = [];

    readonly List<SceneObject> copies = [];
    bool isStart = true;
    DateTime dateTimeNoet;

    protected virtual bool RunsByItself => true;

    public void StartInstance() => Hold(isStart ? 0 : InstacneTime, () =>
    {
        isStart = false;
        if (InsTanceType == InsTanceType.InstanceAll)
            Array.ForEach(target, InstaceObj);
        else if (target.Length > 0)
            InstaceObj(Dice.Pick(target));
        if (RunsByItself)
            StartInstance();
    });

    public void InstaceObj(SceneObject obj)
    {
        var copy = obj.Copy(obj.Parent);
        // Only the seconds within the minute are subtracted: a start at second 50 and a copy at
        // second 5 give -45.
        copy.Name = Invariant($"{Clock.Now.Second - dateTimeNoet.Second}{copy.Name}{Dice.Range(0, NameSuffixes)}");
        foreach (var renamed in childNeedChangeName)
            renamed.Name += copy.Name;
        copy.SetActive(true);
        // Drops copies that are already destroyed, or the list would grow with every lot.
        copies.RemoveAll(static old => !old.Exists());
        copies.Add(copy);
    }

    protected override void OnStart()
    {
        dateTimeNoet = Clock.Now;
        if (RunsByItself)
            StartInstance();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind()
    {
        // Makes the next lot come without the interval again.
        isStart = true;
        copies.ForEach(copy => copy.Destroy());
        copies.Clear();
    }
}
