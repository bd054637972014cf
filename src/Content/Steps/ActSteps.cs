namespace Quimbly.Content;

/// <summary>The steps that the patient's own animation acts out. See <see cref="Content.Act"/> for writing one.</summary>
internal static class ActSteps
{
    extension(LevelBuilder level)
    {
        /// <summary>Begins an act of the tool with its tip on <paramref name="place"/>, where the player must bring it.</summary>
        /// <param name="name">What the animation class calls it, if it has an action for it.</param>
        public Act Act(ItemType tool, string place, string? name = null) => new(level.Rig, tool, place, name ?? $"{tool}_{place}");

        /// <summary>A step with a zone for each act, in any order. Each comes with the animation class's action that plays it.</summary>
        public Step Acts<TQuest>(params (Act Act, Action Play)[] acts) where TQuest : AnimationQuestBase, new()
        {
            var quest = new TQuest();
            var step = level.Add(quest);
            foreach (var (act, play) in acts)
            {
                var zone = act.ToZone();
                var beat = step.BeatFor(zone);
                beat.Start.Add(play);

                // The relief cuts short an act that plays on the face's track, before it has settled by itself.
                beat.Done.AddAll([level.Relief.Invoke, act.Settle]);
                quest._listStepQuest.Add(new()
                {
                    zoneItemShowAnimation = zone,
                    eventStart = beat.Start,
                    eventDuring = beat.During,
                    eventDone = beat.Done,
                });
            }

            return step;
        }

        /// <summary>The same for acts that the animation class has no action for.</summary>
        public Step Acts<TQuest>(params Act[] acts) where TQuest : AnimationQuestBase, new() =>
            level.Acts<TQuest>([.. acts.Select(act => (act, level.Play(act)))]);

        /// <summary>
        /// A <see cref="PlayAnimationQuest"/> of the act's tool. Its target plays the act itself and clears every track; the idle is
        /// started again, and any other loop belongs in <see cref="LevelBuilder.Always"/>.
        /// </summary>
        public Step PlayAct(Act act)
        {
            act.Finish();
            var target = act.Site.AddChild("target")
                .AddTarget(new PlayAnimationObject { _anim = act, layerAnim = 3, _isMixAnim = true }, act.Radius);
            act.Glide(target);
            var quest = new PlayAnimationQuest { _itemType = act.Tool, _listActionItem = [new() { playAnimationObject = target }] };
            var step = level.Add(quest);

            var voice = act.Site.AddVoice();
            foreach (var (start, seconds, clip) in act.Loops)
            {
                act.At(start).Cue(() => SoundControl.PlaySoundEffectLoop(voice, clip))
                    .After(seconds).Cue(() => SoundControl.StopSoundEffectLoopCurrent(voice));
            }

            act.Fires(step.BeatFor(target));
            return step.EndsNextFrame().End(level.Idle());
        }

        /// <summary>
        /// A step in which the player holds the tool, in plain sight, with its tip on the circle marker <paramref name="place"/>. The
        /// motion stands at its first frame and runs only while the tool is held there. It must carry the animation class's hold
        /// name; it lies on the lowest track, so cue the class's actions for faces.
        /// </summary>
        /// <param name="held">The share of the motion to hold through; the rest plays on during the next step.</param>
        public Step Hold<TQuest>(string place, Motion motion, float held = 1) where TQuest : HoldQuestBase, new()
        {
            var quest = new TQuest();
            var zone = level[place].AttachTarget<ZoneHoldPlayAnimationBase>(quest switch
            {
                WateringCanQuest => new WateringCanZone(),
                FireExtinguisherHoldQuest => new FireExitinguisherZoneHold(),
                _ => new WeldingHoldZone(),
            });
            (zone._animationBase, zone._progressAnimation) = (level.Driver, held);
            quest._listStepQuest.Add(new() { zoneHoldPlayAnimation = zone });

            var step = level.Add(quest);
            motion.Fires(step.BeatFor(zone)).Cue(level.Idle());
            return step.EndsNextFrame();
        }

        private Action Idle() => level.Play(Patient.Idle, 0, loop: true);
    }

    /// <summary>
    /// Ends the act and gives it a zone, whose sound list keeps the real tool hidden for just as long. Its start list must play
    /// the act.
    /// </summary>
    public static ZoneItemShowAnimation ToZone(this Act act)
    {
        var due = act.Finish();
        var zone = act.Site.AddChild("zone").AddZone(act.Dock, act.Radius);
        zone._durationAnimation = due;

        var time = 0f;
        foreach (var (start, seconds, clip) in act.Loops)
        {
            Entry(start, TypeSound.Loop, clip);
            Entry(start + seconds, TypeSound.OneShot, null);
        }

        Entry(due, TypeSound.OneShot, null);
        return zone;

        void Entry(float at, TypeSound kind, AudioClip? clip)
        {
            zone._animationTimeSounds.Add(new() { durationDelayPlay = at - time, typeSound = kind, audioClipPlay = clip });
            time = at;
        }
    }

    /// <summary>Lets the motion fire the start and done lists of a target that fires none, and goes to its end.</summary>
    private static T Fires<T>(this T motion, Beat beat) where T : Motion =>
        motion.At(0).Cue(beat.Start.Invoke).Then().Cue(beat.Done.Invoke);
}
