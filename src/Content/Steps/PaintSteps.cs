namespace Quimbly.Content;

/// <summary>
/// Steps done with a brush: any tool of <see cref="Brush.Of"/>. The parts, which need no markers, are checked wherever they have
/// shapes, so keep those in plain sight. <c>Start</c> fires at the first stroke, <c>Done</c> when the area looks covered and the
/// rest fills in, and <c>End</c> at the release after that.
/// </summary>
internal static class PaintSteps
{
    private const float FillSeconds = 0.45f;

    /// <summary>How quickly a smeared coat fills what the brush missed: whole before the next step is set up.</summary>
    private const float CoatSeconds = 0.15f;

    /// <summary>How long a smeared coat shows whole before it sinks in.</summary>
    private const float SinkDelay = 0.3f;

    /// <summary>How near a check point paint must come, as a share of the brush's radius.</summary>
    private const float Leeway = 0.45f;

    extension(LevelBuilder level)
    {
        /// <summary>The hidden parts appear wherever the brush passes: a glaze, a coat of paint, a new horn.</summary>
        /// <param name="radius">Of the brush, in pixels, when the tool's own does not suit.</param>
        public Step Paint(ItemType tool, string parts, int? radius = null) =>
            level.Masked(tool, parts, radius, MaskInteraction.VisibleInside).Setup(level.Show(parts));

        /// <summary>The parts vanish wherever the brush passes: dust, creases, slime.</summary>
        public Step RubAway(ItemType tool, string parts, int? radius = null) =>
            level.Masked(tool, parts, radius, MaskInteraction.VisibleOutside);

        /// <summary>
        /// Spreads plain <c>0xRRGGBB</c> (powder, cream) within the outline of the hidden parts <paramref name="area"/>, which only
        /// show faintly as a guide. It then sinks in, and the hidden parts <paramref name="leaves"/> come through.
        /// </summary>
        public Step Smear(ItemType tool, string area, uint rgb, string leaves, int? radius = null)
        {
            var brush = BrushOf(tool, radius);
            var place = new PaintArea(level.All(area), brush);
            var coat = Color.Hex(rgb, 0.9f);
            var strokes = place.AddLayer();
            (strokes.MaskInteraction, strokes.MaskGroup) = (MaskInteraction.VisibleInside, place.Group);
            (strokes.Color, strokes.Enabled) = (coat, false);
            place.Node.Add(new SpriteMask { Sprite = place.Shape, Group = place.Group });

            // The even coat that takes over from the strokes once the area looks covered, filling what the brush missed.
            var whole = place.Node.AddChild("coat").Add(new SpriteRenderer
            {
                Sprite = Art.Load("Props/iris").Whole,
                SortingLayer = strokes.SortingLayer,
                Depth = strokes.Depth,
                MaskInteraction = MaskInteraction.VisibleInside,
                MaskGroup = place.Group,
                Color = coat with { A = 0 },
            });
            whole.Transform.LocalScale = new Vector2(place.Shape.Bounds.Max.Length());

            var surface = new DrawItem
            {
                Pen_Width = brush.Radius,
                listTransTriggerWin = place.CheckPoints,
                tranSpriteErase = place.Node.Transform,
                spriteErase = place.Sheet,
                spriteDraw = strokes,
                rangeSpr = strokes,
            };
            return level.Brushed(tool, brush, place, surface, place.AddPreview())
                .Setup(() => strokes.Enabled = true)
                .Done(Cover, level.After(CoatSeconds + SinkDelay, level.Play(m => m.FadeIn(leaves, FillSeconds)), Sink));

            // Strokes and coat together keep the coat's own opacity where they overlap, so the brushwork melts into it.
            void Cover() => Tween.Value(whole, 0, coat.A, CoatSeconds, alpha =>
            {
                whole.Alpha = alpha;
                strokes.Alpha = 1 - (1 - coat.A) / (1 - alpha);
            }).OnComplete(() => strokes.Enabled = false);

            void Sink() => whole.FadeTo(0, 2 * FillSeconds).Eased(Ease.InQuad);
        }

