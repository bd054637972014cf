namespace Quimbly.Content;

// What the tool can do. "parts" are the level's, as in Figure.All; a "route" is a path, polyline or line marker.
internal sealed partial class Act
{
    /// <summary>Hops to another place.</summary>
    public Act Travel(string place, float seconds = 0.35f)
    {
        var (angle, mirrored) = PoseAt(Ready().Figure[place]) ?? (_angle, _mirrored);
        if (mirrored != _mirrored) Flip();
        var turn = MathX.DeltaAngle(_angle, angle);
        (_spot, _tilt, _angle) = (SpotOf(Figure[place]), _tilt - turn, _angle + turn);
        return Go(Vector2.Zero, seconds).Free();
    }

    /// <summary>Draws back and trembles, for a big moment. The other verbs have a small wind-up of their own.</summary>
    public Act WindUp(float seconds = 0.4f) =>
        Ready().Go(-Ahead * 1.1f, 0.25f, Ease.OutQuad).Meanwhile(() => this.Wobble(Hand, 4, seconds, 3).After(seconds));

    /// <summary>Opens and shuts the jaws; the last snip is the big one.</summary>
    public Act Snip(int times = 3, Bits? bits = null)
    {
        Ready();
        for (var left = times - 1; left >= 0; left--)
        {
            var (gape, seconds) = left == 0 ? (28f, 0.32f) : (18f, 0.18f);
            this.Jaws(gape, seconds, _prefix).Go(-Ahead * gape / 90, seconds).AtWork(0.12f).Go(Ahead * 0.35f, 0.09f, Ease.InQuad)
                .Jaws(-gape, 0.06f, _prefix).Sound(Sounds.Snip).After(0.06f).Scatter(bits);
            if (left > 0) this.After(0.06f);
        }

        return Meanwhile(() => Go(-Ahead * 0.4f, 0.25f, Ease.OutQuad, 8));
    }

    /// <summary>Swings and hits, harder each time. <paramref name="each"/> writes what every blow does, counted from 0.</summary>
    public Act Strike(int times = 3, AudioClip? sound = null, Bits? bits = null, Action<Act, int>? each = null)
    {
        Ready();
        for (var blow = 0; blow < times; blow++)
        {
            var force = blow == times - 1 ? 1.5f : 0.8f;
            Go((Vector2.UnitY * 0.5f - Ahead) * force, 0.28f * force, Ease.OutQuad, -32 * force * Side).Go(Vector2.Zero, 0.08f, Ease.InQuad)
                .AtWork(0.07f).Sound(sound ?? Sounds.Bonk).Scatter(bits ?? Bits.Sparks).Squash(Body, -0.1f, 0.16f).Each(each, blow);
            if (blow < times - 1) this.After(0.06f);
        }

        return Meanwhile(() => this.After(0.06f).Go(-Ahead * 0.5f, 0.25f, Ease.OutQuad, -10 * Side));
    }

    /// <summary>Light pecks with the tip.</summary>
    public Act Tap(int times = 3, AudioClip? sound = null, Bits? bits = null)
    {
        Ready();
        for (var tap = 0; tap < times; tap++) Go(-Ahead * 0.4f, 0.18f, Ease.OutQuad).Go(Vector2.Zero, 0.08f, Ease.InQuad)
            .AtWork(0.07f).Sound(sound ?? Sounds.Clink).Scatter(bits);
        return Meanwhile(() => Go(-Ahead * 0.3f, 0.15f, Ease.OutQuad));
    }

    /// <summary>One quick stroke along a route, or else across the spot.</summary>
    public Act Slice(string? route = null, Bits? bits = null)
    {
        var points = route is null ? [_spot + Across * 0.7f + Ahead * 0.4f, _spot - Across * 0.7f + Ahead * 0.4f] : Figure[route].Route;
        var (from, run) = (route is null ? _spot : points[^1], (points[^1] - points[0]).Normalized());
        var lean = Vector2.Dot(run, Across) > 0 ? 22 : -22;
        Ready()._spot = points[0];
        Go(-run * 0.5f, 0.35f, Ease.OutQuad, -lean).After(0.12f).Sound(Sounds.Slice).Go(Vector2.Zero, 0.05f, Ease.InQuad)
            .AtWork(0.2f).Scatter(bits, 0.2f).Trace(points, 0.2f);
        return Meanwhile(() => Go(run * 0.5f, 0.25f, Ease.OutQuad, lean)._spot = from);
    }

