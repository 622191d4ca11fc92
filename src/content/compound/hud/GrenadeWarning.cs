using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Marks a grenade of his that comes to rest where its blast would reach him, with the time left on its fuse. One that comes back off a
/// wall is otherwise easily lost at his feet, behind his own figure.
/// </summary>
internal sealed class GrenadeWarning(PlayerAtts player) : Script
{
    /// <summary>Metres beyond the blast's reach at which he is warned: a step or two to spare.</summary>
    private const float Margin = 2;

    /// <summary>Above the grenade, so that the sign is not lost in the dirt round it.</summary>
    private const float SignHeight = 0.6f;

    /// <summary>Metres a second. Faster, it is still on its way, and every throw would be marked as it leaves his hand.</summary>
    private const float Settling = 2;

    private readonly List<(Exploder Grenade, string Id)> live = [];
    private int thrown;

    public static void On(Component screen, PlayerAtts player) =>
        screen.Object.Add(new GrenadeWarning(player) { Order = CameraRig.AfterCamera });

    protected override void OnStart() => player.SmbThrow.Events.onThrow += grenade =>
    {
        if (grenade is not null)
            live.Add((grenade, $"Grenade {++thrown}"));
    };

    protected override void OnAfterFrame()
    {
        live.RemoveAll(static each => !each.Grenade.IsAlive() || each.Grenade.exploded);
        if (World.MainCamera is not { } camera || player.IsDead)
            return;

        foreach (var (grenade, id) in live)
        {
            var at = grenade.Transform.Position;
            bool settling = grenade.Get<RigidBody>() is not { } body || body.Velocity.Length() < Settling;
            if (settling && Vector3.Distance(at.Flat(), player.Transform.Position.Flat()) < grenade.explosionRadius + Margin)
            {
                player.TryPrintWorldInformationText(
                    id, 0.1f, $"Your grenade: {Math.Max(0, grenade.FuseLeft):0.0} s", at + Vectors.Up * SignHeight,
                    camera.Transform.Rotation);
            }
        }
    }
}
