using FerroWind.Desktop;

namespace FerroWind.Tests;

public class GpuCacheTests
{
    [Fact]
    public void OverItsBudgetItFreesTheLongestUnusedButNeverWhatThisFrameUsed()
    {
        List<string> freed = [];
        var cache = new GpuCache<string, string>(budgetBytes: 4, name => (name, 1), freed.Add);
        _ = cache["a"];
        cache.EndFrame();
        cache.Add("b", "b", 1);
        _ = cache["c"];
        cache.EndFrame();
        Assert.True(cache.Touch("a"));
        _ = cache["d"];
        _ = cache["e"];

        cache.EndFrame();

        // Five over a budget of four goes down to three: "b" and "c" were unused the longest, "a" was touched again.
        Assert.Equal(["b", "c"], freed);
        Assert.True(cache.Contains("a") && cache.Contains("d") && cache.Contains("e"));
        Assert.False(cache.Touch("b"));
    }
}
