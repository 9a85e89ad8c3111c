namespace FerroWind.Tests;

/// <summary>A taste of <c>./playtest monkey</c>, which replays a failure here with its last moves.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AMinuteOfRandomPlayBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(minutes: 1);
    }
}
