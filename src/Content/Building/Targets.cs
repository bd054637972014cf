namespace Quimbly.Content;

/// <summary>Gives targets what they all have: the tag and layer that tools look for, a trigger and a pulsing marker.</summary>
internal static class Targets
{
    public const float SmallestTrigger = SmallestRadius * TriggerShare;

    private const float TriggerShare = 0.8f;
    private const float SmallestRadius = 0.62f;
    private const float LargestRadius = 2.6f;
    private const float DashWidth = 0.13f;

    /// <summary>Makes the part itself the target, for targets that move or destroy their own object.</summary>
    public static T AddTarget<T>(this Part part, T target, float? radius = null) where T : InteractBase =>
        part.Object.AddTarget(target, radius ?? part.RingRadius(), part.Middle);

    /// <summary>Puts a target on the middle of a part, in an object of its own, so that one part can carry several.</summary>
    public static T AttachTarget<T>(this Part part, T target, float? radius = null) where T : InteractBase
    {
        var node = part.Object.AddChild($"{part.Name} target", part.Middle);
        node.Transform.SetParent(part.Transform.Parent);
        node.Transform.Angle = 0;
        return node.AddTarget(target, radius ?? part.RingRadius());
    }

    /// <summary>A target with its ring on the part, but its position, by which the tool places itself, at a world point.</summary>
    public static T AttachTargetAt<T>(this Part part, Vector2 position, T target) where T : InteractBase
    {
        var node = new SceneObject($"{part.Name} target", part.Transform.Parent) { Transform = { Position = position, Angle = 0 } };
        return node.AddTarget(target, part.RingRadius(), node.Transform.ToLocal(part.WorldMiddle));
    }

    /// <summary>The trigger and the marker stay off until a quest arms the target.</summary>
    public static T AddTarget<T>(this SceneObject node, T target, float radius, Vector2 middle = default) where T : InteractBase
    {
        (node.Layer, node.Tag) = (Layers.Interact, TagInfor.GetTagInteract);
        target._triggerInteractBase = node.Add(new CircleCollider { Radius = radius * TriggerShare, Offset = middle, Enabled = false });
        target._lineZoneInteractNew = node.AddMarker(radius, middle);
        return node.Add(target);
    }

    /// <summary>A target for the tools that act: the tool snaps to <paramref name="dock"/>.</summary>
    public static ZoneItemShowAnimation AddZone(this SceneObject node, Transform dock, float radius)
    {
        var zone = node.AddTarget(new ZoneItemShowAnimation { _attachmentItemBone = [dock] }, radius);
        zone._triggerZone = node.Get<CircleCollider>()!;
        return zone;
    }

    /// <summary>A dashed ring, hidden at first.</summary>
    public static CircleZoneInteract AddMarker(this SceneObject node, float radius, Vector2 middle = default)
    {
        var ring = node.AddChild("marker", middle);
        ring.Active = false;
        ring.Add(new Pulse { Amount = 0.09f / radius, Spin = 20 / radius, Arrival = 0.5f / radius });

        var dash = MathF.Tau * radius / (2 * MathF.Round(radius * 10));
        var zone = ring.Add(new CircleZoneInteract { _radius = radius, numSegments = 48, lineRenderer = ring.AddDashes(dash) });
        zone.DrawCircleLine(radius, DashWidth);
        return zone;
    }

    /// <summary>The same dashes along a closed line, for an area that no ring fits.</summary>
    public static ZoneInteractTutorial AddOutline(this SceneObject node, Vector2[] loop)
    {
        var middle = (loop.Aggregate(Vector2.Min) + loop.Aggregate(Vector2.Max)) / 2;
        var outline = node.AddChild("marker", middle);
        outline.Active = false;
        outline.Add(new Pulse { Amount = 0.07f / loop.Max(point => Vector2.Distance(point, middle)) });

        var length = MathX.LengthOf([.. loop, loop[0]]);
        var line = outline.AddDashes(length / (2 * MathF.Round(length * 1.6f)));
        (line.Points, line.Loop) = ([.. loop.Select(point => point - middle)], true);
        return outline.Add<LineInteractTurorial>();
    }

    /// <summary>The part's <c>data-ring</c>, a circle marker's own radius, or a ring that clears the part's shapes.</summary>
    public static float RingRadius(this Part part) =>
        Math.Clamp(part.Length("ring") ?? (part.Drawn.IsMarker ? part.Radius : part.Radius + 0.2f), SmallestRadius, LargestRadius);

    /// <summary>Pink dashes on a white band with a plum edge: one of the three shows on any colour. It has no points yet.</summary>
    private static LineRenderer AddDashes(this SceneObject node, float dash) => node.Add(new LineRenderer
    {
        Color = Palette.Signal,
        Dash = dash,
        StartWidth = DashWidth,
        EndWidth = DashWidth,
        Bands = [(Palette.Plum, 0.32f), (Color.White, 0.22f)],
        SortingLayer = Layers.Equipt,
        SortingOrder = 30,
    });
}
