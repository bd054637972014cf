namespace Quimbly.Content;

/// <summary>Steps for the syringes, the mascara and the needle.</summary>
internal static class NeedleSteps
{
    /// <summary>How long a syringe stays in.</summary>
    public const float InjectionSeconds = 2;

    extension(LevelBuilder level)
    {
        public Step Syringe(string jab, string? hides = null) => level.Syringe<SyringeQuest>(jab, hides);

        /// <summary>
        /// Injects at the first end of the line marker <paramref name="jab"/>, which points the way the needle goes in. The start
        /// list fires when it is in, with <see cref="InjectionSeconds"/> to go; <paramref name="hides"/> go when it is out.
        /// </summary>
        public Step Syringe<TQuest>(string jab, string? hides = null) where TQuest : SyringeQuest, new()
        {
            var zone = level[jab].AttachTarget(new SyringeZone(), 0.85f);
            (zone._durationFinalCandleBurn, zone._objectsHideAfterDone) = (InjectionSeconds, level.Objects(hides));
            zone._posContact = zone.Object.AddPose(Vector2.Zero, level[jab].Drawn.Angle + 90);

            var quest = new TQuest();
            return level.Add(quest, quest._listActionItem, [zone], (target, beat) =>
                    new StepQuestSyringe { syringeZone = target, eventStart = beat.Start, eventDone = beat.Done })
                .Hurts().Done(level.Sound(Sounds.Sigh));
        }

        /// <summary>Brushes on each hidden part, whose own shapes come out black. Fires only the done list.</summary>
        public Step Mascara(string lashes)
        {
            var quest = new MascaraQuest();
            return level.Add(quest, quest._listActionItem, [.. level.All(lashes).Select(Eyelash)], (eyelash, beat) =>
                new StepQuestMascara { eyelashMascara = eyelash, eventDone = beat.Done }).Done(level.Sound(Sounds.Sparkle));
        }

        /// <summary>
        /// Sews up the part <paramref name="rip"/>. Each of the hidden <paramref name="stitches"/> has its origin where the needle
        /// enters and lies along its +x; the listener in the same place of <paramref name="pulls"/> should show it.
        /// </summary>
        public Step Needle(string rip, string stitches, params Action[] pulls)
        {
            var parts = level.All(stitches);
            if (parts.Length != pulls.Length)
                throw new ArgumentException($"\"{stitches}\" are {parts.Length} stitches, not {pulls.Length}.");
            var zone = level[rip].AttachTarget(new NeedleZone());
            zone._triggerZone = zone.Object.Add(new CircleCollider { Radius = level[rip].Radius, Enabled = false });
            zone._listStitch = [.. parts.Zip(pulls, (part, pull) => Stitch(zone.Object, part, [pull, level.Wince.Invoke]))];

            var quest = new NeedleQuest();
            return level.Add(quest, quest._listActionItemNeedle, [zone], (target, beat) =>
                new StepQuestNeedle { needleZone = target, eventDoneNeedleZone = beat.Done });
        }
    }

    /// <summary>The wand lies level, with its handle away from the patient's nose.</summary>
    private static EyelashMascara Eyelash(Part part)
    {
        var eyelash = part.AttachTarget(new EyelashMascara { _spriteRendererEye = part.Sprite });
        eyelash._pointStart = eyelash.Object.AddPose(Vector2.Zero, eyelash.Transform.Position.X < 0 ? -75 : 75);
        part.Sprite.Alpha = 0;
        part.Show();
        return eyelash;
    }

    private static NeedleZoneStitch Stitch(SceneObject zone, Part part, EditorEvent pull)
    {
        var length = part.Extent.Max.X;
        return new NeedleZoneStitch
        {
            startPos = Pose(0, 0),
            endPos = Pose(length, 20),
            outPos = Pose(length + 1.3f, -10),
            animationNeedleZoneStitch = pull,
        };

        // The needle points against a pose's +x.
        Transform Pose(float along, float tilt) =>
            zone.AddPose(part.Transform.ToWorld(new Vector2(along, 0)) - zone.Transform.Position, part.Drawn.Angle + 180 + tilt);
    }
}
