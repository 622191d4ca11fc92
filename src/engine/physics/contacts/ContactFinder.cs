using System.Runtime.InteropServices;

namespace Taldor.Engine.Physics;

/// <summary>
/// Finds the solid colliders that touch, and those that will before the step is over. The solver lets the latter close their
/// gap and no more, which is why nothing passes through a wall however fast it is.
/// </summary>
internal sealed class ContactFinder(PhysicsWorld physics, Solver solver)
{
    /// <summary>Pairs this close are kept ready, whichever way they are moving.</summary>
    private const float Skin = 0.02f;

    /// <summary>Limbs this deep in each other were posed so. Forcing them apart could only tear their joints.</summary>
    private const float Entangled = 0.04f;

    private readonly PairList<ContactPair> pairs = new();
    private readonly List<ContactPair> active = [];

    /// <summary>This step's pairs, in the order found.</summary>
    public ReadOnlySpan<ContactPair> Active => CollectionsMarshal.AsSpan(active);

    /// <summary>Wakes the sleepers that have lost what they lay on, or that something has been moved into.</summary>
    public void RouseDisturbed(bool anyAsleep)
    {
        foreach (var pair in pairs.All)
        {
            if (IsGone(pair.First) || IsGone(pair.Second))
            {
                pair.First.Owner?.Rouse();
                pair.Second.Owner?.Rouse();
            }
        }

        foreach (var collider in physics.Colliders.Shifted)
        {
            collider.WasShifted = false;
            if (anyAsleep && collider.IsLive && !collider.IsTrigger)
                RouseAround(collider);
        }

        physics.Colliders.Shifted.Clear();
    }

    /// <summary>Stretches a body's leaves over its path, so that two fast bodies find each other.</summary>
    public void Announce(RigidBody body, float step)
    {
        foreach (var collider in body.Colliders)
            collider.Shelf!.Cover(collider, collider.Solid.Swept(solver[body.Place].Foreseen(step)));
    }

    /// <summary>Adds a body's pairs, save those that an earlier body has found, and returns them.</summary>
    public ReadOnlySpan<ContactPair> Search(RigidBody body, float step)
    {
        int start = active.Count;
        var travel = solver[body.Place].Foreseen(step);

        // A walker is turned aside by walls in every step, so what matters to it is not only what lies straight ahead.
        float swing = solver[body.Place].Spin.Length() * step * body.Balance.Radius;
        float skin = Skin + (Footing.Walks(body) ? travel.Flat().Length() : swing);
        foreach (var collider in body.Colliders)
        {
            int first = active.Count;
            foreach (var other in physics.SolidsMeeting(collider, collider.Solid.Swept(travel).Grown(skin)))
            {
                int place = other.Owner?.Place ?? Solver.Ground;
                if ((place == Solver.Ground || place > body.Place) && PhysicsWorld.Collide(collider, other))
                    TryPair(collider, other, skin, step);
            }

            HideSeams(Active[first..]);
        }

        return Active[start..];
    }

    /// <summary>Posts this step's hooks, and forgets the pairs that have parted.</summary>
    public void Report(Notices notices)
    {
        foreach (var pair in pairs.All)
        {
            if (!pair.IsFound && pair.First.Owner is { IsAsleep: true } && !IsGone(pair.Second))
            {
                pair.IsFound = true;
                continue;
            }

            bool touching = pair.IsFound && pair.IsTouching;
            if (touching != pair.HasBegun)
                notices.Post(touching ? Hooks.OnContactBegin : Hooks.OnContactEnd, pair, pair.Contact);
            if (touching)
                notices.Post(Hooks.OnContactHold, pair, pair.Contact);
            pair.HasBegun = touching;
        }

        pairs.Sweep();
        active.Clear();
    }

    private static bool IsGone(Collider collider) => !collider.IsLive || collider.IsTrigger || collider.WasShifted;

    private static void HideSeams(ReadOnlySpan<ContactPair> ofOneCollider)
    {
        foreach (var pair in ofOneCollider)
        {
            foreach (var other in ofOneCollider)
            {
                bool bothFixed = pair.Second.Owner is not { IsDynamic: true } && other.Second.Owner is not { IsDynamic: true };
                pair.IsHidden |= bothFixed && pair != other && pair.LiesBehind(other);
            }
        }
    }

    private void RouseAround(Collider collider)
    {
        foreach (var other in physics.SolidsMeeting(collider, collider.Solid.Bounds))
        {
            if (other.Owner is { IsAsleep: true } sleeper && Gap.Between(collider.Solid, other.Solid).Distance < 0)
                sleeper.Rouse();
        }
    }

    private void TryPair(Collider first, Collider second, float skin, float step)
    {
        // Between two dynamic bodies either may be the finder; the pair's order must not depend on which.
        if (second.Owner is { IsDynamic: true } && second.Serial < first.Serial)
            (first, second) = (second, first);

        var firstTravel = solver[first.Owner!.Place].Foreseen(step);
        var secondTravel = solver[second.Owner?.Place ?? Solver.Ground].Foreseen(step);
        var closing = firstTravel - secondTravel;

        // The tree's leaves are roomy, and most of what it offers is ruled out by the true bounds.
        if (!first.Solid.Swept(closing).Grown(skin).Overlaps(second.Solid.Bounds))
            return;

        var gap = Gap.Between(first.Solid, second.Solid);
        if (gap.Distance < -Entangled && first.Owner.Joints.Count > 0 && second.Owner?.Joints.Count > 0)
            return;

        float share = 0;
        if (gap.Distance > skin)
        {
            if (!Casts.Advance(first.Solid, second.Solid, closing.Unit(), closing.Length(), ref gap, out float distance))
                return;

            share = distance / closing.Length();
        }

        var patch = new Patch(first.Solid.MovedBy(closing * share), second.Solid, gap, skin);
        for (int i = 0; i < patch.Count; i++)
        {
            patch.Points[i].Point += secondTravel * share;
            patch.Points[i].Separation -= Vector3.Dot(closing, patch.Normal) * share;
        }

        var pair = pairs.Get(first, second);
        (pair.First, pair.Second, pair.IsFound, pair.IsHidden) = (first, second, true, false);
        (pair.Patch, pair.Approach) = (patch, (firstTravel * share, secondTravel * share));
        pair.Friction = MathF.Sqrt(first.Friction * second.Friction);
        active.Add(pair);
    }
}
