using Taldor.Kits.Launcher;
using Taldor.Shell;

namespace Taldor.Robot;

/// <summary>The car's share of the rules: its launcher, and the health that it has in common with the robot.</summary>
public sealed class CarScript : Script
{
    /// <summary>The name of the car's object, by which a missile tells it from the robot.</summary>
    public const string ObjectName = "Car";

    public float health;

    public Launcher launcher { get; init; } = null!;

    // A click while the launcher reloads is kept for the moment that it is ready, rather than lost.
    private bool isShotOwed;

    public void TakeDamage(int damage)
    {
        health = GameManager.Of(World).playerHealth -= damage;
        if (health <= 0)
            GameManager.Of(World).GameOver();
    }

    // Or it would set off at whatever speed it had when it last turned into the robot.
    protected override void OnEnable()
    {
        isShotOwed = false;
        if (Get<RigidBody>() is { } body)
            body.Velocity = body.Spin = Vector3.Zero;
    }

    protected override void OnStart()
    {
        health = GameManager.Of(World).playerHealth;
        launcher.Fired += () => isShotOwed = false;
    }

    protected override void OnFrame()
    {
        var controls = World.Controls;
        if (controls.WasPressed(CarRig.Buttons.Fire) && !launcher.IsReady)
            isShotOwed = true;
        if (controls.IsHeld(CarRig.Buttons.Fire) || isShotOwed)
            launcher.Shoot();
    }
}
