namespace Quimbly.Content;

/// <summary>Steps that take a trouble away whole: torch, straw, vacuum and lemon. They need no markers.</summary>
internal static class RemoverSteps
{
    private const float BurnSeconds = 1.2f;

    extension(LevelBuilder level)
    {
        /// <summary>Chars each part and burns it down to its pivot, so put that at its root. The flame comes from above.</summary>
        public Step Torch(string thorns)
        {
            var quest = new WeldingQuest();
            return level.Add(quest, quest._listActionItem, level.All(thorns).Select(level.Thorn), (thorn, beat) =>
                new StepQuestWelding { thornObjects = [thorn], eventStartBurn = beat.Start, eventDoneBurn = beat.Done }).Hurts();
        }

        /// <summary>Jabs each part at its pivot and drains it away into that point.</summary>
        public Step Straw(string bruises)
        {
            var quest = new StrawQuest();
            return level.Add(quest, quest._listActionItem, level.All(bruises).Select(level.Bruise), (bruise, beat) =>
                new StepQuestStraw { interactByStrawObject = [bruise], eventStart = beat.Start, evenDone = beat.Done }).Hurts();
        }

        /// <summary>Sucks up each part.</summary>
        public Step Vacuum(string shards)
        {
            var quest = new VacuumingQuest();
            return level.Add(quest, quest._listActionItem, level.All(shards).Select(Shard), (shard, beat) =>
                    new StepQuestVacuuming { vacuumingObjectInteracts = [shard], eventStart = beat.Start, eventDone = beat.Done })
                .Start(level.Sound(Sounds.Whoosh)).Done(level.Sound(Sounds.Pop));
        }

        /// <summary>
        /// Squeezes the lemon over a part, from its right. Then the part is hidden and <paramref name="reveals"/> shown. Fires
        /// only the done list; a motion played there can show the part again and send it packing.
        /// </summary>
        public Step Lemon(string monster, string? reveals = null)
        {
            var target = level[monster].AttachTarget(new MouthMonster
            {
                _mouthMonsterModel = level[monster].Object,
                _teethObject = reveals is null ? null : level[reveals].Object,
            });
            target._posInteractObject = target.Object.AddPose(Art.Px(120, -25), 105, ToolKit.DragScale);

            var quest = new LemonQuest();
            return level.Add(quest, quest._listActionItem, [target], (mouth, beat) =>
                    new StepQuestLemon { mouthMonster = mouth, eventDoneStep = beat.Done })
                .Done(level.Sound(Sounds.Squeak));
        }
    }

    private static ThornObject Thorn(this LevelBuilder level, Part part)
    {
        var thorn = part.AttachTarget(new ThornObject { _durationDelayAfterDone = BurnSeconds });
        var rig = level.SideRig(thorn.Object);
        thorn._skeleton = rig.Skeleton;
        thorn._posBurnObject = thorn.Object.AddPose(Art.Px(0, -65), scale: ToolKit.DragScale);
        thorn._animationThorn = rig.Motion("burn")
            .Burst(part.Name, Bits.Sparks).Tint(part.Name, 0xff7a3c, 0.3f).Wobble(part.Name, 4, 0.7f, 5)
            .After(0.3f).Burst(part.Name, Bits.Sparks).Tint(part.Name, 0x4a3a50, 0.4f)
            .Then().Burst(part.Name, Bits.Puffs).Shrink(part.Name, BurnSeconds - 0.75f);
        return thorn;
    }

    private static BrainCrackObject Shard(Part part) =>
        part.AddTarget(new BrainCrackObject { _sprite = part.Object, _durationClean = 0.4f });

    private static BlackEyeObject Bruise(this LevelBuilder level, Part part)
    {
        var bruise = new BlackEyeObject
        {
            _spriteEye = part.Transform,
            _posPutEffectOnChar = level.Root.Transform,
            _durationDisappear = 1.5f,
            _soundLiquit = Sounds.Sip,
        };
        return part.Wrap($"{part.Name} bruise").AddTarget(bruise, part.RingRadius(), part.Middle);
    }
}