    /// <summary>Bites in and judders, with the wheel turning.</summary>
    public Act Saw(float seconds = 1.5f, string? route = null) => Work(seconds, Sounds.SawLoop, Bits.Sparks, route, shake: 4);

    public Act Grind(float seconds = 1.5f, string? route = null) => Work(seconds, Sounds.GrindLoop, Bits.Sparks, route, shake: 3);

    /// <summary>Stands off and blows at the spot, or along a route.</summary>
    public Act Blow(float seconds = 1.8f, string? route = null, Bits? bits = null) =>
        Work(seconds, Sounds.DryerLoop, bits ?? Bits.Puffs, route, 1.2f, 5);

    /// <summary>Stands off by the length of its ray and fires at the spot, or along a route.</summary>
    public Act Beam(float seconds = 1.5f, string? route = null, Bits? bits = null) =>
        Work(seconds, Sounds.LaserLoop, bits ?? Bits.Sparks, route, JetLength, 1);

    /// <summary>Strokes along a route: a comb, an iron, a spatula.</summary>
    public Act Sweep(string route, float seconds = 0.8f, AudioClip? loop = null, Bits? bits = null) =>
        Work(seconds, loop ?? Sounds.BrushLoop, bits, route);

    /// <summary>Is shaken about in the air.</summary>
    public Act Shake(float seconds) => Ready().AtWork(seconds).Wobble(Hand, 16, seconds, Beats(seconds, 0.25f));

    /// <summary>Presses its contents out on the spot, or along a route.</summary>
    public Act Squeeze(float seconds = 1.2f, string? route = null, Bits? bits = null) =>
        Work(seconds, Sounds.FoamLoop, bits, route, 0.35f).Sound(Sounds.Squelch).Squash(Body, -0.09f, seconds, 2);

    /// <summary>
    /// Runs the tool with its jet on and its parts moving, for what no other verb does. It stands <paramref name="standOff"/>
    /// world units back from the spot and rocks by <paramref name="shake"/> degrees.
    /// </summary>
    public Act Work(float seconds, AudioClip? loop, Bits? bits = null, string? route = null, float standOff = 0, float shake = 0)
    {
        var points = route is null ? null : Figure[route].Route;
        Ready()._spot = points?[0] ?? _spot;
        return Go(-Ahead * (standOff + 0.3f), 0.25f).Go(-Ahead * standOff, 0.12f).Running(seconds, loop).Scatter(bits, seconds)
            .Wobble(Body, shake, seconds, Beats(seconds, 0.25f))
            .Meanwhile(() => _ = points is null ? this.After(seconds) : Trace(points, seconds));
    }

    /// <summary>Scrubs to and fro over the spot.</summary>
    public Act Rub(float seconds = 1.5f, AudioClip? loop = null, Bits? bits = null) =>
        Ready().Running(seconds, loop ?? Sounds.RubLoop).Scatter(bits, seconds).Meanwhile(() =>
        {
            var strokes = Beats(seconds, 0.2f);
            for (var stroke = 0; stroke < strokes; stroke++)
            {
                var side = stroke % 2 == 0 ? 1 : -1;
                Go(Across * 0.45f * side, seconds / strokes, tilt: -8 * side);
            }
        });

    /// <summary>Rises, tips over and pours onto the spot. A level line marker chooses the side it pours from.</summary>
    public Act Pour(float seconds = 1.6f, Bits? bits = null, AudioClip? loop = null)
    {
        const float tilt = 38;
        var above = new Vector2(0.65f * Side, 1.25f);
        return Ready().Go(above * 1.15f, 0.3f, Ease.OutQuad, -10 * Side).Turn(ToolPart("jet"), tilt * 0.8f, 0)
            .Go(above, 0.3f, tilt: tilt * Side)
            .Running(seconds, loop ?? Sounds.PourLoop).Scatter(bits ?? Bits.Drops(0x7fd4ff, 0xcdefff), seconds).Wobble(Body, 3, seconds)
            .Meanwhile(() => this.After(seconds).Turn(ToolPart("jet"), -tilt * 0.8f, 0).Go(above, 0.2f));
    }

