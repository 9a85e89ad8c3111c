/*
 * Feeds DesktopSettings.From one configuration value at a time and checks that a good one is
 * accepted and a bad one refused with a message that names the setting.
 */
using FerroWind.Desktop;
using Microsoft.Extensions.Configuration;

namespace FerroWind.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("RankServer", "https://ranks.example", true)]
    [InlineData("RankServer", "http://127.0.0.1:8080", true)]
    [InlineData("RankServer", "http://ranks.example", false)]
    [InlineData("EventServer", "http://events.example:7070", true)]
    [InlineData("AttributionServer", "/etc/passwd", false)]
    [InlineData("SaveKey", "a secret that is too short", false)]
    public void ABadValueIsNamedButNeverShown(string name, string value, bool isGood)
    {
        var source = new ConfigurationBuilder().AddInMemoryCollection([new(name, value)]).Build();

        string? refusal = Record.Exception(() => DesktopSettings.From(source))?.Message;

        Assert.Equal(isGood, refusal is null);
        // A good value passes outright; a bad one needs its name in the message and its value
        // absent.
        Assert.True(isGood || refusal!.Contains(name) && !refusal.Contains(value));
    }
}
