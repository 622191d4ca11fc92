/*
 * Passes OpenAddress web, store and other strings and checks that each has exactly one outcome: a
 * request to the host's listener or a logged warning.
 */
namespace Taldor.Tests.Engine.Scenes;

public sealed class HostTests
{
    [Theory]
    [InlineData("https://example.org/privacy?lang=en", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("market://details?id=org.example.taldor", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_and_store_addresses_are_handed_on_and_the_rest_are_a_warning(string address, bool isOpened)
    {
        using var game = new Session();
        List<Uri> opened = [];
        // The listener must be in place before the call, since the counts are read with no frame
        // stepped in between.
        game.World.Host.AddressRequested += opened.Add;

        game.World.Host.OpenAddress(address);

        Assert.Equal(isOpened ? 1 : 0, opened.Count);
        Assert.Equal(isOpened ? 0 : 1, game.Lines.Count(line => line.Severity == Severity.Warning));
    }
}
