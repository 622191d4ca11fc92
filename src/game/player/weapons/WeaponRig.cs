using Taldor.Common;

namespace Taldor.Player;

/// <summary>The transforms that the guns are held, aimed and fired by, on the player and in the camera rig.</summary>
internal sealed class WeaponRig
{
    // By tag among the player's family, and by tag or name in the camera rig.
    private const string TargetTag = "Target";
    private const string FireReferenceName = "Fire Reference";
    private const string TurnToReferenceName = "TurnTo Reference";
    private const string RightHandHoldTag = "RightHandHold";
    private const string LeftHandHoldTag = "LeftHandHold";
    private const string WeaponIKTag = "WeaponIK";

    /// <summary>The player's own transform.</summary>
    public Transform Body { get; private set; } = null!;

    public PlayerCamera Camera { get; private set; } = null!;

    /// <summary>The aim target, far ahead of the camera.</summary>
    public Transform RefTarget { get; private set; } = null!;

    /// <summary>The parent of the aim target, within which the target sways.</summary>
    public Transform WeaponIKParent { get; private set; } = null!;

    /// <summary>Whatever the camera's line meets: the point that is fired at.</summary>
    public Transform FireReference { get; private set; } = null!;

    public Transform TurnToReference { get; private set; } = null!;

    public Transform RightHandHold { get; private set; } = null!;

    public Transform LeftHandHold { get; private set; } = null!;

    public Transform WeaponIK { get; private set; } = null!;

    public void Take(Transform body) => Body = body;

    /// <summary>Finds the rest of the rig, and says whether all of it was there.</summary>
    public bool Find(Transform? cameraRig, Func<Predicate<SceneObject>, Transform?> findInRig)
    {
        bool complete = true;
        RefTarget = Needed(findInRig(member => member.Tag == TargetTag));
        WeaponIKParent = Needed(RefTarget?.Parent);
        Needed(RefTarget?.Get<TargetLogic>());
        Camera = Needed(cameraRig?.Get<PlayerCamera>());
        FireReference = Needed(findInRig(member => member.Name == FireReferenceName));
        TurnToReference = Needed(findInRig(member => member.Name == TurnToReferenceName));
        RightHandHold = Needed(Body.HoldOf(RightHandHoldTag));
        LeftHandHold = Needed(Body.HoldOf(LeftHandHoldTag));
        WeaponIK = Needed(Body.HoldOf(WeaponIKTag));
        return complete;

        T Needed<T>(T? reference) where T : Component
        {
            complete &= reference is not null;
            return reference!;
        }
    }
}
