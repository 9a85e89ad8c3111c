namespace FerroWind.Game;

/// <summary>Put on an element to see in the log whether clicks reach it.</summary>
public sealed class DebugText : Component
{
    public void dEBUG(int index)
    {
        if (index is 1 or 2)
            Log.Info(index == 1 ? "111111" : "222222");
        if (index != 2)
            Log.Error("dsadsadsadsasd");
    }

    protected override void OnStart() => SUIFW.EventTriggerListener.Get(this).onClick = _ => Log.Error("dsadsadsa");
}
