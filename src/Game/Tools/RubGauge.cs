namespace Item;

/// <summary>Gathers a tip's travel over one target into cleaning steps. What is left over from a step is dropped.</summary>
internal sealed class RubGauge
{
    private Vector2 _oldPosCheckDistance;
    private float _distanceCheck;

    /// <summary>One frame. The travel starts again from nothing unless the tip has <paramref name="stayed"/> on its target.</summary>
    public (bool Moved, bool StepDue) Measure(Vector2 tip, bool stayed, float stepLength)
    {
        var travel = stayed ? Vector2.Distance(_oldPosCheckDistance, tip) : 0;
        var due = stayed && _distanceCheck + travel >= stepLength;
        (_oldPosCheckDistance, _distanceCheck) = (tip, stayed && !due ? _distanceCheck + travel : 0);
        return (travel > 0, due);
    }
}
