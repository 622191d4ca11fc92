/*
 * Counts real seconds while its card is up, and shows them as a bar and a status line.
 */
namespace Taldor.Kits.Adverts;

/// <summary>Plays out the length of a rewarded video, by real time.</summary>
internal sealed class PlaceholderVideo : Script
{
    private const float Seconds = 5;

    private float played;

    public Picture Bar { get; set; } = null!;

    public Label Status { get; set; } = null!;

    public bool HasEnded => played >= Seconds;

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        // HeldGame keeps the clock's scale at 0 under this card, so scaled time would stand still.
        played += World.Clock.RealFrameTime;
        Show();
    }

    private void Show()
    {
        Bar.Fill = played / Seconds;
        Status.Text = HasEnded ? "Reward earned" : "Watch to the end for the reward";
    }
}
