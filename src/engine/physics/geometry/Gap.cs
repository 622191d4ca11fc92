namespace Taldor.Engine.Physics;

/// <summary>The space between two solids.</summary>
/// <param name="Distance">Negative when they overlap. Between two boxes it may fall short of the truth, never exceed it.</param>
/// <param name="Normal">The way the first would move to get clear of the second.</param>
/// <param name="Point">The second's surface point nearest to the first. Not worked out for two boxes.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    /// <summary>Cores closer than this give no trustworthy direction.</summary>
    private const float Coincident = 1e-4f;

    /// <summary>Edges must part two boxes by this much more than a face does, or resting boxes flicker between the two.</summary>
    private const float FacePreference = 0.002f;

    public static Gap Between(in Solid first, in Solid second)
    {
        if (!first.IsBox)
            return second.IsBox ? RoundToBox(first, second) : RoundToRound(first, second);
        if (second.IsBox)
            return BoxToBox(first, second);

        var reverse = RoundToBox(second, first);
        return new Gap(reverse.Distance, -reverse.Normal, reverse.Point + reverse.Normal * reverse.Distance);
    }

    private static Gap RoundToRound(in Solid first, in Solid second)
    {
        var (onFirst, onSecond) = Segments.Nearest(first.Start, first.End, second.Start, second.End);
        float distance = Vector3.Distance(onFirst, onSecond);
        var normal = distance > Coincident ? (onFirst - onSecond) / distance : AcrossBoth(first.Half, second.Half);
        return new Gap(distance - first.Radius - second.Radius, normal, onSecond + normal * second.Radius);
    }

    private static Vector3 AcrossBoth(Vector3 first, Vector3 second)
    {
        var across = Vector3.Cross(first, second);
        return across.Length() > Coincident ? Vector3.Normalize(across) : Vector3.UnitX;
    }

    private static Gap RoundToBox(in Solid round, in Solid box)
    {
        Vector3 centre = box.ToLocal(round.Centre - box.Centre), toEnd = box.ToLocal(round.Half);
        var onCore = Segments.NearestToBox(centre - toEnd, centre + toEnd, box.Half);
        var onBox = Vector3.ClampNative(onCore, -box.Half, box.Half);
        float distance = Vector3.Distance(onCore, onBox);
        if (distance > Coincident)
            return new Gap(distance - round.Radius, box.ToWorld((onCore - onBox) / distance), box.Centre + box.ToWorld(onBox));

        // The core itself is inside: leave by the nearest face.
        var depths = box.Half + Vector3.Abs(toEnd) - Vector3.Abs(centre);
        int axis = depths.X < depths.Y && depths.X < depths.Z ? 0 : depths.Y <= depths.Z ? 1 : 2;
        float side = centre[axis] < 0 ? -1 : 1;
        onBox[axis] = side * box.Half[axis];
        return new Gap(-depths[axis] - round.Radius, box.AxisAt(axis) * side, box.Centre + box.ToWorld(onBox));
    }

    /// <summary>The widest of the fifteen directions that can part two boxes: their faces, and their edges in pairs.</summary>
    private static Gap BoxToBox(in Solid first, in Solid second)
    {
        var best = new Gap(float.NegativeInfinity, default, default);
        for (int i = 0; i < 6; i++)
        {
            var gap = Along(i < 3 ? second.AxisAt(i) : first.AxisAt(i - 3), first, second);
            if (gap.Distance > best.Distance + (i < 3 ? 0 : FacePreference / 2))
                best = gap;
        }

        float toBeat = best.Distance + FacePreference;
        for (int i = 0; i < 9; i++)
        {
            var across = Vector3.Cross(first.AxisAt(i / 3), second.AxisAt(i % 3));
            float length = across.Length();
            if (length < 0.01f)
                continue;

            var gap = Along(across / length, first, second);
            if (gap.Distance > toBeat)
                (best, toBeat) = (gap, gap.Distance);
        }

        return best;
    }

    private static Gap Along(Vector3 axis, in Solid first, in Solid second)
    {
        float apart = Vector3.Dot(first.Centre - second.Centre, axis);
        return new Gap(MathF.Abs(apart) - first.Reach(axis) - second.Reach(axis), apart < 0 ? -axis : axis, default);
    }
}
