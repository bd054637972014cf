namespace Quimbly.Content;

/// <summary>
/// What is seen and heard around a painting surface: an outline round each patch until the brush gets there, the bits, sound
/// and movement of the brush, and a small ring on what is left whenever the player falters.
/// </summary>
internal sealed class Brushwork(PaintSurface surface, Brush brush, Beat beat) : Component
{
    /// <summary>Seconds without new paint after which the brush falls quiet, and after which the hint shows.</summary>
    private const float Lull = 0.25f, Falter = 0.9f;

    private ItemObject? _working;
    private float _sincePaint;
    private bool _begun;
    private bool _covered;

    /// <summary>The patches that have had no paint yet, with their outlines.</summary>
    public required List<(Patch Patch, ZoneInteractTutorial Marker)> Untouched { get; init; }

    public required ZoneInteractTutorial Hint { get; init; }

    public required ParticleSystem Trail { get; init; }

    public required AudioSource Voice { get; init; }

    /// <summary>A faint copy of what is to be painted, where that is hidden so far.</summary>
    public SpriteRenderer? Preview { get; init; }

    /// <summary>Whether paint has just gone onto the work.</summary>
    public bool IsPainting => _begun && _sincePaint < 0.05f;

    protected override void OnCreate() => surface.Painted += OnPainted;

    protected override void OnUpdate()
    {
        _sincePaint += Time.Delta;
        if (_working is not null && _sincePaint > Lull) Rest();

        var waiting = surface.eraseQuest.IsArmed && !_covered;
        var faltering = waiting && Untouched.Count == 0 && _sincePaint > Falter;
        foreach (var (_, marker) in Untouched) marker.TurnTutorial(waiting);
        if (faltering && !Hint.Object.Active && surface.OpenPoints.FirstOrDefault() is { } bare) Hint.Transform.Position = bare.Position;
        Hint.TurnTutorial(faltering);
        Preview?.Alpha = waiting ? 0.24f + 0.1f * MathF.Sin(Time.UnscaledNow * 5) : 0;
    }

    private void OnPainted(Transform tip)
    {
        // Paint that misses the area altogether is not the start of the work.
        if (_covered || (!_begun && !IsNearWork(tip.Position))) return;
        if (!_begun) beat.Start.Invoke();
        (_begun, _sincePaint, Trail.Transform.Position) = (true, 0, tip.Position);
        if (_working is null) Work(tip.Object.GetInParents<ItemObject>()!);
        Unmark(Transform.ToLocal(tip.Position));
        _covered = surface.IsCovered;
        if (_covered) beat.Done.Invoke();
    }

    private void Unmark(Vector2 tip)
    {
        foreach (var reached in Untouched.FindAll(entry => entry.Patch.IsWithin(brush.Reach, tip)))
        {
            reached.Marker.TurnTutorial(false);
            Untouched.Remove(reached);
        }
    }

    private bool IsNearWork(Vector2 tip) =>
        surface.IsCovered || surface.OpenPoints.Any(point => Vector2.Distance(point.Position, tip) < 2 * brush.Reach);

    private void Work(ItemObject tool)
    {
        _working = tool;
        tool.PlayAnimationMix(brush.Move, true, 1);
        SoundControl.PlaySoundEffectLoop(Voice, brush.Loop);
        Trail.Play();
    }

    private void Rest()
    {
        Once.Take(ref _working).OrNone()?.PlayAnimationMix(ToolMoves.Rest, false, 1);
        SoundControl.StopSoundEffectLoopCurrent(Voice);
        Trail.Stop();
    }
}