        private Step Masked(ItemType tool, string parts, int? radius, MaskInteraction side)
        {
            var brush = BrushOf(tool, radius);
            var place = new PaintArea(level.All(parts), brush);
            var surface = new EraseLevel
            {
                penWidth = brush.Radius,
                stepCount = brush.Radius / 5f,
                listTransformTriggerWins = place.CheckPoints,
                tran_SpriteErase = place.Node.Transform,
                sprite_Erase = place.Sheet,
                spriteMask_SpriteErase = place.Node.Add(new SpriteMask { Group = place.Group }),
            };

            var iris = place.Node.AddChild("iris")
                .Add(new SpriteMask { Sprite = Art.Load("Props/iris").Whole, Group = place.Group, Enabled = false });
            iris.Transform.LocalScale = new Vector2(0.1f);
            var preview = side == MaskInteraction.VisibleInside ? place.AddPreview() : null;
            return level.Brushed(tool, brush, place, surface, preview).Setup(() => Mask(side)).Done(() =>
            {
                iris.Enabled = true;
                iris.Transform.ScaleTo(place.Shape.Bounds.Max.Length(), FillSeconds).OnComplete(() =>
                {
                    iris.Enabled = false;
                    if (side == MaskInteraction.VisibleOutside) Array.ForEach(place.Parts, part => part.Hide());
                    Mask(MaskInteraction.None);
                });
            });

            void Mask(MaskInteraction interaction) => Array.ForEach(place.Parts, part => part.Mask(interaction, place.Group));
        }

        private Step Brushed(ItemType tool, Brush brush, PaintArea place, PaintSurface surface, SpriteRenderer? preview)
        {
            var quest = brush.NewQuest();
            var step = level.Add(quest);
            (surface.eraseQuest, surface.itemType, surface.snapSensitivity) = (quest, tool, Leeway * brush.Radius);

            var (size, spot) = (place.Shape.Bounds.Max, place.Node.AddChild("target"));
            var target = Counter(quest, spot, Math.Clamp(MathF.Max(size.X, size.Y) + 0.15f, 0.7f, 3.6f));
            var marked = place.Patches.Select(patch => (patch, Marker: place.Node.AddOutline(patch.Outline))).ToList();
            target?._lineZoneInteractNew = marked[0].Marker;
            if (target is not null) step.End(target.TurnOffTriggerAndTurorial);

            var trail = (brush.Bits with { Count = 1 }).AddTo(level.Root.AddChild("brush trail"));
            (trail.Rate, trail.Loop) = (16, true);
            place.Node.Add(surface);
            place.Node.Add(new Brushwork(surface, brush, step.BeatAt(spot.Transform.Position))
            {
                Untouched = marked,
                Hint = place.Node.AddMarker(0.55f),
                Preview = preview,
                Trail = trail,
                Voice = place.Node.AddVoice(),
            });
            return step.Done(level.Sound(Sounds.Sparkle));
        }
    }

    private static Brush BrushOf(ItemType tool, int? radius) =>
        radius is { } pixels ? Brush.Of(tool) with { Radius = pixels } : Brush.Of(tool);

    /// <summary>Gives the quest the target by which it counts its one step. The iron's and the pencil's need none.</summary>
    private static InteractBase? Counter(QuestBase quest, SceneObject spot, float radius)
    {
        switch (quest)
        {
            case PowderPuffQuest puff:
                puff._listActionItem.Add(new() { ringLightStart = spot.AddTarget(new RingLightStar(), radius) });
                break;
            case SpoonMaskQuest mask:
                mask._listActionItem.Add(new() { eyebrowObject = spot.AddTarget(new EyebrowObject(), radius) });
                break;
            case PaintPotQuest pot:
                pot._listStepQuest.Add(new() { zoneItemShowAnimation = spot.AddZone(spot.Transform, radius) });
                break;
        }

        return spot.Get<InteractBase>();
    }
}
