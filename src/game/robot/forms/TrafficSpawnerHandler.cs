namespace Taldor.Robot;

/// <summary>Takes the traffic's spawner along, so that there are cars around whichever form the player is in.</summary>
public sealed class TrafficSpawnerHandler : Script
{
    public Transform? spawner { get; init; }

    protected override void OnEnable()
    {
        spawner?.Position = Transform.Position;
        spawner?.AttachTo(Transform);
    }
}
