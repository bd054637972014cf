/*
 * Shows or hides a target's marker by switching the marker's own object, which InteractBase does
 * when the target is armed, started or finished. The circle can also redraw its ring: Show takes
 * the radius from the caller and leaves _radius as it is.
 */
namespace Quimbly.Game;

/// <summary>The marker of a target that waits for the player.</summary>
public abstract class ZoneInteractTutorial : Component
{
    public void TurnTutorial(bool turn) => Object.Active = turn;
}

public sealed class LineInteractTurorial : ZoneInteractTutorial;

public sealed class CircleZoneInteract : ZoneInteractTutorial
{
    private const float DefaultWidth = 0.1f;

    internal float _radius = 1;
    internal int numSegments = 100;
    internal float _widthLine = DefaultWidth;
    internal LineRenderer lineRenderer = null!;
    internal SpriteRenderer? _spriteCircle;

    public void DrawCircleLine(float radius, float widthLine)
    {
        lineRenderer.StartWidth = lineRenderer.EndWidth = widthLine;
        lineRenderer.Loop = true;
        // With 100 segments the points lie 3.6 degrees apart and end at 356.4; Loop draws the
        // closing piece, so the first point is not repeated.
        lineRenderer.Points = [.. Enumerable.Range(0, numSegments).Select(i => radius * MathX.Direction(360f * i / numSegments))];
    }

    internal void Show(float radius)
    {
        TurnTutorial(true);
        DrawCircleLine(radius, DefaultWidth);
    }

    private void DrawnCircleDefault()
    {
        DrawCircleLine(_radius, _widthLine);
        ScaleCircle();
    }

    private void ScaleCircle() => _spriteCircle?.Transform.LocalScale = new Vector2(3 * _radius);
}
