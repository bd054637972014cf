namespace Quimbly.Content;

/// <summary>
/// A motion in which a copy of a tool works on the patient while the real tool is hidden. The copy appears where the real one
/// snapped to, and goes back there by itself at the end. Two to three and a half seconds is a good length.
/// <code>
/// var snip = level.Act(ItemType.Scissors, "cut", face._scissor = "scissor")
///     .Snip().Drop("string").Wince()
///     .Travel("knot").Snip(1).FlyOff("kite", 400, -500).Smile();
/// level.Acts&lt;ScissorsQuest&gt;((snip, face.Scissor));
/// </code>
/// A tool verb (Act.Verbs.cs) waits until the tool is free, and leaves <see cref="Motion.Now"/> at the moment it takes effect:
/// the last snip, the blow, the start of the pouring. So the verbs that follow it are its result.
/// <para>
/// A place is a circle marker, a part or the start of a route, where the tool stays as it is drawn; or a line marker, drawn
/// from the spot in the direction the tool points. Tools drawn pointing sideways are mirrored rather than turned upside down.
/// </para>
/// </summary>
internal sealed partial class Act : Motion
{
    private const float FlipSeconds = 0.16f;

    /// <summary>The copy outstays the real tool's return by this much, so that no frame shows neither.</summary>
    private const float Overlap = 0.04f;

    private readonly string _prefix;
    private readonly float _drawnAim;
    private readonly Vector2 _home;
    private readonly float _homeAngle;
    private readonly List<(float Start, float Seconds, AudioClip Clip)> _loops = [];
    private readonly Timesheet _timesheet;

    // Where the verbs so far have left the copy. World units and anticlockwise degrees.
    private Vector2 _spot;
    private Vector2 _position;
    private float _angle;
    private float _tilt;
    private bool _mirrored;
    private bool _placed;
    private bool _expressed;
    private bool _smiling;
    private float _freeAt;

    public Act(Rig rig, ItemType tool, string place, string name) : base(rig, name)
    {
        var drawing = ToolKit.DrawingOf(tool);
        var tip = drawing["tip"].Pivot;
        (Tool, _prefix, _drawnAim) = (tool, $"{name}:", ActTools.AimOf(tool, tip));
        _home = _spot = _position = SpotOf(Figure[place]);
        (_homeAngle, var mirrored) = PoseAt(Figure[place]) ?? (0, false);
        _angle = _homeAngle;

        var hand = BuildCopy(drawing, tip);
        Site = new SceneObject($"{name} site", CarrierOf(Figure[place])) { Transform = { Position = _home, Angle = 0 } };
        _timesheet = Site.Add(new Timesheet(this));
        hand.SetParent(Site.AddChild("arm").Transform, keepWorldPose: false);
        hand.LocalAngle = _homeAngle;
        hand.Object.Active = false;

        Radius = Figure[place].RingRadius();
        Dock = new SceneObject("dock", Site.Transform)
        {
            Transform = { Position = Figure[Body].Transform.ToWorld(ToolKit.OriginOf(drawing) - tip), Angle = _homeAngle },
        }.Transform;
        this.Show(Hand);
        if (mirrored) Flip();
    }

    /// <summary>The copy, pivoted on its tip. Motions of your own on it should end as they began: Wobble, Shiver, Hop.</summary>
    public string Hand => _prefix + "hand";

    /// <summary>An object on the act's first place, for its target.</summary>
    public SceneObject Site { get; }

    public float Radius { get; }

    public ItemType Tool { get; }

    /// <summary>The pose in which the real tool covers the copy.</summary>
    public Transform Dock { get; }

    /// <summary>The sounds that last, in order. One-shots are cues.</summary>
    public IReadOnlyList<(float Start, float Seconds, AudioClip Clip)> Loops => _loops;

    private Figure Figure => Rig.Figure;

    private ItemObject RealTool => Scene.FindAll<ItemObject>().First(tool => tool.GetItemType == Tool);

    /// <summary>The copy in the drawing's own axes, for squashing.</summary>
    private string Body => _prefix + "body";

    /// <summary>The way the tool points.</summary>
    private Vector2 Ahead => MathX.Direction(_angle + (_mirrored ? 180 - _drawnAim : _drawnAim));

    private Vector2 Across => new(-Ahead.Y, Ahead.X);

