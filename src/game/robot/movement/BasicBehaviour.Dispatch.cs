namespace Taldor.Robot;

// Which behaviour is in charge. One is current; others may override it, unless one holds the lock to finish a move.
public partial class BasicBehaviour
{
    private readonly List<GenericBehaviour> behaviours = [];
    private readonly List<GenericBehaviour> overridingBehaviours = [];
    private int currentBehaviour;
    private int defaultBehaviour;
    private int behaviourLocked;

    public int GetDefaultBehaviour => defaultBehaviour;

    public void SubscribeBehaviour(GenericBehaviour behaviour) => behaviours.Add(behaviour);

    public void RegisterDefaultBehaviour(int code) => defaultBehaviour = currentBehaviour = code;

    /// <summary>Makes a behaviour current, but only in place of the default one.</summary>
    public void RegisterBehaviour(int code)
    {
        if (currentBehaviour == defaultBehaviour)
            currentBehaviour = code;
    }

    public void UnregisterBehaviour(int code)
    {
        if (currentBehaviour == code)
            currentBehaviour = defaultBehaviour;
    }

    public bool OverrideWithBehaviour(GenericBehaviour behaviour)
    {
        if (IsOverriding(behaviour))
            return false;

        if (!IsOverriding())
            behaviours.Find(IsInCharge)?.OnOverride();
        overridingBehaviours.Add(behaviour);
        return true;
    }

    public bool RevokeOverridingBehaviour(GenericBehaviour behaviour) => overridingBehaviours.Remove(behaviour);

    /// <summary>Whether that behaviour overrides the current one; with none given, whether any does.</summary>
    public bool IsOverriding(GenericBehaviour? behaviour = null) =>
        behaviour is null ? overridingBehaviours.Count > 0 : overridingBehaviours.Contains(behaviour);

    public bool IsCurrentBehaviour(int code) => currentBehaviour == code;

    /// <summary>Whether a behaviour other than this one holds the lock.</summary>
    public bool GetTempLockStatus(int code = 0) => behaviourLocked != 0 && behaviourLocked != code;

    public void LockTempBehaviour(int code)
    {
        if (behaviourLocked == 0)
            behaviourLocked = code;
    }

    public void UnlockTempBehaviour(int code)
    {
        if (behaviourLocked == code)
            behaviourLocked = 0;
    }

    public bool CanSprint() =>
        behaviours.TrueForAll(static behaviour => behaviour.AllowSprint())
        && overridingBehaviours.TrueForAll(static behaviour => behaviour.AllowSprint());

    protected override void OnPhysicsStep()
    {
        if (Dispatch(static behaviour => behaviour.LocalFixedUpdate()) || IsOverriding())
            return;

        GetRigidBody.UsesGravity = true;
        Repositioning();
    }

    protected override void OnAfterFrame() => Dispatch(static behaviour => behaviour.LocalLateUpdate());

    /// <summary>Hands some work to whoever is in charge, and says whether anyone was.</summary>
    private bool Dispatch(Action<GenericBehaviour> work)
    {
        if (behaviourLocked <= 0 && IsOverriding())
        {
            overridingBehaviours.ForEach(work);
            return true;
        }

        bool wasDone = false;
        foreach (var behaviour in behaviours)
        {
            if (!IsInCharge(behaviour))
                continue;
            work(behaviour);
            wasDone = true;
        }

        return wasDone;
    }

    private bool IsInCharge(GenericBehaviour behaviour) => behaviour.IsLive && IsCurrentBehaviour(behaviour.GetBehaviourCode());
}
