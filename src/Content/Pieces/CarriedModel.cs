namespace Quimbly.Content;

/// <summary>
/// What is seen of a piece. From the moment a tool takes it, it grows to its drawn size whatever the tool's own scale; once
/// laid, it settles squarely on its anchor, which may have moved with the patient.
/// </summary>
internal sealed class CarriedModel(Renderer picture) : Component
{
    /// <summary>The share of the way that is left, covered each second.</summary>
    private const float Pace = 5;

    private bool _taken;

    protected override void OnLateUpdate()
    {
        // A tool brings its piece to the front once it has a firm hold.
        _taken |= picture.SortingLayer == Layers.Interact;
        if (!_taken) return;

        var (piece, share) = (Transform.Parent!, MathF.Min(1, Pace * Time.Delta));
        Transform.LocalScale = Vector2.Lerp(Transform.LocalScale, Vector2.One / piece.WorldScale, share);
        if (Object.GetInParents<PosPutPiece>() is null) return;
        piece.LocalPosition *= 1 - share;
        piece.LocalAngle *= 1 - share;
    }
}
