namespace FerroWind.Offline;

public enum Outcome { Works, Fails, Stalls }

/// <summary>How a stand-in answers.</summary>
public sealed class Reliability
{
    public Outcome Outcome { get; set; }

    /// <summary>Seconds of real time. Even without a delay, an answer comes no sooner than the next frame.</summary>
    public double Delay { get; set; }

    internal void Answer(Action success, Action failure)
    {
        if (Outcome != Outcome.Stalls)
            Courier.Instance.After(Wait.RealSeconds(Delay), Outcome == Outcome.Works ? success : failure);
    }

    /// <summary>Brings the answers into the run, whatever scene it is in by then.</summary>
    sealed class Courier : MonoSingleton<Courier>
    {
        protected override void OnCreate()
        {
            base.OnCreate();
            Object.KeepAcrossScenes();
        }
    }
}