    /// <summary>Is held up, swells and gives off light or sound.</summary>
    public Act Shine(float seconds = 1.6f, AudioClip? sound = null, Bits? bits = null) =>
        Ready().Scale(Hand, 1.35f, 0.35f, Ease.OutBack).Go(Vector2.UnitY * 0.3f, 0.35f)
            .Sound(sound ?? Sounds.Choir).Running(seconds, null).Scatter(bits ?? Bits.Sparkles, seconds)
            .Wobble(Body, 7, seconds, Beats(seconds, 0.4f))
            .Meanwhile(() => this.After(seconds).Scale(Hand, 1, 0.2f).After(0.2f));

    /// <summary>Jabs and presses the plunger: half a barrel if the syringe holds two doses, else all of it.</summary>
    public Act Inject(float seconds = 1.1f) => Plunge(-1, seconds, Sounds.Inject);

    /// <summary>Jabs and draws up a dose.</summary>
    public Act DrawUp(float seconds = 1.1f) => Plunge(1, seconds, Sounds.Sip);

    /// <summary>Empties a tool that comes back empty now, instead of at the end of the act.</summary>
    public Act Empty() => this.Hide(ToolPart("full")).Show(ToolPart("empty"));

    /// <summary>Strokes of the handle. <paramref name="each"/> writes what every stroke does, counted from 0.</summary>
    public Act Pump(int times = 3, Action<Act, int>? each = null)
    {
        Ready();
        for (var stroke = 0; stroke < times; stroke++)
        {
            this.After(stroke == 0 ? 0 : 0.25f).Push(-0.5f, 0.28f, _prefix).After(0.3f)
                .AtWork(0.2f).Push(1.5f, 0.14f, _prefix).Squash(Body, 0.07f, 0.3f).Sound(Sounds.Pump).Each(each, stroke)
                .Later(0.14f, () => this.Push(-1, 0.11f, _prefix));
        }

        return Meanwhile(() => this.After(0.3f));
    }

    /// <summary>Takes hold and pulls in vain; the parts give a little.</summary>
    public Act Tug(string parts, int times = 2) => Grip().Strain(parts, times).Free();

    /// <summary>Takes parts that it already holds (see <see cref="Tug"/>) to another place. Takes effect on arrival.</summary>
    public Act Carry(string parts, string place, float seconds = 0.6f)
    {
        Ready()._spot = SpotOf(Figure[place]);
        return Go(Vector2.Zero, seconds, carrying: parts).Free();
    }

    /// <summary>Takes hold, strains, yanks the parts free, carries them off, holds them up for a moment and lets them fall.</summary>
    public Act Pluck(string parts, int tugs = 2, float hold = 0.25f) =>
        Grip().Strain(parts, tugs).Go(-Ahead * 0.35f, 0.22f, carrying: parts).Sound(Sounds.Pop).Meanwhile(() =>
            Go(-Ahead * 1.7f, 0.25f, Ease.OutBack, carrying: parts).After(hold)
                .Jaws(20, 0.1f, _prefix).Drop(parts, Ahead.X > 0 ? -140 : 140, 0.55f).After(0.25f).Jaws(-20, 0.1f, _prefix));

    /// <summary>Fetches hidden parts and presses them on where the drawing has them, which should be the tool's spot.</summary>
    public Act Bring(string parts, AudioClip? sound = null) =>
        Ready().Go(Vector2.Zero, 0.1f).Jaws(12, 0.3f, _prefix).Go(-Ahead * 1.4f, 0.3f, carrying: parts)
            .PopIn(parts).Sound(Sounds.Pop).After(0.35f)
            .Go(-Ahead * 0.3f, 0.4f, carrying: parts).AtWork(0.3f).After(0.1f).Go(Vector2.Zero, 0.08f, Ease.InQuad, carrying: parts)
            .Sound(sound ?? Sounds.Plug).Squash(parts)
            .Meanwhile(() => this.After(0.2f).Jaws(10, 0.1f, _prefix).Go(-Ahead * 0.8f, 0.3f).Jaws(-22, 0.1f, _prefix));

