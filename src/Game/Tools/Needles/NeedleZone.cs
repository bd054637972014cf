namespace Quimbly.Game;

/// <summary>Where the needle enters, runs to and leaves for one stitch.</summary>
public sealed class NeedleZoneStitch
{
    public Transform startPos = null!;
    public Transform endPos = null!;
    public Transform outPos = null!;

    /// <summary>Fired when the thread is pulled through.</summary>
    public EditorEvent? animationNeedleZoneStitch;
}

/// <summary>A tear that stays armed until its last stitch is sewn.</summary>
public sealed class NeedleZone : InteractBase
{
    internal List<NeedleZoneStitch> _listStitch = [];
    internal CircleCollider _triggerZone = null!;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        TurnTrigger(true);
    }

    /// <summary>Takes the next stitch off the list.</summary>
    public NeedleZoneStitch? GetNeedleZoneStitch()
    {
        if (_listStitch is not [var stitch, ..]) return null;
        _listStitch.RemoveAt(0);
        return stitch;
    }

    public void DoneStitchStep()
    {
        if (_listStitch.Count > 0) return;
        TurnTrigger(false);
        StartInteractObject();
        Finish();
    }

    public void TurnTrigger(bool turn) => _triggerZone.Enabled = turn;

    public void TurnTriggerBone(bool turn) => TurnTrigger(turn);
}
