namespace Quimbly.Content;

/// <summary>
/// Steps for the hammer and the bat. A blow lands on the middle of a part or on a circle marker, from the upper right. To choose
/// the spot and the direction, add a line marker "NAME-blow" that starts on the spot and points the way the blow goes.
/// The step's start lists fire at the blow, which is when things should break; its done lists at the end of the swing.
/// </summary>
internal static class StrikeSteps
{
    private const float UsualBlow = 205;
    private const float FlightSeconds = 0.5f;
    private const float Gravity = 2.5f;

    /// <summary>How large the bat grows for its swing.</summary>
    private const float BatScale = 2.3f;

    private static readonly Bits Stars = new("star sparkle", 0xffe066, 0xffffff, 0xff9440) { Count = 10, Speed = 8, Life = 0.5f };

    extension(LevelBuilder level)
    {
        /// <summary>One blow on each of the parts or markers.</summary>
        public Step Hammer(string parts) => level.Hammer(level.Hits<MouthHitObject>(parts));

        /// <summary>The tray stays in for a step with <see cref="TeethObject"/>s.</summary>
        public Step Hammer(params HammerObjectBase[] targets)
        {
            var quest = new HammerQuest();
            var step = level.Add(quest, quest._listActionItemHammer, targets, (target, beat) =>
                    new StepQuestHammer { hammerObjectInteract = target, eventStartHit = beat.Start, eventDoneHit = beat.Done })
                .StartEach([.. targets.Select(level.Impact)]).Hurts();
            return targets.Any(target => target is TeethObject) ? step.WithTray() : step;
        }

        /// <summary>
        /// Hammer targets on the parts or markers. A <see cref="TeethObject"/> knocks its part onto the tray; the other kinds leave
        /// theirs to the step's lists (see <c>Chip</c> and <c>Cracked</c>).
        /// </summary>
        public T[] Hits<T>(string parts) where T : HammerObjectBase, new()
        {
            var all = level.All(parts);
            return [.. all.Select((part, index) =>
            {
                var blow = level.Blow(part);
                var target = (blow ?? part).AttachTarget(new T(), MathF.Min(part.RingRadius(), 1));
                target._posHitObject = HammerPose(target, blow?.Transform.Angle ?? UsualBlow);
                switch (target)
                {
                    case EyeMainObject eye:
                        eye._soundHitEye = Sounds.Boing;
                        break;
                    case BoneCharObject bone:
                        bone._sfx = Mix.Sfx(SoundName.HammerRock, 0.1f);
                        break;
                    case TeethObject tooth:
                        var fall = level.Loose(part);
                        Toss(fall, part, index, all.Length, MathF.Min(1, 0.7f / part.Radius));
                        (tooth._skeleton, tooth._animationTeeth, tooth._soundTeethDrop) = (fall.Rig.Skeleton, fall, Sounds.Clink);
                        tooth._durationDelayAfterHit = FlightSeconds - 0.05f;
                        break;
                }

                return target;
            })];
        }

        /// <summary>One swing from the right at <paramref name="glass"/>, a group of parts that fly onto the tray one by one.</summary>
        public Step Bat(string glass)
        {
            var pane = level[glass];
            var crack = (level.Blow(pane) ?? pane)
                .AttachTarget(new ScreenCrack { _soundBroken = Sounds.Shatter, _durationDelayAfterHit = 0.9f }, 1.1f);
            var fall = level.Loose(pane);
            var shards = pane.Drawn.Children;
            foreach (var (index, shard) in shards.Index()) Toss(fall.At(index * 0.04f), level[shard.Name], index, shards.Count, 0.45f);
            (crack._skeleton, crack._screenCrack, crack._posHitObject) = (fall.Rig.Skeleton, fall, BatPose(crack));

            var quest = new BaseballBatQuest();
            return level.Add(quest, quest._listActionItem, [crack], (target, beat) =>
                    new StepQuestBaseballBat { baseballBatObjectInteract = target, eventStartHit = beat.Start, eventDoneHit = beat.Done })
                .Start(level.Impact(crack)).Hurts().WithTray();
        }

