namespace Quimbly.Content;

/// <summary>Steps for the tools that follow a line. The line of a part <c>x</c> is the route marker <c>x-path</c>.</summary>
internal static class PathSteps
{
    /// <summary>World units a second.</summary>
    private const float WeldPace = 1.9f, PencilPace = 1.6f;

    private const float WeldLean = -25, Topple = 85;
    private const float SawSeconds = 2.2f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Welds each crack <c>x</c> along <c>x-path</c> (or <c>x-path-1</c>, <c>x-path-2</c>, ... one after another). Behind the
        /// tip the crack gives way to the hidden part <c>x-weld</c>, for 45 px around the route.
        /// </summary>
        public Step Weld(string cracks)
        {
            var quest = new WeldQuest();
            return level.Add(quest, quest._listActionItemWeld, level.All(cracks).Select(level.Seam), (line, beat) =>
            {
                var sparks = Bits.Sparks.AddTo(line.Object.AddChild("sparks"));
                beat.During.Add(() =>
                {
                    sparks.Transform.Position = (line.GetPosPutMask.Children.LastOrDefault() ?? line.GetPointStart).Position;
                    sparks.Play();
                });
                return new StepQuestWeld
                {
                    woundLineObject = line,
                    eventStartWeld = beat.Start,
                    eventDuringWeld = beat.During,
                    eventDoneTreatment = beat.Done,
                };
            }).Hurts();
        }

        /// <summary>
        /// Draws each hidden part <c>x</c> (the patient's own brows will do) along <c>x-path</c>, 45 px to either side. A hidden
        /// <c>x-guide</c> with shapes of its own, if there is one, shows the way. Fires only the done list.
        /// </summary>
        public Step Pencil(string lines)
        {
            var quest = new PencilQuest();
            return level.Add(quest, quest._listActionItemPencil, level.All(lines).Select(level.Eyebrow), (eyebrow, beat) =>
                new StepQuestPencil { eyebrowObject = eyebrow, eventDoneTreatment = beat.Done });
        }

        /// <summary>
        /// Saws the level's part <c>x</c> off, which tumbles onto the tray. <c>x-path</c> is a polyline of a few points that runs a
        /// little way down through the cut; the blade lies level with its teeth on it. Draw the stump as another part.
        /// </summary>
        public Step SawTooth(string name)
        {
            var (part, holder) = (level[name], level[name].Wrap($"{name} sawn"));
            var rig = level.SideRig(holder);
            var fall = Props.Landing - part.Middle.Rotated(part.Transform.Angle - Topple) - part.Transform.Position;
            var animation = rig.Motion("sawn").Wobble(name, 2, SawSeconds - 0.4f, 12)
                .Then().Cue(() => Lift(part)).Shift(name, fall, 0.55f, Ease.InQuad).Turn(name, Topple, 0.55f)
                .Then().Sound(Sounds.Clink);
            return level.Saw(part, holder, new TeethSawObject { _skeleton = rig.Skeleton, _animationTeeth = animation });
        }

        /// <summary>As <see cref="SawTooth"/>, but the part, which must be a single one, falls for a second after the cut.</summary>
        public Step SawHorn(string name)
        {
            var (part, holder) = (level[name], level[name].Wrap($"{name} sawn"));
            holder.Transform.Angle = 0;
            part.Transform.Angle = part.Drawn.Angle;
            var fall = Props.Landing - part.WorldMiddle;
            return level.Saw(part, holder, new HornSawObject { _spriteHorn = part.Sprite, endYPos = fall.Y })
                .Done(level.After(0.2f, () => holder.Transform.MoveBy(fall with { Y = 0 }, 0.95f)))
                .End(() => Lift(part), level.Sound(Sounds.Clink));
        }

        private Step Saw(Part part, SceneObject holder, SawObjectBase target)
        {
            var cut = level[$"{part.Name}-path"];
            var route = cut.AddWaypoints(cut);
            target._pathMove = [new ArrayTransform { arrTransform = route, durationFix = SawSeconds }];
            target._pointStart = route[0].Object.AddPose(Vector2.Zero, -90);
            holder.AddTarget(target, 0.9f, holder.Transform.ToLocal(route[^1].Position));

            var quest = new SawQuest();
            return level.Add(quest, quest._listActionItem, [target], (sawn, beat) =>
                    new StepQuestSaw { sawObjectBase = sawn, eventStart = beat.Start, eventDuring = beat.During, eventDoneCut = beat.Done })
                .Start(target.TurnOffTutorialZone)
                .During(Bits.Crumbs(0xfffaf0, 0xffe2ba).From(route[^1], default, level.Root.Transform))
                .Hurts().WithTray();
        }
    }

    private static void Lift(Part part)
    {
        foreach (var sprite in part.Sprites) (sprite.SortingLayer, sprite.SortingOrder) = (Layers.Equipt, Props.DishOrder + 1);
    }

    private static WeldWoundLine Seam(this LevelBuilder level, Part crack)
    {
        var routes = level.All($"{crack.Name}-path*").Select(marker => marker.AddWaypoints(marker)).ToArray();
        var line = crack.AttachTarget(new WeldWoundLine(), MathF.Min(crack.RingRadius(), 1.1f));
        line._pointWound =
            [.. routes.Select(route => new ArrayTransform { arrTransform = route, durationFix = LengthOf(route) / WeldPace })];
        line._pointStart = routes[0][0].Object.AddPose(Vector2.Zero, WeldLean);

        var weld = level[$"{crack.Name}-weld"];
        Trace(line, weld);
        line._objectturnOffAfterDone = [.. line._objectturnOffAfterDone, crack.Object];
        crack.Mask(MaskInteraction.VisibleOutside, weld.Name);
        return line;
    }

    private static EyebrowObject Eyebrow(this LevelBuilder level, Part line)
    {
        var eyebrow = line.AttachTarget(new EyebrowObject());
        var trace = Trace(eyebrow, line);

        // The route follows the part, which a patient's mood may have tilted.
        eyebrow._pathEye = trace.AddWaypoints(level[$"{line.Name}-path"]);
        (eyebrow._pointStart, eyebrow._durationDraw) = (eyebrow._pathEye[0], LengthOf(eyebrow._pathEye) / PencilPace);
        if (level.Figure.Find($"{line.Name}-guide") is not { } guide) return eyebrow;
        eyebrow._spriteRendererEye = guide.Sprite;
        eyebrow._objectturnOffAfterDone = [trace.Object, guide.Object];
        return eyebrow;
    }

    /// <summary>A twin of a hidden part that shows only under the line's masks, until the part itself takes over.</summary>
    private static Part Trace(MaskedLine line, Part mend)
    {
        var trace = mend.Twin($"{mend.Name} trace", mend.Transform.Parent!);
        trace.Mask(MaskInteraction.VisibleInside, mend.Name);

        var dab = Art.Load("Props/dab").Whole;
        line._posPutMask = trace.Object.AddChild("masks").Transform;
        line._maskWoundLineTemplate = new Template("mask", mask => mask.Add(new SpriteMask { Sprite = dab, Group = mend.Name }));
        (line._objectturnOnAfterDone, line._objectturnOffAfterDone) = ([mend.Object], [trace.Object]);
        return trace;
    }

    private static float LengthOf(Transform[] waypoints) => MathX.LengthOf([.. waypoints.Select(point => point.Position)]);
}
