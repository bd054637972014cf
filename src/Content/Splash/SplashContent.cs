/*
 * Builds the splash scene and supplies the SDK's settings as a resource entry. Build turns each
 * part of the drawing into a sprite, keeps the transforms by part name, and picks letters and
 * hearts by name prefix to pop in one after another. It then adds three patients and starts
 * loading art and sounds for later. The animations belong to the SplashScene component, whose
 * loading time also sets the pace of the hearts.
 */
using Vardun;

namespace Quimbly.Content;

/// <summary>The first scene, where the name drops in over the clinic while the SDK starts, and the SDK's settings.</summary>
internal static class SplashContent
{
    public static SceneDefinition Scene { get; } = new("Splash", Build);

    /// <summary>The SDK's settings asset, as an entry of the app's resources.</summary>
    public static KeyValuePair<string, object> Settings => new(VardunConfig.ResourcePath, new VardunConfig
    {
        adBanner = "house/banner",
        adBannerCollapsible = "house/banner-collapsible",
        adInterstitial = "house/interstitial",
        adNative = "house/native",
        adRewarded = "house/rewarded",
        adAppOpen = "house/app-open",
        attributionAppToken = "quimbly-local",
    });

    private static void Build()
    {
        var root = new SceneObject("Splash");
        var splash = root.Add<SplashScene>();
        var drawing = Art.Load("Screens/splash");
        // Part names must be unique, or ToDictionary throws, and one must be called rays.
        var parts = drawing.Parts.ToDictionary(part => part.Name, part => AddPart(root, part, order: 0));

        parts["rays"].RotateLocalTo(360, 60, fullTurns: true).Eased(Ease.Linear).Looped();
        PopIn(splash, Named("letter-"), start: 0.1f, interval: 0.05f);
        // Spreads the hearts over the loading time. With 3 seconds and six hearts the interval is
        // 0.4, so the last starts at 2.3 and is full size at 2.65.
        PopIn(splash, Named("heart-"), start: 0.3f, interval: (splash.timeLoading - 0.6f) / Named("heart-").Count());

        AddPatient(splash, "Cast/puddle", Stage.At(205, 1620), scale: 0.36f, order: 1, firstHop: 0.5f);
        AddPatient(splash, "Cast/cindra", Stage.At(868, 1620), scale: 0.38f, order: 2, firstHop: 0.9f);
        AddPatient(splash, "Cast/pomble", Stage.At(530, 1690), scale: 0.5f, order: 3, firstHop: 0.7f);
        Art.ReadAhead();
        // The returned task is not awaited, so the scene is ready without waiting for the sounds.
        Sounds.MakeAhead();

        IEnumerable<Transform> Named(string prefix) =>
            drawing.Parts.Where(part => part.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(part => parts[part.Name]);
    }

    private static Transform AddPart(SceneObject parent, DrawingPart part, int order)
    {
        var node = parent.AddAt(part);
        node.Add(new SpriteRenderer { Sprite = part.Sprite, SortingOrder = order, Depth = part.Depth });
        return node.Transform;
    }

    private static void PopIn(Component owner, IEnumerable<Transform> pieces, float start, float interval)
    {
        foreach (var (index, piece) in pieces.Index())
        {
            // Scaled to zero at once, so a piece stays unseen until its wait is over.
            piece.LocalScale = Vector2.Zero;
            new Sequence(owner).Wait(start + index * interval).Then(piece.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        }
    }

    /// <summary>A cured patient, smiling and hopping on the spot.</summary>
    private static void AddPatient(Component owner, string path, Vector2 feet, float scale, int order, float firstHop)
    {
        var drawing = Art.Load(path);
        var patient = owner.Object.AddChild(path, feet);
        patient.Transform.LocalScale = new Vector2(scale);
        // Shifting by the body's pivot puts that point on the feet position, so scaling and
        // hopping work from there.
        var pose = patient.AddChild("pose", -drawing["body"].Pivot);
        foreach (var part in drawing.Smiling()) AddPart(pose, part, order);

        var hops = new Sequence(owner).Wait(firstHop);
        // Each jump aims at the place it starts from, which keeps the patient on its spot.
        for (var i = 0; i < 3; i++) hops.Then(patient.Transform.JumpTo(feet, 0.45f, 1, 0.4f).Eased(Ease.Linear)).Wait(0.4f);
    }
}
