using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.Players;
using Taldor.Shooter;
using static Taldor.Tests.Play.Soldiers.Skirmish;

namespace Taldor.Tests.Play.Soldiers;

/// <summary>A scripted player knows of a soldier only what a person at the screen would.</summary>
public sealed class PlayerSensesTests
{
    /// <summary>Open ground west of <see cref="Skirmish.South"/>, about 20 m off, behind a wall from it.</summary>
    private static readonly Vector3 BehindAWall = new(-20, 0, -12);

    private static readonly Vector3 Lens = South + Vectors.Up * 1.6f;

    /// <summary>Three metres behind the player's back, at his chest's height, looking past him at the soldier.</summary>
    private static readonly Vector3 BehindThePlayer = South + (South - North).Unit() * 3 + Vectors.Up * 1.3f;

    [Theory]
    [InlineData("in plain view before him", true, true, false)]
    [InlineData("in plain view behind him", true, false, false)]
    [InlineData("behind a wall before him", false, true, false)]
    [InlineData("behind the player's own figure", true, true, true)]
    public void He_knows_of_a_soldier_only_while_the_soldier_shows_in_the_middle_of_his_picture(
        string _, bool isInTheOpen, bool isFacing, bool isBehindThePlayer)
    {
        using var game = new Skirmish(South);
        var place = isInTheOpen ? North : BehindAWall;
        var soldier = Squad.Post(Soldier.Rifleman, place);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        var lens = isBehindThePlayer ? BehindThePlayer : Lens;

        senses.Perceive([soldier], Picture(lens, isFacing ? place : 2 * South - place), Lens);

        Assert.Equal(isInTheOpen && isFacing && !isBehindThePlayer, senses.Notes.ContainsKey(soldier));
    }

    // Nearly forty degrees off his line of sight a soldier is on a wide screen, and off a square one with the view narrowed.
    [Theory]
    [InlineData(60, 16f / 9, true)]
    [InlineData(56, 4f / 3, false)]
    public void Whether_a_soldier_off_to_one_side_shows_depends_on_the_picture_s_width(
        float fieldOfView, float aspect, bool shows)
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        var towards = soldier.Need<Animator>().TransformOf(Bone.Chest).Position - Lens;

        senses.Perceive([soldier], new(Lens, Rotations.Facing(Rotations.Yaw(38) * towards.Flat()), fieldOfView, aspect), Lens);

        Assert.Equal(shows, senses.Notes.ContainsKey(soldier));
    }

    [Fact]
    public void A_soldier_who_dies_out_of_sight_is_known_of_until_he_is_seen_dead()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        senses.Perceive([soldier], Picture(Lens, North), Lens);

        soldier.Hit(1000);
        game.Wait(1);
        senses.Perceive([soldier], Picture(Lens, 2 * South - North), Lens);
        Assert.True(senses.Notes.ContainsKey(soldier), "he knew of a death that he did not see");

        senses.Perceive([soldier], Picture(Lens, North), Lens);
        Assert.False(senses.Notes.ContainsKey(soldier));
    }

    [Fact]
    public void A_soldier_whom_he_saw_stays_where_he_saw_him_after_the_soldier_moves_on_out_of_sight()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        senses.Perceive([soldier], Picture(Lens, North), Lens);
        var seen = soldier.Transform.Position;

        soldier.Transform.Position = BehindAWall;
        game.Frames(2);
        senses.Perceive([soldier], Picture(Lens, BehindAWall), Lens);

        Assert.True(senses.Notes[soldier].IsSeen);
        Assert.True(Vector3.Distance(senses.Notes[soldier].Place, seen) < 0.01f);
    }

    // The game plays a soldier's shot as loud through a wall as in the open, and too faint to pick out from 30 m.
    [Theory]
    [InlineData("in the open at eighteen metres", -1, 11, true)]
    [InlineData("through a wall at twenty metres", -20, -12, true)]
    [InlineData("in the open at thirty metres", -1, 23, false)]
    public void A_shot_is_heard_roughly_from_where_it_came_as_far_as_the_game_plays_it_loud_enough(
        string _, float x, float z, bool isHeard)
    {
        using var game = new Skirmish(South);
        var place = new Vector3(x, 0, z);
        var soldier = Squad.Post(Soldier.Rifleman, place);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        var away = Picture(Lens, 2 * South - place);
        senses.Perceive([soldier], away, Lens);

        var gun = soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()!.CGunAtt!;
        gun.currentClipCapacity--;
        senses.Perceive([soldier], away, Lens);

        Assert.Equal(isHeard, senses.Notes.TryGetValue(soldier, out var note));
        if (!isHeard)
            return;
        Assert.False(note.IsSeen);
        var (heard, real) = ((note.Place - South).Flat(), (soldier.Transform.Position - South).Flat());
        Assert.InRange(heard.Length() / real.Length(), 0.6f, 1.4f);
        Assert.True(Vector3.Dot(heard.Unit(), real.Unit()) > MathF.Cos(30 * MathF.PI / 180), $"{heard} for {real}");
    }

    /// <summary>A picture as wide as the game's at sixteen by nine, taken towards a place.</summary>
    private static Senses.Picture Picture(Vector3 lens, Vector3 place) =>
        new(lens, Rotations.Facing((place - South).Flat()), FieldOfView: 60, Aspect: 16f / 9);
}
