namespace Quimbly.Game;

/// <summary>A value's name is the preference key of its done flag.</summary>
public enum TutorialEnum
{
    Tutorial_Hand_Drag_Item_First_Time = 1,
    Tutorial_Hand_Click_Icon_Maze_First_Time = 2,
}

/// <summary>The hand that shows a drag or a tap over and over, until the player has done it once on this device.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const float RaisedScale = 1.5f;

    internal SceneObject _handObjectRoot = null!;

    /// <summary>The fingertip, a child of the hand.</summary>
    internal Transform _posTarget = null!;
    internal float _durationMove = 1;
    internal SpriteRenderer _ringClick = null!;

    private Sequence? _sequence;

    private Transform Hand => _handObjectRoot.Transform;

    public void ShowTutorialDragFromTo(TutorialEnum tutorialInput, Vector2 startPos, Vector2 endPos, float radiusInteract)
    {
        if (CheckTutorialDone(tutorialInput.ToString())) return;
        Log.Info($"TURN TUTORIAL DRAG {tutorialInput}");
        var start = ShowHandAt(startPos);
        _sequence = new Sequence(this)
            .Call(() => Hand.Position = start)
            .Then(Hand.MoveTo(start + endPos - startPos, _durationMove))
            .Looped();
    }

    public void ShowTutorialClickOnPoint(TutorialEnum tutorialInput, Vector2 posClick)
    {
        if (CheckTutorialDone(tutorialInput.ToString())) return;
        Log.Info($"TURN TUTORIAL CLICK {tutorialInput}");
        ShowHandAt(posClick);
        _ringClick.Transform.Position = posClick;
        Hand.LocalScale = new Vector2(RaisedScale);
        _sequence = new Sequence(this)
            .Then(Hand.ScaleTo(1, 0.5f))
            .Then(_ringClick.Transform.ScaleTo(2, 0.2f))
            .With(_ringClick.FadeTo(0, 0.2f).Eased(Ease.InQuart))
            .Call(ResetRing)
            .Then(Hand.ScaleTo(RaisedScale, 0.5f))
            .Looped();
    }

    public void DoneTutorial(TutorialEnum tutorialEnumInput)
    {
        var key = tutorialEnumInput.ToString();
        if (CheckTutorialDone(key)) return;
        SaveDataDoneTutorial(key);
        TurnOffTutorial();
    }

    public void TurnOffTutorial()
    {
        _sequence?.Kill();
        _handObjectRoot.Active = false;
        Hand.LocalScale = Vector2.One;
        ResetRing();
    }

    private static bool CheckTutorialDone(string key) => SaveLoadDataSimple.LoadBool(key, false);

    private static void SaveDataDoneTutorial(string key) => SaveLoadDataSimple.SaveBool(key, true);

    private static void ShowZoneInteract(CircleZoneInteract zone, Vector2 posInteract, float radius)
    {
        zone.Transform.Position = posInteract;
        zone.Show(radius);
    }

    /// <summary>Ends the running hint and puts the fingertip on a point; returns where that leaves the hand.</summary>
    private Vector2 ShowHandAt(Vector2 point)
    {
        TurnOffTutorial();
        _handObjectRoot.Active = true;
        return Hand.Position += point - _posTarget.Position;
    }

    private void ResetRing() => (_ringClick.Transform.LocalScale, _ringClick.Color) = (Vector2.Zero, Color.White);
}