    /// <summary>Stands off and hums until the parts tear loose and fly to its tip; then it swallows them. A magnet, a vacuum.</summary>
    public Act Attract(string parts, AudioClip? loop = null, AudioClip? caught = null, float seconds = 0.9f)
    {
        Ready().Go(-Ahead * 1.3f, 0.3f, Ease.OutQuad).Running(seconds, loop ?? Sounds.HumLoop)
            .Wobble(parts, 9, seconds, 7).Wobble(Body, 2, seconds, 7).After(seconds);
        foreach (var part in Figure.All(parts)) this.Shift(part.Name, _position + Ahead * 0.3f - SpotOf(part), 0.12f, Ease.InQuad);
        return Meanwhile(() => this.After(0.12f).Sound(caught ?? Sounds.Clink).Squash(Body, 0.12f, 0.25f)
            .Go(-Ahead * 1.7f, 0.2f, Ease.OutQuad, carrying: parts).Shrink(parts, 0.3f).After(0.3f));
    }

    /// <summary>Rolls out hidden strips one after another. Each has its pivot at one end and runs along its own x.</summary>
    public Act Wrap(string strips, float secondsEach = 0.45f)
    {
        var all = Ready().Figure.All(strips);
        return Running(all.Length * (secondsEach + 0.2f), Sounds.WrapLoop).Meanwhile(() =>
        {
            foreach (var strip in all)
            {
                _spot = strip.Transform.Position;
                Go(Vector2.Zero, 0.2f, tilt: 25).Unroll(strip.Name, secondsEach);
                _spot = strip.Transform.ToWorld(Vector2.UnitX * strip.Extent.Max.X);
                Go(Vector2.Zero, secondsEach, tilt: -25);
            }

            this.Sound(Sounds.Stick).Squash(strips, 0.06f, 0.3f);
        });
    }

    /// <summary>Dips in at each hidden stitch and draws it tight. Takes effect with the first.</summary>
    public Act Sew(string stitches, float secondsEach = 0.45f) => Ready().Meanwhile(() =>
    {
        foreach (var stitch in Figure.All(stitches))
        {
            _spot = SpotOf(stitch);
            Go(Ahead * 0.2f, secondsEach * 0.45f, Ease.InQuad, 10).AtWork(0.12f).Sound(Sounds.Stitch).PopIn(stitch.Name, 0.25f)
                .Go(-Ahead * 0.8f, secondsEach * 0.55f, Ease.OutQuad, -14);
        }
    });

    /// <summary>Draws the sling, quivers and lets its berry fly as a hidden part, drawn where it hits. Takes effect at the hit.</summary>
    public Act Shoot(string shot)
    {
        const float slack = 0.2f;
        var (berry, band, taut) = (ToolPart("full"), ToolPart("band"), ToolPart("band-taut"));
        var flight = SpotOf(Figure[shot]) - _spot;
        return Ready().Go(Vector2.Zero, 0.1f).Sound(Sounds.Pull).Hide(band).Stretch(taut, 1, slack, 0).Show(taut)
            .Scale(taut, 1, 0.4f).Push(1, 0.4f, _prefix).After(0.4f).Wobble(Body, 2, 0.2f, 3).AtWork(0.2f).After(0.2f)
            .Sound(Sounds.Twang).Stretch(taut, 1, slack, 0.05f).Push(-1, 0.05f, _prefix).After(0.05f)
            .Hide($"{berry} {taut}").Show(band).Wobble(Body, 9, 0.4f, 3).Later(0.7f, () => this.PopIn(berry, 0.2f))
            .Shift(shot, -flight, 0).Show(shot).Shift(shot, flight, 0.25f, Ease.Linear).After(0.25f)
            .Sound(Sounds.Bonk).Burst(shot, Bits.Sparks).Drop(shot, -80).Meanwhile(() => this.After(0.35f));
    }

    /// <summary>Lifts the tool and sets it down for good: it turns into the hidden <paramref name="parts"/>.</summary>
    public Act Place(string parts, AudioClip? sound = null)
    {
        _placed = true;
        return Ready().Go(-Ahead * 0.9f, 0.4f, Ease.OutQuad, 10).Go(-Ahead * 0.75f, 0.3f, tilt: -7).AtWork(0.2f).Go(-Ahead, 0.2f)
            .Go(Vector2.Zero, 0.12f, Ease.InQuad)
            .Hide(Hand).Show(parts).Squash(parts, 0.16f, 0.5f, 2).Sound(sound ?? Sounds.Plug).Scatter(Bits.Sparkles)
            .Meanwhile(() => this.After(0.5f));
    }

