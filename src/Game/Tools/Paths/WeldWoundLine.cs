/*
 * Gives the weld tool its path and the seconds of each segment, and turns the tool's calls into
 * events and the finished step.
 */
namespace Character;

/// <summary>A crack or a seam for the weld tool.</summary>
public sealed class WeldWoundLine : MaskedLine
{
    internal List<ArrayTransform> _pointWound = [];

    public List<Vector2[]> GetPathWound() => ArrayTransform.Sample(_pointWound);

    public float DurationFixByIndex(int index) => _pointWound[index].durationFix;

    public void PlayAnimationDuringQuest() => PlayEventAnimationDuring();

    public void PlayAnimationDoneQuest() => PlayEventAnimationDone();

    public void TreatmentDone()
    {
        TurnTriggerObject(false);
        DoneQuestWound();
        // Comes after the report, so the masks are still showing when the quest hears of the
        // finished step.
        Swap();
    }

    public void DoneQuestWound()
    {
        Log.Warning("Done treatment wound");
        PlayActionDoneQuest();
    }
}
