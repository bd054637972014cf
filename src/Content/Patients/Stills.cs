namespace Quimbly.Content;

/// <summary>Pictures of a patient in one fixed expression, for wherever it appears without a rig.</summary>
internal static class Stills
{
    /// <summary>The parts with shapes that are seen once those in <paramref name="show"/> and <paramref name="hide"/> are set.</summary>
    public static IEnumerable<DrawingPart> Visible(this Drawing drawing, string[] show, string[] hide) => drawing.Parts.Where(part =>
        part.Sprite is not null && part.Lineage().All(link => show.Contains(link.Name) || !(link.Hidden || hide.Contains(link.Name))));

    public static IEnumerable<DrawingPart> Smiling(this Drawing patient) => patient.Visible(show: ["mouth-smile"], hide: ["mouth-sad"]);

    /// <summary>Smiling with the eyes too.</summary>
    public static IEnumerable<DrawingPart> Beaming(this Drawing patient) =>
        patient.Visible(show: ["mouth-smile", "happy-l", "happy-r"], hide: ["mouth-sad", "open-l", "open-r"]);

    /// <summary>The parts of one drawing as a single sprite.</summary>
    public static Sprite Flattened(this IEnumerable<DrawingPart> parts, string name, Box frame) =>
        Sprite.Compose(name, frame, [.. parts.OrderBy(part => part.Depth).Select(part => Layer(part))]);

    /// <summary>A part's own shapes where they are drawn, turned about its pivot by <paramref name="tilt"/>.</summary>
    public static (Sprite, Matrix3x2) Layer(DrawingPart part, float tilt = 0) =>
        (part.Sprite!, Matrix3x2.CreateRotation(float.DegreesToRadians(part.Angle + tilt)) * Matrix3x2.CreateTranslation(part.Pivot));
}
