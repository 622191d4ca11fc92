namespace Taldor.Player.Hud;

/// <summary>The parts of the readout that <see cref="Canvas3D"/> fills in, handed to it by whoever builds the readout.</summary>
/// <remarks>Any may be missing; then that line of the readout is simply not kept up.</remarks>
public sealed class HudParts
{
    public Label? HealthText { get; init; }

    public (Picture? Image, Label? Name) Weapon { get; init; }

    public (Picture? Image, Label? Name) Projectile { get; init; }

    public (Picture? Image, Label? Name) SecondProjectile { get; init; }

    public (Picture? Image, Label? Name) Throwable { get; init; }

    // The digit counters, each the object that holds its digits.
    public SceneObject? CurrentClip { get; init; }

    public SceneObject? TotalAmmo { get; init; }

    public SceneObject? SecondClip { get; init; }

    public SceneObject? SecondTotal { get; init; }

    public SceneObject? ThrowableCount { get; init; }

    /// <summary>Where the timed lines of text stack up.</summary>
    public Transform? InfoTextPanel { get; init; }
}
