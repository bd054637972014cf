/*
 * Builds the end-of-level screen ahead of time, switched off, and returns its CompleteScreen with
 * backdrop and buttons wired in. AddTo lays one canvas in the Background layer and one at
 * ScreenOrder.Completion, so the patient shows between them. Showing the screen runs StepBack on
 * the current patient.
 */
namespace Quimbly.Content;

/// <summary>The completion screen. The room is dimmed behind the patient, who dances on in the light.</summary>
internal static class Completion
{
    public static CompleteScreen AddTo(SceneObject parent)
    {
        var art = Art.Load("Screens/complete");
        var screen = parent.AddChild("completion");
        // Switched off before StepBack is added, so that OnEnable waits for the screen to be shown
        // and does not run while the scene is being built.
        screen.Active = false;
        screen.Add<StepBack>();

        var behind = screen.AddCanvas("behind the patient", 1, Layers.Background);
        var room = behind.AddChild("room").Add(new Image { Size = Stage.Size, Color = Color.Hex(0xa27ee8) });
        art["rays"].Whole.Detail = 0.5f;
        behind.AddImage(art["rays"]).Object.Add(new Pulse { Amount = 0, Spin = 14 });

        var front = screen.AddCanvas("before the patient", ScreenOrder.Completion);
        front.AddVeil(0);
        front.AddImage(art["card"]);

        var banner = front.AddChild("banner");
        banner.Add<PopIn>();
        banner.AddImage(art["ribbon"]);
        banner.AddLabel(art["title"], "All better!", 1.05f).Outlined();
        banner.AddImage(art["star-l"]).Object.Add<Bob>();
        banner.AddImage(art["star-r"]).Object.Add<Bob>();

        var next = front.AddButton(art["next"]);
        next.Object.Add<Pulse>();
        return screen.Add(new CompleteScreen
        {
            _imageBackground = room,
            _btHome = front.AddButton(art["home"]),
            _btnReplay = front.AddButton(art["replay"]),
            _btnNextLevel = next,
        });
    }

    /// <summary>Has the patient take a step back, so that the banner covers no horn or hat.</summary>
    private sealed class StepBack : Component
    {
        private const float Size = 0.84f;

        protected override void OnEnable()
        {
            var patient = CharacterManager.Instance.GetCharacterObjectCurrent()?.Transform;
            patient?.ScaleTo(Size, 0.4f);
            // Shrinking pulls the body towards the patient's local origin, and this move makes up
            // for it. With the patient at rest on that origin, the point (540, 1330) lands on 0.84
            // of itself plus 0.16 of itself, so it stays where it was.
            patient?.MoveLocalTo(Stage.At(540, 1330) * (1 - Size), 0.4f);
        }
    }
}