    /// <summary>1 while the copy is as drawn, -1 in the mirror.</summary>
    private float Side => _mirrored ? -1 : 1;

    /// <summary>The name of one of the copy's parts, such as "jet"; empty if the drawing has none.</summary>
    public string ToolPart(string name) => Figure.Present(_prefix + name);

    /// <summary>Takes the patient's face over until the act ends. See <see cref="Expressions.Express"/>.</summary>
    public Act Express(string? eyes, string? mouth)
    {
        if (!_expressed) this.Cue(() => ClearTracks(entry =>
            entry.TrackIndex is AnimationBase.EyeTrack or AnimationBase.MouthTrack && entry.Animation != Animation));
        (eyes, mouth) = _expressed ? (eyes, mouth) : (eyes ?? "awake", mouth ?? "rest");
        (_expressed, _smiling) = (true, eyes == "happy");
        return Expressions.Express(this, eyes, mouth);
    }

    /// <summary>Screws the face up with a cry, until another expression or the end of the act.</summary>
    public Act Wince() => Express("pain", "ouch").Sound(Sounds.Ouch).Squash("head", 0.025f, 0.3f);

    public Act Smile() => Express("happy", "smile");

    /// <summary>Brings the copy home and ends the act. For the step builders; returns when the real tool is due back.</summary>
    public float Finish()
    {
        Ready().At(MathF.Max(Now, Length - 0.35f));
        if (ActTools.ComesBackEmpty(Tool)) Empty();
        if (_mirrored) Flip();
        if (ActTools.IsUsedUp(Tool)) this.Scale(Hand, 0, 0.3f, Ease.InBack);
        else if (_placed) this.Show(Hand).Scale(Hand, 0, 0).Scale(Hand, 1, 0.3f, Ease.OutBack);
        (_spot, _tilt, _angle) = (_home, _tilt + _angle - _homeAngle, _homeAngle);
        Go(Vector2.Zero, 0.3f).Then();

        var due = Now;

        // A smile runs on into the relief that follows every act.
        if (_expressed && !_smiling) Express("awake", "rest");

        // Off its track the finished act leaves its mends standing and overrides nothing that plays later.
        this.After(Overlap).Hide(Hand).Cue(() => ClearTracks(entry => entry.Animation == Animation)).Cue(Settle);
        return due;
    }

    /// <summary>Puts the copy away and makes the mends last, even through a change of skin.</summary>
    public void Settle()
    {
        Figure[Hand].Hide();
        Rig.Skeleton.Keep(Animation);
    }

    /// <summary>For a finished act whose real tool does not snap: the copy glides out of that tool's pose, and back into it.</summary>
    public void Glide(PlayAnimationObject target)
    {
        const float seconds = 0.2f;
        var arm = Figure[Hand].Transform.Parent!;
        Site.Add(new OnTouch(target, () =>
        {
            var tool = RealTool;
            Figure[Hand].Show();
            (arm.Position, arm.Angle) = (tool.GetPosCheckRay.Position, tool.Transform.Angle - _homeAngle);
            arm.MoveLocalTo(Vector2.Zero, seconds);
            arm.RotateLocalTo(0, seconds);
        }));
        this.At(Length - Overlap - seconds).Cue(() =>
        {
            var tool = RealTool;
            arm.MoveTo(tool.GetPosCheckRay.Position, seconds);
            arm.RotateTo(tool.Transform.Angle - _homeAngle, seconds);
            arm.ScaleTo(tool.Transform.WorldScale / ToolKit.DragScale, seconds);
        });
    }

    private static Vector2 SpotOf(Part place) =>
        place.Drawn is { IsMarker: true, Radius: 0, Points: [var first, ..] } ? place.World(first) : place.WorldMiddle;

    /// <summary>How the tool lies on a line marker; nothing for other places.</summary>
    private (float Angle, bool Mirrored)? PoseAt(Part place)
    {
        if (place.Drawn is not { IsMarker: true, Points: [var from, var to] }) return null;
        var aim = (to - from).Normalized();
        var mirrored = aim.X * MathX.Direction(_drawnAim).X < -0.1f;
        return (MathX.DeltaAngle(mirrored ? 180 - _drawnAim : _drawnAim, MathX.AngleOf(aim)), mirrored);
    }

