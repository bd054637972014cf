namespace Quimbly.Game;

/// <summary>Where the stamp comes down. It reports once its print's animation, if it has one, is over.</summary>
public sealed class StampItemObject : InteractBase
{
    internal string? anim;
    internal Skeleton? skeleton;
    internal StampQuest _stampQuest = null!;

    /// <summary>A print whose animation has no skeleton to play on never reports.</summary>
    public void Interactive()
    {
        if (anim is null) Finish();
        else skeleton?.State.SetAnimation(0, anim, false).Completed += _ => Finish();
    }

    /// <summary>Counts the quest down from an event list.</summary>
    public void Done() => _stampQuest.DoneQuest();
}
