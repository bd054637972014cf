namespace Quimbly.Game;

public sealed class StepQuestMazeGripper
{
    /// <summary>The prize, as a piece to carry.</summary>
    public Template<PieceObject>? objectInteractTemplate;
    public EditorEvent eventDoneObjectTemplate = [];
    public PosPutPiece? posPutObjectOnChar;
    public EditorEvent eventDoneObjectOnChar = [];
}

/// <summary>Sends the player into the level's maze, and delivers the prize in one of four ways. It holds one step.</summary>
public sealed class MazeGripperQuest : QuestBase
{
    internal List<StepQuestMazeGripper> _listActionItem = [];
    internal TypeMazeEnd _typeMazeEnd;
    internal TrayType _trayType;
    internal ZoneItemShowAnimation _zoneItemShowAnimation = null!;
    internal EditorEvent _eventPlayAnimationDoneGripper = [];

    public enum TypeMazeEnd
    {
        /// <summary>The gripper carries the piece to its put position by itself.</summary>
        GripperAuto = 0,

        /// <summary>The piece comes over the tray for the tongs.</summary>
        TongClamp = 1,

        /// <summary>The piece comes over the tray for the gripper.</summary>
        GripperClamp = 2,

        /// <summary>The animation gripper acts on the quest's zone by itself.</summary>
        Animation = 3,
    }

    protected override ItemType? FixedType => _typeMazeEnd switch
    {
        TypeMazeEnd.TongClamp => ItemType.Tongs,
        TypeMazeEnd.Animation => null,
        _ => ItemType.MazeGripper,
    };

    private static GripperObject Grippers =>
        GripperObject.Instance ?? throw new InvalidOperationException("No tool of this level carries a GripperObject.");

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem)
        {
            if (step.posPutObjectOnChar is { } spot) Arm(spot, done: step.eventDoneObjectOnChar);
            MazeManager.Instance.SetupItemOnMaze(EndingOf(step));
        }

        InitQuestStepNumber(_listActionItem.Count);
        if (_typeMazeEnd != TypeMazeEnd.Animation) return;
        _zoneItemShowAnimation.InitObjectInteractOnStartQuest(DoneAnimation);
        _zoneItemShowAnimation.InitEditorEvents(_eventPlayAnimationDoneGripper, null, null);
    }

    private static void TurnControlOn() => GameManager.Instance.GetControllerItem.TurnControl(true);

    private Action EndingOf(StepQuestMazeGripper step)
    {
        switch (_typeMazeEnd)
        {
            case TypeMazeEnd.GripperAuto:
                var piece = step.objectInteractTemplate!.Instantiate(Transform);
                piece.TurnTriggerObject(true);
                (piece.Object.Active, piece.Transform.LocalPosition) = (false, Vector2.Zero);
                return () => Grippers.PutItemOnCharAuto(piece, step.posPutObjectOnChar);
            case TypeMazeEnd.Animation:
                return () => Grippers.PutItemOnCharGripperAnimationAuto(_zoneItemShowAnimation);
            default:
                return () => SendOverTray(step);
        }
    }

    /// <summary>The step counts once: by its put position if it has one, otherwise now.</summary>
    private void SendOverTray(StepQuestMazeGripper step)
    {
        if (_trayType == TrayType.Bottle)
        {
            TrayObject.Instance.AddInteractObjectOnTrayBottle(step.objectInteractTemplate, null, step.eventDoneObjectTemplate);
            TurnControlOn();
        }
        else
        {
            TrayObject.Instance.AddInteractObjectOnTray(step.objectInteractTemplate, null, TurnControlOn, step.eventDoneObjectTemplate);
        }

        if (step.posPutObjectOnChar is null) DoneQuestStep();
    }

    private void DoneAnimation()
    {
        Grippers._gripperAnimationItem.EndDrag();
        TurnControlOn();
        DoneQuestStep();
    }
}
