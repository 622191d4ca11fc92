/*
 * Tracks which bag of the player's list is selected, spends from it and moves on to another.
 * CurrentThrowableIndex is the selection and nextThrowableIndex the one being swapped to; they
 * differ only while a swap waits for the hand. SetThrowable brings them together and loads the
 * tuning and animator style of the kind. Emptied bags leave the list, which shifts the places
 * behind them, so a removal must be followed by a new selection.
 */
using static Taldor.Player.Triggers.ThrowSystemTriggers;

namespace Taldor.Player;

// Which throwable is selected, and spending it.
public sealed partial class ThrowCSMB
{
    private const int NoThrowable = -1;

    private int nextThrowableIndex;
    /// <summary>
    /// Set when an explosive is put back for a swap, cleared by SetThrowable.
    /// </summary>
    private bool isChangingThrowable;

    /// <summary>The selected bag's place in the player's list, or -1.</summary>
    public int CurrentThrowableIndex { get; private set; }

    internal int NextThrowableIndex => nextThrowableIndex;

    internal ThrowableBag? SelectedBag => player.throwableBag.ElementAtOrDefault(CurrentThrowableIndex);

    private Exploder? SelectedTemplate => SelectedBag?.throwableTemplate;

    public int GetThrowableCount() => SelectedBag?.haveCount ?? 0;

    public Texture? GetThrowableSprite() => SelectedTemplate?.hudImage;

    public string GetThrowableName() => SelectedTemplate?.throwableName ?? "";

    public bool HaveAnyThrowable() => player.throwableBag.Exists(static bag => bag.haveCount > 0);

    public bool HaveAThrowableSelected() => CurrentThrowableIndex != NoThrowable;

    public int GetStyleOfIndex(int index) => player.throwableBag.ElementAtOrDefault(index)?.throwableTemplate.throwStyle ?? -1;

    public void SetThrowable(int index)
    {
        if (player.throwableBag.ElementAtOrDefault(index)?.throwableTemplate is not { } type)
        {
            World.Log.Information("Wrong index throwable");
            return;
        }

        isChangingThrowable = false;
        CurrentThrowableIndex = nextThrowableIndex = index;
        var styles = player.throwingStyles;
        // A style index outside the list falls back to the default, which must itself be in the
        // list or this throws.
        CThrowProps = (styles.ElementAtOrDefault(type.throwStyleIndex) ?? styles[player.defaultThrowStyleIndex]).throwProps;
        animator.Set(ThrowStyleParam, type.throwStyle);
    }

    /// <summary>Takes up the first kind there is when none is selected, as after a resupply with empty hands.</summary>
    public void SelectAnyIfNone()
    {
        if (HaveAThrowableSelected() || !HaveAnyThrowable())
            return;

        SetThrowable(player.throwableBag.FindIndex(static bag => bag.haveCount > 0));
        Events.InvokeOnSwitch(null, SelectedTemplate);
    }

    private void SelectStartingThrowable()
    {
        // Pruning comes first, so the default index counts the bags that are left: with counts 0,
        // 3, 2 and default 1, the bag of 2 is selected.
        player.throwableBag.RemoveAll(static bag => bag.haveCount <= 0 || !bag.throwableTemplate.IsAlive());
        CurrentThrowableIndex =
            player.defaultThrowableIndex < player.throwableBag.Count ? player.defaultThrowableIndex : NoThrowable;
        if (GetStyleOfIndex(CurrentThrowableIndex) != -1)
            SetThrowable(CurrentThrowableIndex);
        nextThrowableIndex = CurrentThrowableIndex;
    }

    /// <summary>Spends one. An emptied bag goes, and another is selected if there is one.</summary>
    internal void CalculateNextThrowable()
    {
        // The count drops inside the test: 2 becomes 1 and the bag stays, 1 becomes 0 and it goes.
        if (SelectedBag is not { } spent || --spent.haveCount > 0)
            return;

        player.throwableBag.Remove(spent);
        if (!HaveAnyThrowable())
        {
            CurrentThrowableIndex = nextThrowableIndex = NoThrowable;
            return;
        }

        // The remainder keeps the index inside the shortened list: emptying the last of three
        // bags, at 2, leaves two, and 3 % 2 selects 1.
        SetThrowable((CurrentThrowableIndex + 1) % player.throwableBag.Count);
        Events.InvokeOnSwitch(spent.throwableTemplate, SelectedTemplate);
    }

    /// <param name="intentionalNext">Takes the next kind without waiting for a swipe.</param>
    public bool SwitchThrowableTrigger(bool isWithThrowable, bool intentionalNext = false)
    {
        if (player.throwableBag.Count <= 1 || !Allows(ct_Switch_Throwable) || !HaveAnyThrowable())
            return false;

        int step = Ring.Step(userInput.MenuLeftDown || intentionalNext, userInput.MenuRightDown);
        if (step != 0)
            nextThrowableIndex = Ring.Turn(CurrentThrowableIndex, step, player.throwableBag.Count);
        // During a swap the two indexes differ on every frame, so the flag is what stops it from
        // starting again.
        if (nextThrowableIndex == CurrentThrowableIndex || (isWithThrowable && isChangingThrowable))
            return false;

        var previous = SelectedTemplate;
        if (isWithThrowable)
            PutBackExplosive();
        else
            SetThrowable(nextThrowableIndex);
        // Read through nextThrowableIndex because, with an explosive in hand, the selection has
        // not moved yet.
        Events.InvokeOnSwitch(previous, player.throwableBag[nextThrowableIndex].throwableTemplate);
        return true;
    }

    /// <summary>It is not spent. The next one is selected when the hand goes back for it.</summary>
    private void PutBackExplosive()
    {
        // This value tells UpdateReady that the empty hand is a swap, so it does not write the
        // explosive off.
        animator.Set(cap_Throw, Swap);
        isChangingThrowable = true;
        hand.PutBack();
    }
}
