/*
 * Covers the snap-on tools that go into their act full and come back empty. ItemAnimationBase
 * turns the model off before the act and on after it, and EmptyingItem uses the second call to
 * swap two scene objects that each subclass names through Looks.
 */
namespace Quimbly.Game;

/// <summary>A tool that comes back from its act looking used.</summary>
public abstract class EmptyingItem : ItemAnimationBase
{
    protected abstract (SceneObject Full, SceneObject Empty) Looks { get; }

    protected override void TurnModelItem(bool turn)
    {
        base.TurnModelItem(turn);
        // Swapped on the return only, so the tool is still full when it hides. A tool used up in
        // the act never gets this call, and nothing here turns Full back on.
        if (turn) (Looks.Full.Active, Looks.Empty.Active) = (false, true);
    }
}

public sealed class GrapeAnimationItem : EmptyingItem
{
    internal SceneObject _grapeFull = null!;
    internal SceneObject _grapeUsed = null!;

    protected override ItemType? FixedType => ItemType.Grape;

    protected override (SceneObject Full, SceneObject Empty) Looks => (_grapeFull, _grapeUsed);
}

public sealed class MilkAnimationItem : EmptyingItem
{
    internal SceneObject _milkObjectFull = null!;
    internal SceneObject _milkObjectEmpty = null!;

    protected override ItemType? FixedType => ItemType.MilkAnimation;

    protected override (SceneObject Full, SceneObject Empty) Looks => (_milkObjectFull, _milkObjectEmpty);
}

public sealed class PopcornAnimationItem : EmptyingItem
{
    internal SceneObject _boxObjectFull = null!;
    internal SceneObject _boxObjectEmpty = null!;

    protected override ItemType? FixedType => ItemType.PopcornAnimation;

    protected override (SceneObject Full, SceneObject Empty) Looks => (_boxObjectFull, _boxObjectEmpty);
}