    /// <summary>What the place's outermost group rides on, so that the copy does not vanish with the trouble it removes.</summary>
    private Transform CarrierOf(Part place)
    {
        var top = place.Drawn.Lineage().Last(link => link.Parent is not null);
        return Figure[top.Name].Transform.Parent!;
    }

    private Transform BuildCopy(Drawing drawing, Vector2 tip)
    {
        var hand = Figure.Adopt(new Part(drawing["tip"], Figure.Root.Object.AddChild(Hand)));
        var body = Figure.Adopt(new Part(drawing["tip"], hand.Object.AddChild(Body)));
        Figure.Add(drawing, drawing.Root, body.Transform, prefix: _prefix).Transform.LocalPosition = drawing.Root.Pivot - tip;
        body.Transform.LocalScale = new Vector2(ToolKit.DragScale);
        foreach (var sprite in hand.Sprites) sprite.SortingLayer = Layers.Item;
        return hand.Transform;
    }

    private void ClearTracks(Func<TrackEntry, bool> chosen)
    {
        foreach (var entry in Rig.Skeleton.State.Entries.Where(chosen).ToArray()) Rig.Skeleton.State.ClearTrack(entry.TrackIndex);
    }

    private void Flip()
    {
        _mirrored = !_mirrored;
        this.Stretch(Body, Side, 1, FlipSeconds);
        _freeAt = Now + FlipSeconds;
    }

    /// <summary>Waits until the tool has finished its last verb.</summary>
    private Act Ready() => this.At(MathF.Max(Now, _freeAt));

    /// <summary>Ends a verb: the tool is free from now on.</summary>
    private Act Free()
    {
        _freeAt = Now;
        return this;
    }

    /// <summary>Writes the rest of a verb, then goes back to now, its moment of effect.</summary>
    private Act Meanwhile(Action rest)
    {
        var effect = Now;
        rest();
        return Free().At(effect);
    }

    /// <summary>Moves the tip to an offset from its spot, leaning anticlockwise by <paramref name="tilt"/>, and waits for it.</summary>
    private Act Go(Vector2 offset, float seconds, Ease ease = Ease.InOutSine, float tilt = 0, string carrying = "")
    {
        this.Shift($"{Hand} {carrying}", _spot + offset - _position, seconds, ease).Turn(Hand, _tilt - tilt, seconds, ease);
        (_position, _tilt) = (_spot + offset, tilt);
        return this.After(seconds);
    }

    /// <summary>Leads the tip along a route at an even pace, keeping its offset and its lean.</summary>
    private Act Trace(Vector2[] route, float seconds)
    {
        var (offset, length) = (_position - _spot, MathX.LengthOf(route));
        foreach (var point in route.Skip(1))
        {
            var share = Vector2.Distance(_spot, point) / length;
            _spot = point;
            Go(offset, seconds * share, Ease.Linear, _tilt);
        }

        return this;
    }

    /// <summary>Throws bits from the spot that is being worked on, again and again for a while.</summary>
    private Act Scatter(Bits? bits, float seconds = 0)
    {
        if (bits is null) return this;
        var spot = (_spot - _position).Rotated(-_angle - _tilt);
        var burst = (seconds > 0 ? bits with { Count = Math.Max(2, bits.Count / 3) } : bits)
            .From(Figure[Hand].Transform, spot, Figure.Root);
        for (var delay = 0f; delay <= seconds; delay += 0.16f) this.Later(delay, () => this.Cue(burst));
        return this;
    }

    /// <summary>Notes that the tool is at its work from now for a while.</summary>
    private Act AtWork(float seconds)
    {
        _timesheet.Spells.Add((Now, Now + seconds));
        return this;
    }

    /// <summary>Tells an onlooker the tool's work from its wind-ups, its travels and the punchline.</summary>
    internal sealed class Timesheet(Act act) : Component
    {
        public List<(float From, float To)> Spells { get; } = [];

        public bool IsAtWork => act.Rig.Skeleton.State.Entries.Any(entry =>
            entry.Animation == act.Animation && Spells.Exists(spell => spell.From <= entry.TrackTime && entry.TrackTime <= spell.To));
    }

    /// <summary>Acts once, in the frame in which the real tool hides. A cue would come too late, and the tool would blink.</summary>
    private sealed class OnTouch(PlayAnimationObject target, Action action) : Component
    {
        protected override void OnLateUpdate()
        {
            if (!target.IsPlaying) return;
            Enabled = false;
            action();
        }
    }
}
