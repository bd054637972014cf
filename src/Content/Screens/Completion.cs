namespace Quimbly.Content;

/// <summary>The completion screen. The room is dimmed behind the patient, who dances on in the light.</summary>
internal static class Completion
{
    public static CompleteScreen AddTo(SceneObject parent)
    {
        var art = Art.Load("Screens/complete");
        var screen = parent.AddChild("completion");
        screen.Active = false;

        var behind = screen.AddCanvas("behind the patient", 1, Layers.Background);
        var room = behind.AddChild("room").Add(new Image { Size = Stage.Size, Color = Color.Hex(0xa27ee8) });
        behind.AddImage(art["rays"]).Object.Add(new Pulse { Amount = 0, Spin = 14 });

        var front = screen.AddCanvas("before the patient", ScreenOrder.Completion);
        front.AddVeil(0);
        front.AddImage(art["card"]);

        // Behind, so that it covers no horn or hat.
        var banner = behind.AddChild("banner");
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
}
