namespace Taldor.Engine.Physics;

/// <summary>One step of the dynamic bodies: gather those awake, find their contacts, solve, and move their transforms.</summary>
internal sealed class Simulation
{
    /// <summary>Extra spin drag on anything round that touches something, or a grenade would roll for ever.</summary>
    private const float RollingDrag = 5;

    private readonly PhysicsWorld physics;
    private readonly Solver solver = new();
    private readonly Islands islands = new();
    private readonly ContactFinder contacts;
    private readonly Footing footing;
    private readonly List<RigidBody> awake = [];
    private readonly List<Joint> joints = [];

    public Simulation(PhysicsWorld physics)
    {
        this.physics = physics;
        contacts = new ContactFinder(physics, solver);
        footing = new Footing(physics, solver);
    }

    public void Step(float step, Notices notices)
    {
        GatherBodies(step);
        FindPairs(step);
        AddRows();
        solver.Run(step);
        KeepImpulses();
        footing.Land();
        foreach (var body in awake)
            StopShortOfWalls(body);
        foreach (var body in awake)
            body.TakeResult(solver, step);
        islands.PutToSleep(awake);
        contacts.Report(notices);
        foreach (var body in awake)
            body.Leave();
    }

    private void GatherBodies(float step)
    {
        solver.Clear();
        awake.Clear();
        joints.Clear();
        physics.Colliders.CatchUpOnSolids();
        bool anyAsleep = false;
        foreach (var body in physics.Bodies)
        {
            body.RouseIfMoved();
            anyAsleep |= body.IsAsleep;
        }

        contacts.RouseDisturbed(anyAsleep);
        foreach (var body in physics.Bodies)
        {
            if (!body.IsAsleep)
                Admit(body, step);
        }
    }

    private void Admit(RigidBody body, float step)
    {
        body.Enter(solver, physics.Gravity);
        contacts.Announce(body, step);
        awake.Add(body);
    }

    /// <summary>Brings a sleeper into the step, with all that sleep with it.</summary>
    private void Draw(RigidBody? body, float step)
    {
        if (body is not { IsAsleep: true })
            return;

        body.Rouse();
        for (; body!.Place == Solver.Ground; body = body.NextSleeper)
            Admit(body, step);
    }

    private void FindPairs(float step)
    {
        // The list grows as the sleepers that are bumped into join it.
        for (int i = 0; i < awake.Count; i++)
        {
            var body = awake[i];
            var pairs = contacts.Search(body, step);
            foreach (var pair in pairs)
            {
                Draw(pair.First.Owner, step);
                Draw(pair.Second.Owner, step);
                footing.Loosen(pair);
            }

            foreach (var joint in body.Joints)
            {
                var other = joint.Across(body);
                Draw(other, step);
                if (other.IsLive && (body == joint.Body || !other.IsDynamic))
                    joints.Add(joint);
            }

            if (Footing.Walks(body))
                footing.Lift(body, pairs, step);
            DampSpin(body, pairs);
        }
    }

    private void DampSpin(RigidBody body, ReadOnlySpan<ContactPair> pairs)
    {
        bool rolls = false;
        foreach (var pair in pairs)
            rolls |= pair.First.Owner == body && !pair.First.Solid.IsBox && pair.Separation < ContactPair.Touching;

        if (rolls && body.RotationLock == RotationLock.None)
            solver[body.Place].SpinDrag += RollingDrag;
    }

    /// <summary>The rows that come last are the best kept, and a limb in the ground shows more than a stretched joint.</summary>
    private void AddRows()
    {
        islands.Begin(awake.Count);
        foreach (var joint in joints)
        {
            joint.AddRows(solver);
            islands.Link(joint.Body.Place, joint.Parent!.Place);
        }

        foreach (var pair in contacts.Active)
        {
            if (!pair.IsHidden)
                pair.AddRows(solver);
            islands.Link(pair.FirstPlace, pair.SecondPlace);
        }
    }

    private void KeepImpulses()
    {
        foreach (var joint in joints)
            joint.KeepImpulses(solver);
        foreach (var pair in contacts.Active)
        {
            if (!pair.IsHidden)
                pair.Finish(solver);
        }
    }

    /// <summary>
    /// Contacts are found along the path that a body was on. One that is knocked off it during the step could cross a wall that
    /// nobody looked for, so its path is checked once more, and cut short.
    /// </summary>
    private void StopShortOfWalls(RigidBody body)
    {
        ref var travel = ref solver[body.Place].Travel;
        foreach (var collider in body.Colliders)
        {
            float margin = collider.Solid.InnerRadius / 2;
            if (travel.Length() <= margin)
                continue;

            foreach (var other in physics.SolidsMeeting(collider, collider.Solid.Swept(travel)))
            {
                var direction = travel.Unit();
                if (other.Owner is not { IsDynamic: true } && PhysicsWorld.Collide(collider, other) && direction != Vector3.Zero
                    && Casts.Ray(other.Solid, collider.Solid.Centre, direction, travel.Length(), out float distance, out _))
                    travel = direction * MathF.Max(distance - margin, 0);
            }
        }
    }
}
