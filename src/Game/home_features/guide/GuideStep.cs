namespace FerroWind.Game;

/// <summary>The steps of the first-run guide, as the save counts them.</summary>
public static class GuideStep
{
    public const int Start = 0, Buy = 1, Merge = 2, OpenPicker = 3, TestFire = 4, Wheel = 5;

    /// <summary>During the guide, a gated button answers only at its own step.</summary>
    public static bool Allows(int step) => Save.HaveComputeEnterGame || Save.NowStep == step;

    /// <summary>Moves on if the guide is at this step.</summary>
    public static bool Finish(int step)
    {
        if (Save.HaveComputeEnterGame || Save.NowStep != step)
            return false;
        Advance();
        return true;
    }

    public static void Advance()
    {
        Analytics.gt_guide(Save.NowStep, GameManager.GetGuideName(Save.NowStep));
        Save.NowStep++;
    }
}
