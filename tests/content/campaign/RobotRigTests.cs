/*
 * Compares the string constants of RobotRig and CarRig with the animation diagrams and key
 * bindings that must know them. Missing reads the constants of a holder class by reflection and
 * returns the ones that a lookup rejects, so an empty result passes and a failure lists the
 * offending names. Bound supplies the button names for that lookup from a class of bindings.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Tests.Content.Campaign;

/// <summary>The robot's and the car's scripts play states, set parameters and read buttons by name; a name that is not
/// there is a rule that never fires, so each of them must exist in the controllers and the bindings.</summary>
public sealed class RobotRigTests
{
    [Fact]
    public void Every_state_and_parameter_that_the_robots_scripts_use_is_in_his_controller()
    {
        var diagram = RobotController.Diagram;
        var parameters = diagram.Parameters.Select(parameter => parameter.Name).ToHashSet();
        // A state passes if it is found on any layer, so this test does not notice one that sits
        // on the wrong layer.
        int layers = diagram.LayerNames.Count();

        Assert.Empty(Missing(typeof(RobotRig.Parameters), parameters.Contains));
        Assert.Empty(Missing(typeof(RobotRig.States), state => Enumerable.Range(0, layers).Any(layer => diagram.Has(layer, state))));
    }

    [Fact]
    public void His_layers_are_where_his_scripts_look_for_them()
    {
        // The end of a range is exclusive, hence the + 1. The slice has three names only if the
        // body, weapon and death layers have consecutive indices in that order.
        Assert.Equal(
            [RobotRig.LayerNames.Body, RobotRig.LayerNames.Weapon, RobotRig.LayerNames.Death],
            RobotController.Diagram.LayerNames.ToList()[RobotRig.BodyLayer..(RobotRig.DeathLayer + 1)]);
    }

    [Fact]
    public void Each_form_changes_into_the_other_by_the_state_named_after_its_button()
    {
        Assert.True(Transformation.Diagram.Has(0, RobotRig.Buttons.BecomeCar));
        Assert.True(Transformation.Diagram.Has(0, CarRig.Buttons.BecomeRobot));
    }

    [Fact]
    public void Every_button_that_the_robot_and_the_car_read_is_bound_to_a_key()
    {
        // The two help buttons are fields of Bindings itself, not of Bindings.Robot, so Bound does
        // not find them and they are appended.
        var robot = Bound(typeof(Bindings.Robot)).Append(Bindings.KeyboardHelp.Button).Append(Bindings.PadHelp.Button);
        Assert.Empty(Missing(typeof(RobotRig.Buttons), robot.ToHashSet().Contains));
        Assert.Empty(Missing(typeof(CarRig.Buttons), Bound(typeof(Bindings.Car)).ToHashSet().Contains));
    }

    /// <summary>
    /// GetValue(null) reads static fields only. OfType drops whatever is not a Binding, nulls
    /// included.
    /// </summary>
    private static IEnumerable<string> Bound(Type bindings) =>
        bindings.GetFields().Select(field => field.GetValue(null)).OfType<Binding>().Select(binding => binding.Button);

    /// <summary>
    /// IsLiteral is true for constants alone, so a name held in a static readonly field would go
    /// unchecked.
    /// </summary>
    private static string[] Missing(Type holder, Func<string, bool> has) =>
    [
        .. holder.GetFields()
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetValue(null)!)
            .Where(name => !has(name)),
    ];
}
