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

    /// <summary>Degrees by which the inner ends of worried brows are raised.</summary>
    public const float Worry = 16;

    private IEnumerable<string> HiddenNames => troubles.Parts.SelectMany(part => part.Data("hides")?.Split(' ') ?? []);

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

    /// <summary>The patient as it arrives, in its room, for the menu.</summary>
    public Sprite Portrait(Drawing room, Box frame)
    {
        var hidden = HiddenNames.ToHashSet();
        var shown = patient.Parts.Where(part => IsShown(part, hidden)).Select(part => (Part: part, Depth: PatientDepth(part)))
            .Concat(troubles.Parts.Where(part => IsShown(part, hidden)).Select(part => (Part: part, Depth: TroubleDepth(part))))
            .OrderBy(layer => layer.Depth)
            .Select(layer => (layer.Part.Sprite!, PoseOf(layer.Part)));
        return Sprite.Compose($"{troubles.Name} portrait", frame, [(room.Whole, Matrix3x2.Identity), .. shown]);
    }

    private static Matrix3x2 PoseOf(DrawingPart part)
    {
        var angle = part.Angle + part.Name switch { "brow-l" => Worry, "brow-r" => -Worry, _ => 0 };
        return Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(part.Pivot);
    }

    private static bool IsShown(DrawingPart part, HashSet<string> hidden) =>
        part.Sprite is not null && !Lineage(part).Any(link => link.Hidden || hidden.Contains(link.Name));

    private static IEnumerable<DrawingPart> Lineage(DrawingPart part)
    {
        for (var link = part; link is not null; link = link.Parent) yield return link;
    }

    private static int PatientDepth(DrawingPart part) => (part.Depth + 1) * DepthGap;

    private static int Backmost(DrawingPart part) =>
        part.Children.Select(Backmost).Append(part.Sprite is null ? OnTop : PatientDepth(part)).Min();

    private int TroubleDepth(DrawingPart part)
    {
        var under = Lineage(part).Select(link => link.Data("under")).FirstOrDefault(name => name is not null);
        return (under is null ? OnTop : Backmost(patient[under]) - DepthGap + 1) + part.Depth;
    }
}