        /// <summary>An action that lets a part (all its shapes its own) tumble off the stage as a <see cref="ToothPiece"/>.</summary>
        public Action Chip(string name)
        {
            var part = level[name];
            var piece = part.Object.Add(new ToothPiece
            {
                _rigidbody2D = part.AddBody(Gravity),
                _spriteRenderer = part.Sprite,
                _soundDrop = Sounds.Clink,
            });
            return piece.DropTooth + level.After(2, part.Hide);
        }

        /// <summary>Makes a part ready to rattle and fall. <paramref name="drips"/> are nested in it and can fall first.</summary>
        public HatCrackObject Cracked(string name, string drips = "") => level[name].Object.Add(new HatCrackObject
        {
            _rigidbody2D = level[name].AddBody(Gravity),
            _spriteRenderer = level[name].Sprites,
            _bloods = [.. level.All(drips).Select(drip => drip.Object.Add(new Blood { _rigidbody2D = drip.AddBody(Gravity) }))],
        });

        private Part? Blow(Part part) => level.Figure.Find($"{part.Name}-blow");

        private Action Impact(InteractBase target) => Stars.From(target.Transform, Vector2.Zero, level.Root.Transform);

        /// <summary>Gives a part a skeleton of its own, for the tray to take over, and begins its fall.</summary>
        private Motion Loose(Part part)
        {
            var rig = level.SideRig(part.Wrap($"loose {part.Name}"));
            foreach (var sprite in part.Sprites) rig.Slot(sprite);
            return rig.Motion("fall").Cue(() => rig.Skeleton.SortingLayer = Layers.Equipt);
        }
    }

    /// <summary>Throws a part in an arc to its own place in a row on the tray.</summary>
    private static void Toss(Motion motion, Part part, int index, int count, float size)
    {
        const float rise = 90, up = FlightSeconds * 0.3f, down = FlightSeconds - up;
        var turn = index % 2 == 0 ? 80 : -100;
        var place = Props.Landing + Art.Px(260 * ((index + 0.5f) / count - 0.5f), 0);
        var middle = (part.Middle * size).Rotated(part.Transform.Angle - turn);
        var way = Art.ToPx(place - middle - part.Transform.Position);
        motion.Turn(part.Name, turn, FlightSeconds, Ease.Linear).Scale(part.Name, size, FlightSeconds)
            .Move(part.Name, way.X * 0.3f, -rise, up, Ease.OutQuad)
            .After(up).Move(part.Name, way.X * 0.7f, rise + way.Y, down, Ease.InQuad);
    }

    /// <summary>Puts the hammer's face on the target. For a blow to the right the hammer turns over, so its handle stays down.</summary>
    private static Transform HammerPose(InteractBase target, float direction)
    {
        var ahead = MathX.Direction(direction);
        var pose = target.Object.AddChild("hit pose", -ahead * TipOf(ItemType.Hammer).Length() * ToolKit.DragScale).Transform;
        (pose.Angle, pose.LocalScale) = ahead.X > 0
            ? (direction, new Vector2(-ToolKit.DragScale, ToolKit.DragScale))
            : (direction - 180, new Vector2(ToolKit.DragScale));
        return pose;
    }

    /// <summary>The bat lines up before it grows and swings; the pose allows for both, so that the tip ends on the target.</summary>
    private static Transform BatPose(InteractBase target)
    {
        var tip = TipOf(ItemType.BaseballBat);
        var swung = (tip * BatScale).Rotated(BaseballBatItem.SwingAngle);
        var pose = target.Object.AddChild("hit pose", tip * ToolKit.DragScale - swung).Transform;
        pose.LocalScale = new Vector2(BatScale);
        return pose;
    }

    private static Vector2 TipOf(ItemType tool) => ToolKit.DrawingOf(tool)["tip"].Pivot - ToolKit.OriginOf(ToolKit.DrawingOf(tool));
}
