/*
 * Resolves competing requests to look at something into one gaze, keeping them by key and priority
 * in LookAtTypeDict. The Override methods check a request and push it; if it comes out on top,
 * Follow copies it into the fields, and a release follows whatever is then on top. Each frame
 * OnUpdate turns those fields into angles and OnIKPass hands them to the animator. OnEnabled must
 * come before any request, since it builds the stack and the events, and OnStart before the first
 * update, since it picks the tuning.
 */
using Taldor.Common;

namespace Taldor.Player;

/// <summary>
/// Turns the player's head and chest towards whatever the winning system wants looked at.
/// It belongs on a state that is always active.
/// </summary>
public sealed class LookIKCSMB : CustomPlayerSystemSMB
{
    private readonly LookAngles look = new();
    private LayersWithDefValue<LookAtParams> LookAtTypeDict = null!;
    private LookAtIKProps cLookProps = null!;
    private Transform? lookAtTransform;
    private Transform? currentReferenceTransform;
    private Vector3 lookAtPosition;
    private bool lookEnabled;

    /// <summary>Degrees added to the look, downwards (x) and to the right (y): a gun's stance and its recoil.</summary>
    public Vector2 AdditionalLookAnglesPlusVertHor { get; set; }

    public LookIKEvents LookEvents { get; private set; } = null!;
    public bool IsLookingAt => lookEnabled;

    public override void OnEnabled(Animator animator)
    {
        // The bottom value is a plain LookAtParams, which Follow takes as nothing to look at, so
        // releasing the last key stops the look.
        LookAtTypeDict = new(new LookAtParams(player.defaultLookAtIKStyleIndex), "LookIK");
        LookEvents = new LookIKEvents();
    }

    public override void OnStart()
    {
        lookEnabled = false;
        SetLookAtIKStyle(player.defaultLookAtIKStyleIndex);
        // A bad index leaves cLookProps as it was, so null here means that the default index found
        // no tuning, and both frame methods need one.
        if (cLookProps is null)
            userInput.DisablePlayer("Default cLookProps not found by" + this);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        // Once the object is gone the last position stands, and the gaze stays on the spot where
        // it was.
        if (lookAtTransform.IsAlive())
            lookAtPosition = lookAtTransform.Position;

        var headPos = animator.TransformOf(Bone.Head).Position;
        var ahead = (currentReferenceTransform ?? animator.Transform).Forward;
        float frameTime = animator.World.Clock.FrameTime;
        look.Advance(cLookProps, lookEnabled, headPos, lookAtPosition, ahead, AdditionalLookAnglesPlusVertHor, frameTime);
    }

    public override void OnIKPass(Animator animator, StateInfo state)
    {
        var gaze = new Gaze(look.headAim, cLookProps.slawBodyWeight, cLookProps.slawHeadWeight, cLookProps.slawClamp);
        animator.LookAt(look.realLookPos, gaze);
    }

    /// <summary>Whether he is looking at something, or still turning back from it.</summary>
    public bool IsLookAtIKActive() => lookEnabled || !LookAngles.AtMinEpsilon(look.headAim);

    public bool IsOverridenWithKey(string key) => LookAtTypeDict.Contains(key);

    /// <summary>
    /// A refused request leaves the stack alone, so an older one under the same key stays in force.
    /// </summary>
    public void OverrideLookAtTransform(LookAtTransformParams parameters, short priority, string id)
    {
        if (!parameters.LookAtTransform.IsAlive())
            World.Log.Information("Lookat object is null, looking at failed");
        else if (HasReference(parameters.ReferenceTransform))
            Push(parameters, priority, id);
    }

    public void OverrideLookAtPosition(LookAtPositionParams parameters, short priority, string id)
    {
        if (HasReference(parameters.ReferenceTransform))
            Push(parameters, priority, id);
    }

    public void OverrideToDeactivateLookAt(DeactivatedLookAtParams parameters, short priority, string id) =>
        Push(parameters, priority, id);

    /// <summary>A key that is not there is passed over in silence.</summary>
    public void ReleaseOverrideLookAt(string id)
    {
        if (!LookAtTypeDict.Contains(id))
            return;

        LookAtTypeDict.Release(id);
        Follow(LookAtTypeDict.LastValue);
    }

    /// <summary>
    /// An index outside the list keeps the tuning already in use.
    /// </summary>
    public void SetLookAtIKStyle(int styleIndex) =>
        cLookProps = player.lookAtIKStyles.ElementAtOrDefault(styleIndex)?.lookAtProps ?? cLookProps;

    /// <summary>The first look style that serves a gun style, or -1.</summary>
    public int HasBindedLookIKStyleToWeaponStyle(int weaponStyle) =>
        player.lookAtIKStyles.FindIndex(style => style.bindedWeaponStyles.Contains(weaponStyle));

    /// <summary>
    /// Raises both start events, the object's and then the position's, because it ends in the other
    /// overload.
    /// </summary>
    public void StartToLookAt(Transform target)
    {
        LookEvents.InvokeStartToLookAtObject(target);
        lookAtTransform = target;
        StartToLookAt(target.Position);
    }

    public void StartToLookAt(Vector3 position)
    {
        LookEvents.InvokeStartToLookAtPosition(position);
        lookEnabled = true;
        lookAtPosition = position;
    }

    /// <summary>
    /// The point and the reference are kept, as OnUpdate still passes them on while the head turns
    /// back.
    /// </summary>
    public void StopLookAt()
    {
        LookEvents.InvokeStopLookingAt();
        lookEnabled = false;
        lookAtTransform = null;
    }

    /// <summary>Moves the point without starting the look again.</summary>
    public void SetLookAtPosition(Vector3 position) => lookAtPosition = position;

    /// <summary>Follows another object without starting the look again.</summary>
    public void SetLookAtPosition(Transform target) => (lookAtTransform, lookAtPosition) = (target, target.Position);

    private bool HasReference(Transform? reference)
    {
        if (!reference.IsAlive())
            World.Log.Information("Reference look transform is null, looking at failed");
        return reference.IsAlive();
    }

    private void Push(LookAtParams parameters, short priority, string id)
    {
        LookAtTypeDict.Override(id, priority, parameters);
        // A weaker request waits in the stack without touching the gaze until a release brings it
        // to the top.
        if (LookAtTypeDict.LastId == id)
            Follow(parameters);
    }

    private void Follow(LookAtParams winner)
    {
        switch (winner)
        {
            case LookAtTransformParams atObject:
                currentReferenceTransform = atObject.ReferenceTransform;
                StartToLookAt(atObject.LookAtTransform!);
                break;
            case LookAtPositionParams atPoint:
                currentReferenceTransform = atPoint.ReferenceTransform;
                // Without this the next OnUpdate would overwrite the point with the old object's
                // position.
                lookAtTransform = null;
                StartToLookAt(atPoint.LookAtPosition);
                break;
            default:
                StopLookAt();
                break;
        }

        // Done for a stop as well, so the winner's tuning also governs the turn back. An index of
        // -1 gives the default style.
        SetLookAtIKStyle(winner.LookAtStyleIndex < 0 ? player.defaultLookAtIKStyleIndex : winner.LookAtStyleIndex);
    }
}
