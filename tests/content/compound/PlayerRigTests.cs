using Taldor.Content.Common;
using Taldor.Tests.Play.Compound;
using static Taldor.Player.PlayerRig;

namespace Taldor.Tests.Content.Compound;

/// <summary>The player's systems wait for states, set parameters and read buttons by name; a name that is not there is a
/// rule that never fires, so each of them must exist in his controller and his bindings.</summary>
public sealed class PlayerRigTests
{
    private static readonly Lazy<Controller> Diagram = new(() =>
    {
        using var game = new TrainingGround();
        return game.Animator.Controller;
    });

    public static TheoryData<int, Type> StatesByLayer => new()
    {
        { BodyLayer, typeof(BodyStates) },
        { CoverLayer, typeof(CoverStates) },
        { RightArmLayer, typeof(WeaponStates) },
        { ThrowLayer, typeof(ThrowStates) },
    };

    [Theory]
    [MemberData(nameof(StatesByLayer))]
    public void Every_state_that_his_systems_wait_for_is_in_his_controller(int layer, Type states)
    {
        Assert.Empty(Missing(states, state => Diagram.Value.Has(layer, state)));
    }

    [Fact]
    public void Every_tag_and_parameter_that_his_systems_use_is_in_his_controller()
    {
        var parameters = Diagram.Value.Parameters.Select(parameter => parameter.Name).ToHashSet();
        Assert.Empty(Missing(typeof(Parameters), parameters.Contains));
        Assert.Empty(Missing(typeof(BodyTags), tag => Diagram.Value.HasTag(BodyLayer, tag)));
        Assert.Empty(Missing(typeof(CoverTags), tag => Diagram.Value.HasTag(CoverLayer, tag)));
    }

    [Fact]
    public void His_layers_are_where_his_systems_look_for_them()
    {
        var layers = Diagram.Value.LayerNames.ToList();
        Assert.Equal(
            [LayerNames.Body, LayerNames.Cover, LayerNames.RightArm, LayerNames.LeftArm, LayerNames.Throw,
                LayerNames.RightHand, LayerNames.LeftHand],
            layers[BodyLayer..(LeftHandLayer + 1)]);
    }

    [Fact]
    public void Every_button_that_his_input_reads_is_bound_to_a_key()
    {
        var bound = typeof(Bindings.Compound).GetFields().Select(field => field.GetValue(null)).OfType<Binding>()
            .Select(binding => binding.Button).Append(Buttons.LookPad).ToHashSet();
        Assert.Empty(Missing(typeof(Buttons), bound.Contains));
    }

    /// <summary>The names that a class of the rig holds and that <paramref name="has"/> does not know.</summary>
    private static string[] Missing(Type holder, Func<string, bool> has) =>
    [
        .. holder.GetFields()
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetValue(null)!)
            .Where(name => !has(name)),
    ];
}