    /// <summary>
    /// Offers itself to the mouth, which takes bites (or, with <see cref="Sounds.Sip"/>, gulps). Takes effect at the last.
    /// <paramref name="each"/> writes what every bite does, counted from 0.
    /// </summary>
    public Act Feed(int bites = 3, AudioClip? sound = null, Bits? bits = null, Action<Act, int>? each = null)
    {
        Ready();
        for (var bite = 0; bite < bites; bite++)
        {
            this.After(bite == 0 ? 0 : 0.25f).Express("awake", "open").Go(-Ahead * 0.45f, 0.22f).Go(Vector2.Zero, 0.14f, Ease.InQuad)
                .AtWork(0.25f).Express("happy", "rest").Sound(sound ?? Sounds.Chomp).Scatter(bits).Squash("head", 0.03f, 0.3f)
                .Squash(Body, 0.08f, 0.25f).Each(each, bite);
        }

        return Meanwhile(() => Go(-Ahead * 0.8f, 0.35f).Smile());
    }

    private float JetLength => Figure.Find(_prefix + "jet")?.Radius * 2 * ToolKit.DragScale ?? 1;

    private Act Each(Action<Act, int>? verbs, int index) => this.Later(0, () => verbs?.Invoke(this, index));

    /// <summary>The jet shows, the parts move and the loop sounds, from now for a while.</summary>
    private Act Running(float seconds, AudioClip? loop)
    {
        if (loop is not null) _loops.Add((Now, seconds, loop));
        return AtWork(seconds).Show(ToolPart("jet")).Run(seconds, _prefix).Later(seconds, () => this.Hide(ToolPart("jet")));
    }

    private Act Grip() =>
        Ready().Jaws(22, 0.25f, _prefix).Go(-Ahead * 0.5f, 0.25f).Go(Vector2.Zero, 0.15f).Jaws(-22, 0.08f, _prefix).Sound(Sounds.Clamp)
            .AtWork(0.15f).After(0.15f);

    private Act Strain(string parts, int times)
    {
        AtWork(times * 0.3f);
        for (var tug = 0; tug < times; tug++)
            this.Sound(Sounds.Squeak).Go(-Ahead * 0.28f, 0.2f, Ease.OutQuad, 5, parts).Go(Vector2.Zero, 0.1f, Ease.InQuad, carrying: parts);
        return this;
    }

    /// <summary>
    /// The player may take a step's zones in any order, so the copy learns from the real syringe how full it is. One of two doses
    /// always comes back half full: after the second, the copy's plunger springs back to match.
    /// </summary>
    private Act Plunge(int direction, float seconds, AudioClip sound)
    {
        var (contents, plunger) = (Figure[_prefix + "full"].Transform, Figure[_prefix + "push"]);
        var (drawnBack, now) = (plunger.Transform.LocalPosition, Now);
        var dose = Tool is ItemType.SyringBlackAnimationInject or ItemType.SyringBlackAnimationAspire ? 0.5f : 1;
        this.At(0).Cue(() =>
        {
            contents.LocalScale = RealTool._skeleton[0]!.Bone("full").LocalScale;
            plunger.Transform.LocalPosition = PlungerAt(contents.LocalScale.Y);
        }).At(now);

        return Ready().Go(-Ahead * 0.8f, 0.35f, Ease.OutQuad).After(0.15f).Go(Ahead * 0.1f, 0.08f, Ease.InQuad)
            .AtWork(seconds).Sound(sound).Cue(() => Fill(contents.LocalScale.Y + direction * dose, seconds)).Wobble(Body, 1.5f, seconds, 4)
            .Meanwhile(() =>
            {
                this.After(seconds + 0.1f).Sound(Sounds.Pop).Go(-Ahead * 0.7f, 0.2f, Ease.OutQuad);
                if (dose < 1) this.Cue(() => Fill(dose, 0.25f));
            });

        Vector2 PlungerAt(float share) => drawnBack + ToolMoves.SlideOf(plunger) * (1 - share);

        void Fill(float share, float duration)
        {
            contents.ScaleTo(new Vector2(1, share), duration);
            plunger.Transform.MoveLocalTo(PlungerAt(share), duration);
        }
    }
}
