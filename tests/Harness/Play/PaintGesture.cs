namespace Quimbly.Harness;

/// <summary>Scrubs towards whatever is still bare and lets go when nothing is. A box is first taken to the patient, and opens.</summary>
internal sealed class PaintGesture : Gesture
{
    private bool _hasApplicator;

    private PaintSurface Surface => field ??= SurfaceOf(Quest)!;

    public override void Frame()
    {
        if (Surface.IsCovered) Hand.Release();
        else if (Tool is ApplicatorBox { IsOpen: true, IsHeld: true } box) WorkApplicator(box);
        else base.Frame();
    }

    protected override bool Suits(QuestBase quest) => SurfaceOf(quest) is not null;

    protected override void Work(ItemObject tool) => Hand.Aim(tool.GetPosCheckRay, Surface.OpenPoints.First().Position + Hand.Rub());

    private static PaintSurface? SurfaceOf(QuestBase quest) =>
        Scene.FindAll<PaintSurface>(includeInactive: true).FirstOrDefault(surface => surface.eraseQuest == quest);

    private void WorkApplicator(ApplicatorBox box)
    {
        _hasApplicator = Pointer.IsHeld && (_hasApplicator || Pointer.WentDown);
        if (_hasApplicator) Work(box);
        else Hand.PressAt(box.Applicator.Transform.Position);
    }
}
