namespace Taldor.Player;

/// <summary>One way of moving (unarmed, armed, crouched...): its tuning, its clips and the style it crouches into.</summary>
public sealed class LocomotionStyle
{
    /// <summary>How fast the weight of the locomotion layer eases up.</summary>
    public const float layerEnableSpeed = 5;
    public const float layerDisableSpeed = 5;

    public LocomotionProps locomotionProps { get; init; } = new();

    /// <summary>Written to the animator's <see cref="PlayerRig.Parameters.LocomotionStyle"/>, which chooses the clips.</summary>
    public int animLocomStyleParam { get; init; }

    /// <summary>The gun styles that move this way.</summary>
    public List<int> bindedWeaponStyles { get; init; } = [];

    public bool crouchButtonEnabled { get; init; } = true;
    public bool isCrouchingStyle { get; init; }

    /// <summary>The style that the crouch button switches to, or -1. A standing and a crouching style name each other.</summary>
    public int switchToStyleIndexOnCrouchBtn { get; init; } = -1;
}
