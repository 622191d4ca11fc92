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

    [Theory]
    [InlineData("in plain view before him", true, true)]
    [InlineData("in plain view behind him", true, false)]
    [InlineData("behind a wall before him", false, true)]
    public void He_knows_of_a_soldier_only_while_the_soldier_shows_in_the_middle_of_his_picture(
        string _, bool isInTheOpen, bool isFacing)
    {
        using var game = new Skirmish(South);
        var place = isInTheOpen ? North : BehindAWall;
        var soldier = Squad.Post(Soldier.Rifleman, place);
        game.Frames(2);
        var senses = new Senses(seed: 1);

        senses.Perceive([soldier], Lens, Facing(isFacing ? place : 2 * South - place), Lens);

        Assert.Equal(isInTheOpen && isFacing, senses.Notes.ContainsKey(soldier));
    }

    [Fact]
    public void A_soldier_whom_he_saw_stays_where_he_saw_him_after_the_soldier_moves_on_out_of_sight()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        senses.Perceive([soldier], Lens, Facing(North), Lens);
        var seen = soldier.Transform.Position;

        soldier.Transform.Position = BehindAWall;
        game.Frames(2);
        senses.Perceive([soldier], Lens, Facing(BehindAWall), Lens);

        Assert.True(senses.Notes[soldier].IsSeen);
        Assert.True(Vector3.Distance(senses.Notes[soldier].Place, seen) < 0.01f);
    }

    [Theory]
    [InlineData("in the open", true)]
    [InlineData("through a wall", false)]
    public void A_shot_is_heard_roughly_from_where_it_came_in_the_open_and_not_through_a_wall_at_twenty_metres(
        string _, bool isInTheOpen)
    {
        using var game = new Skirmish(South);
        var place = isInTheOpen ? North : BehindAWall;
        var soldier = Squad.Post(Soldier.Rifleman, place);
        game.Frames(2);
        var senses = new Senses(seed: 1);
        var away = Facing(2 * South - place);
        senses.Perceive([soldier], Lens, away, Lens);

        var gun = soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()!.CGunAtt!;
        gun.currentClipCapacity--;
        senses.Perceive([soldier], Lens, away, Lens);

        Assert.Equal(isInTheOpen, senses.Notes.TryGetValue(soldier, out var note));
        if (!isInTheOpen)
            return;
        Assert.False(note.IsSeen);
        var (heard, real) = ((note.Place - South).Flat(), (soldier.Transform.Position - South).Flat());
        Assert.InRange(heard.Length() / real.Length(), 0.6f, 1.4f);
        Assert.True(Vector3.Dot(heard.Unit(), real.Unit()) > MathF.Cos(30 * MathF.PI / 180), $"{heard} for {real}");
    }

    private static Quaternion Facing(Vector3 place) => Rotations.Facing((place - South).Flat());
}
