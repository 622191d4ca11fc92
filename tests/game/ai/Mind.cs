/*
 * Gives AI tests a real AIBrain and memory on a bare scene object. At builds the object, its eyes,
 * health and memory, sorts the given tools by kind into the brain, and from then on OnFrame ticks
 * that brain. Tests put knowledge in through Spot and read the outcome through About, Believes,
 * Memory and Board.
 */
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.ScriptableTools;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;
using Taldor.Shooter;
using Taldor.Shooter.Specific;

namespace Taldor.Tests.Game.AI;

/// <summary>A brain with no body, made of just the tools that a test is about, and ticked every frame.</summary>
internal sealed class Mind : Script
{
    /// <summary>
    /// Handed by reference to the brain's constructor, which can add its handlers to it. Die raises
    /// whatever it then holds, or nothing if it is still null.
    /// </summary>
    private AIGlobalEvents.OnDeadHandler? onDead;

    /// <summary>
    /// Null until At assigns it, just after adding the component; Memory, Board and OnFrame all
    /// depend on it.
    /// </summary>
    public AIBrain Brain { get; private set; } = null!;

    public AIMemory Memory => Brain.Memory;

    public AIBlackboard Board => Brain.Blackboard;

    public static Mind With(params ScriptableTool[] tools) => At(Vector3.Zero, tools);

    /// <summary>He faces +z, with his eyes 1.7 m up.</summary>
    public static Mind At(Vector3 position, ScriptableTool[] tools, int capacity = 150, AIState? body = null)
    {
        // The same layer that friendMask names below, so minds count one another as friends.
        var self = new SceneObject("Mind") { Layer = Layers.Enemy };
        self.Transform.Position = position;
        var eyes = self.AddChild("SensorRotFixer", Vectors.Up * 1.7f);
        // Turns the child so that its own forward axis points to the body's right and its up axis
        // along the body's +z.
        eyes.Transform.LocalRotation = Rotations.Facing(Vectors.Right, up: Vectors.Forward);
        self.Add(new SphereShape { Radius = 0.3f, IsTrigger = true });
        self.Add<Health>();

        var memory = new AIMemoryShooter(self, new() { friendMask = Layers.Enemy, maxItemCount = capacity });
        self.Add<SharedProps>().memory = memory;
        var mind = self.Add<Mind>();
        // The component must exist before the brain, because the brain takes a reference to its
        // onDead field.
        mind.Brain = new AIBrain(
            Some<AISensor>(), Some<AISystem>(), Some<AIAction>(), Some<AIGoal>(), new(), self.Transform, memory,
            body is null ? [] : [body], new ShooterBehaviour().MakeFakeStartWorld(), new(), ref mind.onDead);
        return mind;

        // Keeps the order in which the tools were given. A kind that was not given yields an empty
        // list.
        List<T> Some<T>() => [.. tools.OfType<T>()];
    }

    public bool Believes(string fact) => Brain.WorldState.IsTrue(fact);

    public AIInfoAliveHuman? About(SceneObject enemy) => Memory.GetAliveWithTransform<AIInfoAliveHuman>(enemy.Transform);

    /// <summary>Makes him sure of an enemy, as if he had just had a good look at him.</summary>
    public AIInfoAliveHuman Spot(SceneObject enemy)
    {
        // Goes straight into memory, past any sensor. The returned entry is the one that memory
        // holds, so a test can later age it, move it or mark it dead.
        var body = enemy.Transform;
        return Memory.AddNReturn(new AIInfoAliveHuman(enemy.Name, body, body.Position, 1, enemy.Need<Health>(), 1, [new(body, 1)])
        {
            IsSure = true,
            SuspicionFirm = 1,
        });
    }

    public void Die()
    {
        // Stops the ticking before the handlers run. Health is left as it was, so whoever judges
        // by health sees no change.
        Enabled = false;
        onDead?.Invoke();
    }

    protected override void OnFrame() => Brain.OnUpdate();
}
