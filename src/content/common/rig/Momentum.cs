namespace Taldor.Content.Common;

/// <summary>Hands a character's speed on to its ragdoll, so that one who is shot on the run pitches forward.</summary>
internal sealed class Momentum(IReadOnlyList<BodyPart> parts) : Script
{
    /// <summary>Metres a second. Anything faster was a jump to another place, not a run.</summary>
    private const float Fastest = 15;

    /// <summary>The lower a part is the less speed it keeps: the legs give way first, and the body trips over them.</summary>
    private const float ChestHeight = 1.3f;

    private Vector3 lastPlace, velocity;

    private bool IsLimp => !parts[0].Body.IsKinematic;

    protected override void OnStart() => lastPlace = Transform.Position;

    protected override void OnPhysicsStep()
    {
        if (!IsLimp)
            return;

        foreach (var part in parts)
            part.Body.AddVelocity(velocity * Scalar.Progress(0, ChestHeight, part.Body.Centre.Y - Transform.Position.Y));
        Enabled = false;
    }

    protected override void OnAfterFrame()
    {
        if (IsLimp || World.Clock.FrameTime == 0)
            return;

        var pace = (Transform.Position - lastPlace) / World.Clock.FrameTime;
        (lastPlace, velocity) = (Transform.Position, pace.Length() < Fastest ? pace : velocity);
    }
}
