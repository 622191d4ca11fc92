namespace Taldor.Content.Common;

/// <summary>Carries placements from one space to another.</summary>
internal static class Placements
{
    extension(Placement frame)
    {
        /// <summary>Where something that is placed inside this frame is, seen from outside.</summary>
        public Placement Outside(Placement inner) => frame.Then(inner.Position, inner.Rotation);

        /// <summary>Where something that is placed outside this frame is, seen from inside.</summary>
        public Placement Inside(Placement outer)
        {
            var undo = frame.Rotation.Inverse();
            return new(undo * (outer.Position - frame.Position), undo * outer.Rotation);
        }
    }
}
