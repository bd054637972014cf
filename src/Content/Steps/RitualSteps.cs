/*
 * Builds one ring target and turns it into three steps of a level. Ring prepares everything up
 * front: the draw and finale motions, a chalk figure, and a zone for each candle place. Chalk then
 * takes the ring itself as its target, while Candles and Lighter take its zones, one beat per
 * zone. The steps share state only through that RingLightStar, so pass the same one to all three.
 * Lighter reads the candle held by each zone, so the candles must be in place before its setup
 * runs.
 */
namespace Quimbly.Content;

/// <summary>The three steps of the candle ritual, which all work on one ring: chalk, candles, lighter.</summary>
internal static class RitualSteps
{
    private const float DrawSeconds = 1.5f;

    /// <summary>The ring's finale lasts this long before the patient changes.</summary>
    private const float GlowSeconds = 4.7f;

    private static readonly Template RisingStars = new("rising stars", root =>
    {
        // The `with` copies the shared sparkles, so changes here stay local; a zero Count leaves
        // emission to Rate, 16 a second for GlowSeconds.
        var stars = (Bits.Sparkles with { Count = 0, Gravity = 3, Drag = 0, Life = 2, Size = 1.2f }).AddTo(root);
        (stars.Rate, stars.Duration, stars.PlayOnStart) = (16, GlowSeconds, true);
        (stars.Direction, stars.Area) = ((85, 95), new Vector2(8.4f, 1.4f));
    });

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Makes the ring of the part "ring". It holds the hidden parts "arc-*" (the line, in drawing order), "doodles", "glow" and
        /// "beam", and the markers "ring-start" (the target), "ring-chalk" (where the line begins), "ring-route" and "place-*".
        /// </summary>
        public RingLightStar Ring(CharacterAnimationLevel9 patient)
        {
            var (part, start, hand) = (level["ring"], level["ring-start"], level["ring-chalk"]);
            var rig = level.SideRig(part.Object);
            var arcs = level.All("arc-*");
            // Each arc appears in the middle of its equal share of the drawing time: 3 arcs give a
            // gap of 0.5 s, so they show at 0.25, 0.75 and 1.25 s, and the doodles at 1.5 s.
            var gap = DrawSeconds / arcs.Length;

            var chalk = ToolKit.DrawingOf(ItemType.Chalk);
            // Nested in the hand marker, so it travels along when the draw motion moves that
            // marker down the route.
            var standIn = hand.Object.AddChild("chalk");
            new Figure(standIn.Transform, Layers.Item, origin: ToolKit.OriginOf(chalk)).Add(chalk);
            // Hangs on the ring rather than the hand, so it keeps the starting place. The marker's
            // local position is reused here, which fits only if the marker is nested directly in
            // the ring.
            var pose = part.Object.AddChild("chalk pose", hand.Transform.LocalPosition).Transform;
            (standIn.Active, standIn.Transform.LocalScale) = (false, new Vector2(ToolKit.DragScale));
            standIn.Transform.LocalAngle = pose.LocalAngle = -25;

            return part.Object.AddTarget(new RingLightStar
            {
                _skeleton = rig.Skeleton,
                _durationDraw = DrawSeconds,
                _animationDraw = rig.Motion("draw").Follow(hand.Name, "ring-route", DrawSeconds)
                    .At(gap / 2).OneByOne("arc-*", gap, (m, arc) => m.Show(arc)).At(DrawSeconds).PopIn("doodles"),
                _animationDrawDone = Finale(rig.Motion("finale")),
                _angelEffectTemplate = RisingStars,
                _chalkPos = pose,
                _chalkObject = standIn,
                _arrayCandleZone = [.. level.All("place-*").Select(CandlePlace)],
                _animationChar = patient,
            }, start.Radius, start.Transform.LocalPosition);
        }

        /// <summary>Only <c>Done</c> and <c>End</c> fire.</summary>
        public Step Chalk(RingLightStar ring)
        {
            var quest = new ChalkQuest();
            return level.Add(quest, quest._listActionItem, [ring], (_, beat) =>
                new StepQuestChalk { ringLightStart = ring, eventDone = beat.Done });
        }

        public Step Candles(RingLightStar ring)
        {
            var quest = new CandleQuest();
            return level.Add(quest, quest._listActionItem, ring._arrayCandleZone, (zone, beat) =>
                new StepQuestCandle { candleZones = [zone], eventDone = beat.Done });
        }

        /// <summary>Ends with the ring's finale. The zones move up to the wicks for it.</summary>
        public Step Lighter(RingLightStar ring)
        {
            var quest = new LighterQuest();
            // Setup is deferred because the zones hold no candles yet while the level is being
            // built.
            return level.Add(quest, quest._listActionItem, ring._arrayCandleZone, (zone, beat) =>
                    new StepQuestLighter { candleZones = [zone], eventStar = beat.Start, eventDone = beat.Done }, Bits.Sparks)
                .Setup(() => Array.ForEach(ring._arrayCandleZone, RaiseToWick));
        }
    }

    /// <summary>
    /// Shows the line and doodles itself, so it does not depend on where the draw motion stopped.
    /// The beam is fully in at 1.7 s, just before its squash at 1.8 s; the fade-out starts at 5.7 s
    /// and moves with GlowSeconds.
    /// </summary>
    private static Motion Finale(Motion motion) => motion.Show("arc-* doodles").Sound(Sounds.Choir).FadeIn("glow", 0.8f)
        .At(0.5f).FadeIn("beam", 1.2f)
        .At(1.8f).Sound(Sounds.Choir).Squash("beam", 0.025f, 3, 3).Cue(() => CameraManager.Instance.ShakeCameraSmall())
        .At(3.6f).Sound(Sounds.Choir)
        .At(GlowSeconds + 1).FadeOut("beam glow", 0.8f).Then().Sound(Sounds.Whoosh);

    private static CandleZone CandlePlace(Part place) =>
        place.AddTarget(new CandleZone { _posPutCandleObject = place.Transform, _spriteLayer = Piece.SeatLayer(place.Object) });

    /// <summary>
    /// Needs a candle in the zone, or the read fails. The offset is set, not added, so a repeat
    /// changes nothing: a burn point at height 1.1 gives 0.9.
    /// </summary>
    private static void RaiseToWick(CandleZone zone)
    {
        var wick = new Vector2(0, zone.GetCandleObject!.GetPosBurnCandle.LocalPosition.Y - 0.2f);
        zone._triggerInteractBase!.Offset = zone._lineZoneInteractNew!.Transform.LocalPosition = wick;
    }
}
