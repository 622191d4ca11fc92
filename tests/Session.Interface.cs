namespace Taldor.Tests;

// What is on the screen, and clicking on it.
public partial class Session
{
    private readonly HashSet<string> knownLabels = [];

    /// <summary>The text of every label that can be seen.</summary>
    public List<string> Texts => [.. World.UI.Texts().Select(label => label.Text)];

    /// <summary>The names of the buttons that can be pressed.</summary>
    public List<string> Buttons => World.UI.Buttons();

    /// <summary>
    /// The text of the visible label of this name, or null while it is hidden, blank or gone. A name that no label has
    /// borne, shown or not, since the test began asking is a mistake in the test: to check that a label is absent, name one
    /// that the world has at other times.
    /// </summary>
    public string? Text(string name)
    {
        if (World.Objects.Any(thing => thing.Name == name && thing.Get<Label>() is not null))
            knownLabels.Add(name);
        else if (!knownLabels.Contains(name))
            throw new ArgumentException($"No label in the world is called \"{name}\".", nameof(name));
        return World.UI.Texts().FirstOrDefault(label => label.Name == name).Text;
    }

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
