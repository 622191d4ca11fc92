namespace Taldor.Content.Campaign;

/// <summary>A column of light that rises from its object and fades into the sky.</summary>
internal sealed class LightShaft(Colour colour) : Script
{
    // Painted over the view, not added to it, or daylight would bleach it to white.
    private readonly Line line = new() { EndColour = colour.WithAlpha(0) };

    public required float Height { get; init; }

    public required float Width { get; init; }

    /// <summary>Where it rises from, from its object's place.</summary>
    public Vector3 Foot { get; set; }

    /// <summary>From 0, unseen, to 1.</summary>
    public float Strength { get; set; } = 1;

    protected override void OnCreate() => line.StartWidth = line.EndWidth = Width;

    protected override void OnStart() => Object.Add(line);

    protected override void OnDisable() => line.Points.Clear();

    protected override void OnAfterFrame()
    {
        line.StartColour = colour.WithAlpha(0.6f * Strength);
        line.Points.Clear();
        var foot = Transform.Position + Foot;
        line.Points.AddRange(foot, foot + Vectors.Up * Height);
    }
}
