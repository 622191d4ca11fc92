/*
 * Builds the controllers that slide a gun's action back and forth when it fires. Gunsmith.Cycles
 * names the child object after Moving, which is how the clips find it, and binds one of these to
 * the gun's animator.
 */
using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>Controllers for the part of a gun that moves when it fires.</summary>
internal static class GunActions
{
    /// <summary>The name of that part's object.</summary>
    public const string Moving = "Action";

    public static readonly Controller Blowback = Stroke("Blowback", seconds: 0.1f, travel: 0.04f, from: 0, backAt: 0.2f);
    public static readonly Controller Pump = Stroke("Pump", seconds: 0.55f, travel: 0.08f, from: 0.4f, backAt: 0.7f);

    private static Controller Stroke(string name, float seconds, float travel, float from, float backAt) =>
        Controller.Build(name, action =>
        {
            var closed = Vector3.Zero;
            // Key times are fractions of the clip: Pump waits until 0.4 * 0.55 = 0.22 s and is
            // fully back at 0.385 s.
            var stroke = new Clip(name, seconds)
                .Drive(Moving, AnimatedProperty.Position, (from, closed), (backAt, Vectors.Back * travel), (1, closed));
            var layer = action.Trigger(GunAtt.FireTrigger).Layer("Action");
            layer.State("Closed", new Clip("Closed", 1).Drive(Moving, AnimatedProperty.Position, (0, closed)));
            layer.State("Cycling", stroke);
            // Cycling may also follow itself, so a shot during a stroke starts it afresh.
            layer.From("Closed", "Cycling").To("Cycling").When(GunAtt.FireTrigger).Over(0);
        });
}
