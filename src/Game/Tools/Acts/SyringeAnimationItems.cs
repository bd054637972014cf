/*
 * Covers the syringes, which snap on and hide like other animation tools but come back in another
 * pose. Each hooks the TurnModelItem(true) call that follows the act, after the base has turned
 * the model on, and differs in when it changes and whether the change is seen moving.
 */
namespace Quimbly.Game;

/// <summary>A syringe that comes back from its act empty.</summary>
public sealed class SyringeBlackAnimationItem : ItemAnimationBase
{
    internal string _syringEmpty = "";

    protected override ItemType? FixedType => ItemType.SyringeBlackAnimation;

    protected override void TurnModelItem(bool turn)
    {
        base.TurnModelItem(turn);
        // Needs _itemDoneQuest, so a return without it keeps the old pose. A timeScale of 0 holds
        // the animation still.
        if (turn && _itemDoneQuest) PlayAnimationMix(_syringEmpty, loop: false, timeScale: 0);
    }
}

/// <summary>A syringe that fills in one go when it comes back.</summary>
public abstract class OneTurnSyringeItem : ItemAnimationBase
{
    internal string _syringFull = "";

    protected override void TurnModelItem(bool turn)
    {
        base.TurnModelItem(turn);
        // Asks for no _itemDoneQuest, so the filling plays on each return, at normal speed.
        if (turn) PlayAnimationMix(_syringFull, loop: false, timeScale: 1);
    }
}

public sealed class SyringeBlackAnimationAspireOneTurnItem : OneTurnSyringeItem
{
    protected override ItemType? FixedType => ItemType.SyringBlackAnimationAspireOneTurn;
}

public sealed class SyringeGreenAnimationAspireOneTurnItem : OneTurnSyringeItem
{
    protected override ItemType? FixedType => ItemType.SyringGreenAnimationAspireOneTurn;
}

/// <summary>A syringe of two doses. Each time <c>_itemDoneQuest</c> has been set, it comes back in its next pose.</summary>
public abstract class TwoTurnSyringeItem : ItemAnimationBase
{
    /// <summary>
    /// Doses left, counted down once per return with _itemDoneQuest set.
    /// </summary>
    internal int _numberDone = 2;

    protected abstract (string Half, string Last) Poses { get; }

    protected override void TurnModelItem(bool turn)
    {
        base.TurnModelItem(turn);
        if (!turn || !_itemDoneQuest) return;
        // From 2, the first such return shows Half and leaves 1, the second shows Last and leaves
        // 0; after that no new pose is set.
        if (_numberDone is 1 or 2)
        {
            PlayAnimationMix(_numberDone == 2 ? Poses.Half : Poses.Last, loop: false, timeScale: 0);
            // Reset so that the next dose needs the flag set anew before the pose moves on.
            _itemDoneQuest = false;
        }

        _numberDone--;
    }
}

public sealed class SyringeBlackAnimationAspireItem : TwoTurnSyringeItem
{
    internal string _syringHaflFull = "";
    internal string _syringFull = "";

    protected override ItemType? FixedType => ItemType.SyringBlackAnimationAspire;

    protected override (string Half, string Last) Poses => (_syringHaflFull, _syringFull);
}

/// <summary>
/// The injecting twin of the aspiring syringe: the same countdown, with poses that run toward
/// empty.
/// </summary>
public sealed class SyringeBlackAnimationInjectItem : TwoTurnSyringeItem
{
    internal string _syringHaflEmpty = "";
    internal string _syringEmpty = "";

    protected override ItemType? FixedType => ItemType.SyringBlackAnimationInject;

    protected override (string Half, string Last) Poses => (_syringHaflEmpty, _syringEmpty);
}
