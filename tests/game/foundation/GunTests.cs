/*
 * Follows shots from the trigger to what they leave behind: delayed damage, holes, tracers, sounds
 * and pushed objects, along with the lookup of a gun's hand and sight fixers. A test places walls
 * and targets on a FiringRange, fires a mounted gun and lets simulated time pass, because a bullet
 * needs time to arrive. Results are then read from health, from scene objects found by name, or
 * from events. One test leaves out the flight and hands a list of hits to the gun directly.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;
using static Taldor.Tests.Game.Foundation.FiringRange;

namespace Taldor.Tests.Game.Foundation;

public sealed class GunTests
{
    /// <summary>
    /// At 17 m the flight takes more than 0.08 s and at most 0.13 s, which leaves room to act while
    /// the bullet is on its way.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 1.37f, 17);

    [Fact]
    public void A_shot_through_a_plank_hurts_by_what_is_left_when_it_arrives_even_from_a_holstered_gun()
    {
        using var range = new FiringRange();
        Wall(Surface.Wood, z: 5);
        var (victim, behindHim) = (Flesh(Ahead), Flesh(Ahead + Vectors.Forward));
        var rifle = Mount(Guns.Rifle);

        // The gun's own damage is subtracted so that the shot carries exactly 50, whatever the
        // rifle is tuned to.
        range.Fire(rifle, Ahead, ammoDamage: 50 - rifle.damage);
        // The gun goes inactive with its bullet in the air, so the hit must not depend on the gun
        // still running.
        rifle.Object.Active = false;
        range.Wait(0.08f);
        Assert.Equal(1000, victim.health.health);

        range.Wait(0.05f);
        // The plank leaves 0.6 of the damage: 50 becomes 30, and health ends at 970.
        Assert.Equal(1000 - 0.6f * 50, victim.health.health, 0.01f);
        // The bullet ends in the first body; the one a metre behind is untouched.
        Assert.Equal(1000, behindHim.health.health);
        Assert.Equal(29, rifle.currentClipCapacity);
    }

    [Fact]
    public void A_bullet_that_stops_marks_both_sides_of_what_it_passed_and_takes_its_tracer_with_it()
    {
        using var range = new FiringRange();
        // The two wooden walls are passed and the metal one stops the bullet.
        SceneObject[] walls = [Wall(Surface.Wood, z: 4), Wall(Surface.Wood, z: 6), Wall(Surface.Metal, z: 8)];

        range.Fire(Mount(Guns.Rifle), Ahead);
        Assert.Single(range.All("Tracer"));
        range.Wait(0.1f);

        Assert.Empty(range.All("Tracer"));
        // A wall that is passed has a hole where the bullet enters and one where it leaves; the
        // last has only the entry. Holes are children of the wall they mark, which is how they are
        // told apart.
        Assert.Equal([2, 2, 1], walls.Select(wall => range.All("Bullet hole").Count(hole => hole.Parent == wall.Transform)));
    }

    [Fact]
    public void A_tracer_with_a_body_flies_forwards_on_a_miss()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.Pistol);
        gun.bulletTrailTemplate = new Template("Slug", slug => slug.Add(new RigidBody { UsesGravity = false }));

        // Nothing stands on the range here, so the shot is a miss.
        range.Fire(gun, Ahead).Frames(2);

        Assert.True(Assert.Single(range.All("Slug")).Position.Z > 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void A_shotgun_spreads_both_ways_wherever_it_points(float yaw)
    {
        using var range = new FiringRange();
        var wall = Wall(Surface.Concrete, z: 0).Transform;
        // The wall is swung around the shooter and turned with him, so that in its own axes both
        // cases should look the same.
        wall.Place(Rotations.Yaw(yaw) * new Vector3(0, 1.37f, 10), Rotations.Yaw(yaw));
        var shotgun = Mount(Guns.Shotgun);

        range.Fire(shotgun, wall.Position).Wait(0.2f);

        var holes = range.All("Bullet hole");
        // Holes are measured in the wall's space. A spread laid along the world's X and Y would,
        // at a yaw of 90, run along the line of fire and leave X too narrow.
        var pattern = holes.Aggregate(Bounds.Empty, (bounds, hole) => bounds.Including(hole.LocalPosition)).Size;
        Assert.Equal(shotgun.shrapnelCount, holes.Count);
        Assert.InRange(pattern.X, 0.4f, 1.1f);
        Assert.InRange(pattern.Y, 0.4f, 1.1f);
    }

    [Fact]
    public void A_shot_pushes_a_crate()
    {
        using var range = new FiringRange();
        var crate = Supplies.Crate.Spawn(new Vector3(0, 0.3f, 4)).Transform;

        // The crate gets a second to come to rest, so that later movement is due to the shot; it
        // is then aimed at where it lies.
        range.Wait(1);
        range.Fire(Mount(Guns.Shotgun), crate.Position).Wait(1);

        Assert.True(crate.Position.Z > 4.5f);
    }

    [Fact]
    public void Soldiers_can_hear_a_shot_from_its_start_until_it_has_gone()
    {
        using var range = new FiringRange();
        var register = range.World.First<AudiosBeingPlayedMGR>()!;
        List<string> heard = [];
        register.onAudioStartedInstantiated += (sound, source, owner, _) =>
        {
            heard.Add($"{owner!.Name} fired, {source.IsPlaying}");
            // This event belongs to the single sound, so it can be subscribed to only once the
            // register has announced that sound.
            sound.onAudioPlaying += (_, _, _) => heard.Add("still");
        };
        register.onAudioDestroyed += (_, _, _, _) => heard.Add("gone");

        range.Fire(Mount(Guns.Pistol), Ahead).Wait(1);

        Assert.Equal(["Aim target fired, True", "still", "still", "still", "gone"], heard);
    }

    [Fact]
    public void The_first_record_that_is_part_of_a_name_holds_that_character_s_fixers()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.Pistol);
        var players = gun.characterFixHolders[0].allFixHolders;
        // This record fits the name exactly but stands second. The first one, whose name is merely
        // part of "Player Two", still wins.
        gun.characterFixHolders.Add(new() { characterName = "Player Two" });

        Assert.Same(players.aimCover, gun.GetFixer("Player Two", WeaponFixerTypes.AimCover));
        // Case counts: "player" matches no record, so the gun's common fixers answer.
        Assert.Same(gun.otherFixers.leftHandle, gun.GetFixer("player", WeaponFixerTypes.LeftHandle));

        // A list of one purpose's fixers is searched by the whole name.
        var sights = gun.GetFixersForType(WeaponFixerTypes.AimSight);
        Assert.Same(players.aimSight, WeaponFixersSingleType.GetFixerForChar(sights, "Player"));
        Assert.Null(WeaponFixersSingleType.GetFixerForChar(sights, "Player One"));
    }

    [Fact]
    public void A_thousand_shots_leave_nothing_behind()
    {
        using var range = new FiringRange();
        Surface[] surfaces = [Surface.Concrete, Surface.Metal, Surface.Wood, Surface.Dirt, Surface.Body];
        var walls = surfaces.Select((surface, i) => Slab(surface, new(3 * i - 6, 1, 12), new(2, 2, 0.1f)).Transform.Position);
        // The query is lazy and builds its slabs as it is spread here; running through it again
        // would build five more. The last mark is open air, for shots that hit nothing.
        Vector3[] marks = [.. walls, new(0, 50, 50)];
        GunAtt[] guns = [Mount(Guns.Rifle), Mount(Guns.RaiderRifle), Mount(Guns.Pistol), Mount(Guns.MarksmanRifle),
            Mount(Guns.Shotgun)];
        // Counted once guns and walls stand, so that any surplus at the end comes from the shots.
        int before = range.World.Objects.Count;

        for (int shot = 0; shot < 1000; shot++)
            range.Fire(guns[shot % guns.Length], marks[shot % marks.Length]).Frames();
        // The second weapon fires once at a wall and once into the open, then a minute lets all
        // that is short-lived expire.
        range.FireSecond(guns[1], marks[0]).FireSecond(guns[1], new(0, 5, 500)).Wait(60);

        Assert.Equal(before, range.World.Objects.Count);
    }

    [Fact]
    public void Hits_from_elsewhere_are_walked_nearest_first_and_equals_in_the_order_given()
    {
        using var range = new FiringRange();
        var (far, first, second) = (Flesh(Ahead), Flesh(Ahead), Flesh(Ahead));
        List<Hit> hits = [At(far, 9), At(first, 4), At(second, 4)];
        var rifle = Mount(Guns.Rifle);

        GunAtt.SortArray(hits);
        rifle.Need<ModifiableGun>().ManageHits(hits, new Shot(rifle, []) { Damage = 10, Power = 0.2f }, Vectors.Forward, 0);
        range.Wait(0.2f);

        // The first body takes the full 10, the next 4 and the far one nothing. If equals changed
        // places in sorting, the first two numbers would be swapped.
        Assert.Equal([990, 996, 1000], [first.health.health, second.health.health, far.health.health]);

        // All three bodies stand on the same spot; the order rests on these made-up distances
        // alone.
        static Hit At(Component part, float distance) => new(part.Need<Collider>(), Ahead, Vectors.Back, distance);
    }

    [Theory]
    [InlineData("Metal", true)]
    [InlineData("Nowhere", false)]
    public void A_surface_that_copies_another_behaves_as_that_one_does_or_as_nothing(string other, bool stops)
    {
        using var range = new FiringRange();
        // Placed at the front so that it is found before the scene's own entry for wood.
        Decals.OfScene(range.World)!.TagList
            .Insert(0, new() { tagName = "Wood", copyAllFromOtherTag = true, otherTagName = other });
        Wall(Surface.Wood, z: 5);
        var victim = Flesh(Ahead);

        range.Fire(Mount(Guns.Rifle), Ahead).Wait(0.2f);

        // As metal, the plank takes one hole and shields the victim. With a tag that leads nowhere
        // it takes no hole, and the bullet goes on to cost him 6.
        Assert.Equal(stops ? (1, 1000) : (0, 994), (range.All("Bullet hole").Count, victim.health.health));
    }

    [Fact]
    public void A_target_that_is_gone_when_the_bullet_arrives_is_left_alone()
    {
        using var range = new FiringRange();
        var victim = Flesh(Ahead);

        range.Fire(Mount(Guns.Rifle), Ahead);
        victim.Object.Destroy();
        // Longer than the flight, so the bullet does reach the place where the target stood.
        range.Wait(0.2f);

        Assert.Equal(1000, victim.health.health);
    }
}
