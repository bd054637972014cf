namespace Quimbly.Content;

/// <summary>A ring and a tapping hand on the applicator of an open box, for as long as it waits to be pressed.</summary>
internal sealed class Beckon : Component
{
    private const float HandSize = 0.6f;

    private readonly ZoneInteractTutorial _ring;

    public Beckon(ToolKit kit)
    {
        _ring = kit.Model.AddMarker(0.85f);
        Hand = kit.Model.AddChild("hand");
        Hand.Add(new SpriteRenderer { Sprite = Art.Load("Props/hand")["glove"].Whole, SortingLayer = Layers.UI });
        (Hand.Active, Hand.Transform.LocalScale) = (false, new Vector2(HandSize));
    }

    public SceneObject Hand { get; }

    protected override void OnUpdate()
    {
        var box = Get<ApplicatorBox>()!;
        var waiting = box.IsOpen && box.Applicator.Transform.LocalPosition.Length() < 0.1f
            && Scene.FindAll<QuestBase>().Any(quest => quest.IsArmed && quest.GetItemType == box.GetItemType);
        _ring.TurnTutorial(Hand.Active = waiting);
        if (waiting) Hand.Transform.LocalPosition = new Vector2(0.25f, -0.4f) * MathF.Abs(MathF.Sin(Time.UnscaledNow * 4));
    }
}
