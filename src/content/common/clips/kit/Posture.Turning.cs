namespace Taldor.Content.Common;

public sealed partial record Posture
{
    /// <summary>
    /// This posture part of the way through a turn on the spot, seen from a character that eases round by those degrees. The foot
    /// on the inside opens half way, the other swings right round, and the first closes up; each stands still between its steps.
    /// </summary>
    internal Posture Turning(float degrees, float phase)
    {
        const float stepHeight = 0.06f;

        var (opening, passing, closing) = (Step(0, 0.36f), Step(0.3f, 0.74f), Step(0.68f, 1));
        var inner = ((opening.Share + closing.Share) / 2, opening.Lift + closing.Lift);
        var (left, right) = degrees < 0 ? (inner, passing) : (passing, inner);

        // The eyes go first and the chest follows them.
        float effort = MathF.Sin(MathF.PI * phase);
        var lead = Vectors.Up * Math.Clamp(degrees, -90, 90) * effort;
        return this with
        {
            hips = hips - Vectors.Up * 0.03f * effort,
            chest = chest + lead * 0.15f,
            head = head + lead * 0.35f,
            leftFoot = Stepped(leftFoot, left),
            rightFoot = Stepped(rightFoot, right),
        };

        (float Share, float Lift) Step(float from, float to)
        {
            float time = Scalar.Progress(from, to, phase);
            return (Easing.Smooth.Apply(time), stepHeight * MathF.Sin(MathF.PI * time));
        }

        Footing Stepped(Footing foot, (float Share, float Lift) step) =>
            (foot with { Sole = foot.Sole + Vectors.Up * step.Lift }).Turned(degrees * (step.Share - Easing.Smooth.Apply(phase)));
    }
}
