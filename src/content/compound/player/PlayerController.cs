using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>The player's animation controller. His systems live on its states, so it decides when each of them runs.</summary>
internal static partial class PlayerController
{
    public static readonly Controller Diagram = Controller.Build("Player", controller =>
    {
        AddBodyLayer(controller);
        AddCoverLayer(controller);
        PlayerArms.AddLayers(controller);
        AddSensesLayer(controller);
    });

    /// <summary>One state that is never left, for whatever must run exactly once in every frame.</summary>
    private static void AddSensesLayer(Controller controller)
    {
        controller.Float(Poise.StrideX).Float(Poise.StrideY).Float(Poise.Spin)
            .Float(Poise.Braced).Float(Poise.Upright).Float(Poise.Sheltered).Float(Poise.Plunge);
        controller.Layer("Senses", weight: 0).State("Alert").With<GroundedCheckSMB>().With<LookIKCSMB>().With<Poise>();
    }
}
