/*
 * Asks the schedule for three times as many turns as there are steps: null first, then 0 to
 * StepCount - 1 in order, then null to the end.
 */
using FerroWind.Desktop;

namespace FerroWind.Tests;

public class ShaderWarmUpTests
{
    [Fact]
    public void TheFirstFrameTakesNoStepAndTheNextOnesTakeEachOnceInOrder()
    {
        var schedule = new ShaderWarmUp.Schedule(ShaderWarmUp.StepCount);

        var taken = Enumerable.Range(0, 3 * ShaderWarmUp.StepCount).Select(_ => schedule.Next()).ToList();

        Assert.Null(taken[0]);
        Assert.Equal(Enumerable.Range(0, ShaderWarmUp.StepCount), taken.OfType<int>());
        Assert.All(taken.Skip(1 + ShaderWarmUp.StepCount), Assert.Null);
        Assert.True(schedule.IsDone);
    }
}
