namespace Taldor.Tests;

// What is on the screen, and clicking on it.
public partial class Session
{
    /// <summary>The text of every label that can be seen.</summary>
    public List<string> Texts => [.. World.UI.Texts().Select(label => label.Text)];

    /// <summary>The names of the buttons that can be pressed.</summary>
    public List<string> Buttons => World.UI.Buttons();

    /// <summary>The text of the visible label of this name, or null.</summary>
    public string? Text(string name) => World.UI.Texts().FirstOrDefault(label => label.Name == name).Text;

    /// <summary>Clicks on the centre of a button with the mouse, and fails if there is none of that name to press.</summary>
    public Session Click(string name)
    {
        Assert.True(World.UI.TryFindButton(name, out var centre), $"No {name} to press among: {string.Join(", ", Buttons)}");
        return ClickAt(centre);
    }

    public Session ClickAt(Vector2 pixel)
    {
        World.Devices.FeedPointer(pixel);
        return Tap(Key.Mouse1);
    }
}
