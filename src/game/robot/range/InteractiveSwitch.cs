namespace Taldor.Robot;

/// <summary>A pad on the shooting range. Stepping on it starts a stage, of minions and then a boss, or ends the run.</summary>
public sealed class InteractiveSwitch : Script
{
    /// <summary>Any number of minions, and exactly one boss.</summary>
    public List<TargetHealth> targets = [];

    public bool startVisible;
    public InteractiveSwitch? nextStage;

    public Sound? activateSound;

    private SceneObject? player;
    private TargetHealth? boss;
    private int minionsDead;
    private State currentState;

    public bool levelEnd { get; init; }

    /// <summary>Whether this pad starts the stopwatch.</summary>
    public bool timeTrial { get; init; }

    /// <summary>The clock that a time trial runs, handed over by whoever builds the range.</summary>
    public TimeTrialManager? timer { get; set; }

    public enum State
    {
        DISABLED,
        MINIONS,
        BOSS,
        END,
    }

    /// <summary>A pad that cannot be seen cannot be stepped on either.</summary>
    public void ToggleState(State state, bool visible)
    {
        currentState = state;
        Need<BoxShape>().Enabled = Need<Model>().Enabled = visible;
    }

    protected override void OnCreate()
    {
        player = World.Tagged(RobotTags.Player);
        ToggleState(levelEnd ? State.END : State.DISABLED, startVisible);
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Object != player)
            return;

        if (levelEnd)
        {
            timer?.EndTimer();
            HandOver();
        }
        else
        {
            StartStage();
        }

        World.Voices.PlayAt(activateSound, Transform.Position + Vectors.Up);
    }

    protected override void OnFrame()
    {
        if (currentState == State.MINIONS && IsOnlyTheBossLeft())
        {
            boss?.Revive();
            currentState = State.BOSS;
        }
        else if (currentState == State.BOSS && boss is not { IsDead: false })
        {
            HandOver();
        }
    }

    private bool IsOnlyTheBossLeft()
    {
        minionsDead = targets.Count(static target => !target.boss && target.IsDead);
        return targets.Count == minionsDead + 1;
    }

    private void StartStage()
    {
        if (timeTrial && timer is { IsRunning: false })
            timer.StartTimer();

        ToggleState(State.MINIONS, visible: false);
        foreach (var target in targets)
        {
            if (target.boss)
                (boss = target).Kill();
            else
                target.Revive();
        }
    }

    private void HandOver()
    {
        ToggleState(State.DISABLED, visible: false);
        nextStage?.ToggleState(State.DISABLED, visible: true);
    }
}
