namespace Quimbly.Harness;

/// <summary>Clamps a stick or a tentacle, then draws the pointer back along it, taking a fresh hold at the edge of the stage.</summary>
internal sealed class PullGesture : Gesture
{
    private const float PullSpeed = 3;

    public override void Frame()
    {
        if (Tool is not PliersItem { Clamped: { } clamped })
        {
            base.Frame();
            return;
        }

        if (Hand.IsLocked) return;
        var before = Hand.Position;
        var pull = (clamped.GetModelPos().ToWorld(-Vector2.UnitX) - clamped.GetModelPos().Position).Normalized();
        if (!Pointer.IsHeld) Hand.PressAt(Vector2.Zero);
        else if (!Hand.CanReach(before + pull * 0.2f)) Hand.Release();
        else Hand.MoveTo(before + pull, PullSpeed);
    }

    protected override bool Suits(QuestBase quest) => quest is PliersQuest or CrowbarQuest;
}
