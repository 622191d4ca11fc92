/*
 * Covers what a hit does to a body part: the health it costs, the reports it raises, the healing
 * afterwards and the fall of a killed body.
 */
using Taldor.Common;
using Taldor.Content.Compound;
using static Taldor.Tests.Game.Foundation.FiringRange;

namespace Taldor.Tests.Game.Foundation;

public sealed class DamageTests
{
    [Fact]
    public void A_part_multiplies_damage_and_only_a_killing_hit_with_force_finishes_it()
    {
        using var range = new FiringRange();
        var part = Flesh(Vectors.Up, health: 30);
        part.damageMultiplier = 2;
        List<(float Damage, bool IsDead)> reports = [];
        part.onTakeDamage += (_, _, damage, isDead, _, _, _) => reports.Add((damage, isDead));

        // Each hit of 10 costs 20, so health goes 30, 10, -10, -30. The second hit has no force
        // and does not finish the part, the third does, and the fourth neither costs health nor
        // reports. Reports carry the damage before multiplying.
        foreach (float force in (float[])[5, 0, 5, 5])
            part.ApplyDamage(10, Vectors.Forward, Vectors.Up, force, DamageType.Melee);

        Assert.Equal([(10, false), (10, false), (10, true)], reports);
        Assert.Equal(-30, part.health.health);
    }

    [Fact]
    public void Health_comes_back_after_a_quiet_spell_and_stops_at_full()
    {
        using var game = new Session();
        var part = new Template("Body",
            body => body.Add(new ApplyDamageScript { health = body.Add(new Health { isRegenerative = true }) }))
            .Spawn().Need<ApplyDamageScript>();

        game.Wait(2);
        part.ApplyDamage(50, Vectors.Forward, Vector3.Zero, 0, DamageType.DirectToHealth);
        // Still 50 after 1.45 s, then partly healed at 1.95 s, so healing sets in around the end
        // of this wait.
        game.Wait(1.45f);
        Assert.Equal(50, part.health.health);

        game.Wait(0.5f);
        Assert.InRange(part.health.health, 59, 65);
        game.Wait(3);
        Assert.Equal(100, part.health.health);
    }

    [Fact]
    public void A_killing_shot_throws_the_ragdoll_along_its_way_in_one_piece()
    {
        using var range = new FiringRange();
        var dummy = Dummy(new(0, 0, 8), health: 1);
        var chest = dummy[Bone.Chest].Transform;

        range.Frames(2);
        range.Fire(Mount(Guns.Pistol), chest.Position + Vectors.Up * 0.1f).Wait(3);

        // The chest started at z = 8 with the gun at z = 0, so a larger z means thrown away from
        // the shooter, and a low y means lying on the floor.
        Assert.InRange(chest.Position.Z, 8.4f, 11);
        Assert.InRange(chest.Position.Y, 0, 0.4f);
        Assert.All(Bones.All, bone => Near.Equal(chest.Position, dummy[bone].Transform.Position, within: 1.5f));
    }
}
