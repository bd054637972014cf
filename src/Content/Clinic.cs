namespace Quimbly.Content;

/// <summary>The game, as an app that any host can launch.</summary>
public static class Clinic
{
    public static AppDefinition App { get; } = new("1.0", new SceneDefinition("Welcome", Welcome));

    private static void Welcome()
    {
        Show("Rooms/room-01");
        Show("Cast/pomble");
        new SceneObject("Music").Add(new AudioSource { Clip = Sounds.Music, Loop = true, PlayOnStart = true });
    }

    private static void Show(string name)
    {
        using var svg = new StreamReader(typeof(Clinic).Assembly.GetManifestResourceStream($"{name}.svg")!);
        new SceneObject(name).Add(new SpriteRenderer { Sprite = Drawing.Parse(name, svg.ReadToEnd()).Whole });
    }
}
