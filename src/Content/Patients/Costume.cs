namespace Quimbly.Content;

/// <summary>
/// A patient's drawing with a level's drawing laid over it. A top part of the level rides the patient's part named by
/// <c>data-on</c> ("body" unless given; "floor" stays put). Any part of it is drawn over the whole patient unless
/// <c>data-under</c> names the part to go behind, and <c>data-hides</c> lists the patient's parts that start hidden.
/// </summary>
internal sealed class Costume(Drawing patient, Drawing troubles)
{
    /// <summary>Room between two of the patient's parts for those of the level.</summary>
    private const int DepthGap = 10_000;

    private const int OnTop = 10_000 * DepthGap;

    private IEnumerable<string> HiddenNames => troubles.Parts.SelectMany(part => part.Data("hides")?.Split(' ') ?? []);

    /// <summary>Degrees by which a worried patient tilts a part: the inner ends of the brows go up.</summary>
    public static float WorryOf(string part) => part switch { "brow-l" => 16, "brow-r" => -16, _ => 0 };

    /// <summary>Whether a part is the patient's own, not one of the level's.</summary>
    public bool IsPatient(Part part) => patient.Find(part.Name) is not null;

    public Figure Build(Transform root)
    {
        var figure = new Figure(root, Layers.Player);
        foreach (var drawn in patient.Root.Children) figure.Add(patient, drawn, root, PatientDepth);
        foreach (var drawn in troubles.Root.Children)
            figure.Add(troubles, drawn, (drawn.Data("on") ?? "body") is var on and not "floor" ? figure[on].Transform : root, TroubleDepth);
        foreach (var name in HiddenNames) figure[name].Hide();
        return figure;
    }

    /// <summary>The patient as it arrives, in its room, for the menu. It is centred, and shrunk if its troubles are too tall.</summary>
    public Sprite Portrait(Drawing room, Vector2 size, Material? pallor)
    {
        string[] hidden = [.. HiddenNames];
        var layers = patient.Visible([], hidden).Select(part => (Still: Paled(Still(part)), Depth: PatientDepth(part)))
            .Concat(troubles.Visible([], hidden).Select(part => (Still: Still(part), Depth: TroubleDepth(part))))
            .OrderBy(layer => layer.Depth).Select(layer => layer.Still).ToArray();

        var heights = layers.SelectMany(layer => new[] { layer.Sprite.Bounds.Min, layer.Sprite.Bounds.Max }
            .Select(corner => Vector2.Transform(corner, layer.Pose).Y)).ToArray();
        var middle = new Vector2(0, (heights.Min() + heights.Max()) / 2);
        var fit = Matrix3x2.CreateScale(MathF.Min(1, 0.96f * size.Y / (heights.Max() - heights.Min())), middle);
        return Sprite.Compose($"{troubles.Name} portrait", Box.Around(middle, size),
            [(room.Whole, Matrix3x2.Identity), .. layers.Select(layer => (layer.Sprite, layer.Pose * fit))]);

        static (Sprite Sprite, Matrix3x2 Pose) Still(DrawingPart part) => Stills.Layer(part, WorryOf(part.Name));

        (Sprite Sprite, Matrix3x2 Pose) Paled((Sprite Sprite, Matrix3x2 Pose) still) =>
            pallor is null ? still : (still.Sprite.Shaded(pallor), still.Pose);
    }

    private static int PatientDepth(DrawingPart part) => (part.Depth + 1) * DepthGap;

    private static int Backmost(DrawingPart part) =>
        part.Children.Select(Backmost).Append(part.Sprite is null ? OnTop : PatientDepth(part)).Min();

    private int TroubleDepth(DrawingPart part)
    {
        var under = part.Lineage().Select(link => link.Data("under")).FirstOrDefault(name => name is not null);
        return (under is null ? OnTop : Backmost(patient[under]) - DepthGap + 1) + part.Depth;
    }
}
