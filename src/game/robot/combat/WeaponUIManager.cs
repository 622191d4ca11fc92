namespace Taldor.Robot;

/// <summary>
/// Shows the screen's weapon panel while the robot has a weapon in hand. It writes nothing on it. It also holds the label that
/// floats by a weapon lying within reach, which the weapons share.
/// </summary>
public sealed class WeaponUIManager : Script
{
    private bool isShown, hasStarted;

    /// <summary>The weapon's picture; the panel is its parent.</summary>
    public Picture? weaponHud { get; init; }

    public SceneObject? bulletMag { get; init; }

    public Label? totalBulletsHud { get; init; }

    /// <summary>Placed by the weapon that the robot could pick up, and shown while he could.</summary>
    public Transform? pickupLabel { get; set; }

    /// <summary>Whether the robot has a weapon in hand to show.</summary>
    public bool IsShown => isShown;

    /// <summary>The robot takes its first weapon before this has started, so the wish is kept until then.</summary>
    public void Toggle(bool active)
    {
        isShown = active;
        if (hasStarted)
            weaponHud?.Transform.Parent!.Object.Active = active;
    }

    protected override void OnStart()
    {
        hasStarted = true;
        Toggle(isShown);
    }
}
