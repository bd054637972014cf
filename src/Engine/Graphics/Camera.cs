namespace Quimbly.Engine;

/// <summary>The view of the stage. Moving its transform shifts the picture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The first enabled camera; one is made when the scene has none.</summary>
    public static Camera Main => Running.Count > 0 ? Running[0] : FindWaiting() ?? new SceneObject("Main Camera").Add<Camera>();

    /// <summary>Where the main camera stands, without making one.</summary>
    internal static Vector2 Shift => Running.Count > 0 ? Running[0].Transform.Position : Vector2.Zero;

    public Vector2 ScreenToWorld(Vector2 screen) => Stage.FromScreen(screen) + Transform.Position;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>A camera of a scene that is still being built, whose hooks have yet to run.</summary>
    private static Camera? FindWaiting() => Scene.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled);

    [AppStart]
    private static void Reset() => Running.Clear();
}
