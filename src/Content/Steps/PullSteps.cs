namespace Quimbly.Content;

/// <summary>
/// Steps for the pliers and the crowbar. Draw a stick or tentacle as one part whose <c>transform</c> puts its origin on the end
/// that is gripped and turns its +x into the patient; it comes out the other way.
/// </summary>
internal static class PullSteps
{
    /// <summary>How far past its buried length a stick is drawn before it counts as out.</summary>
    private const float Slack = 0.35f;

    extension(LevelBuilder level)
    {
        public Step Pliers(string sticks, PlierObjectInteractType exit) => level.Pull<PliersQuest>(level.Sticks<StickObject>(sticks, exit));

        public Step Pull<TQuest>(params PlierObjectBase[] targets) where TQuest : PliersQuest, new()
        {
            var quest = new TQuest();
            return level.Add(quest, quest._listActionItemPliers, targets, (target, beat) =>
            {
                AddHint(target, beat);
                return new StepQuestPliers
                {
                    stickObject = target,
                    eventStart = beat.Start,
                    eventDuringDrag = beat.During,
                    eventEnd = beat.Done,
                };
            }).Hurts();
        }

        /// <summary>Levers the parts off the screen. The crowbar points along their +x.</summary>
        public Step Crowbar(string sticks)
        {
            var quest = new CrowbarQuest();
            var targets = level.Sticks<StickObject>(sticks, PlierObjectInteractType.MoveOutScreen);
            return level.Add(quest, quest._listActionItemCrowbar, targets, (target, beat) =>
            {
                AddHint(target, beat);
                return new StepQuestCrowbar
                {
                    stickObject = target,
                    eventStart = beat.Start,
                    eventDuringDrag = beat.During,
                    eventEnd = beat.Done,
                };
            }).Hurts();
        }

        /// <summary>The last <c>data-buried</c> pixels of a stick are unseen until it is drawn out.</summary>
        public T[] Sticks<T>(string parts, PlierObjectInteractType exit) where T : StickObject, new() =>
            [.. level.All(parts).Select(part => Stick<T>(part, exit))];

        /// <summary>Things that cling by their far end, sway, and stretch before they let go.</summary>
        public TentacleObject[] Tentacles(string parts) => [.. level.All(parts).Select(Tentacle)];

        /// <summary>
        /// Plugs that need no pull. The pliers grip each line marker, pointing along it, and ride it: the step's start list
        /// should play a motion that moves the marker's part between 0.7 s and 1.7 s.
        /// </summary>
        public WirePlierClamp[] Wires(string markers) =>
        [
            .. level.All(markers).Select(grip =>
                grip.AddTarget(new WirePlierClamp { _posClamp = grip.Transform, _soundPlugin = [Sounds.Plug, Sounds.Zap] }, 0.8f)),
        ];
    }

    /// <summary>Shows which way to pull, from the clamp until the target is out.</summary>
    private static void AddHint(PlierObjectBase target, Beat beat)
    {
        if (target is not PulledObjectBase) return;
        var hint = target.Object.AddChild("hint", new Vector2(-0.5f, 0.9f * MathF.CopySign(1, target.Transform.Up.Y)));
        hint.Active = false;
        hint.Add(new SpriteRenderer { Sprite = Art.Load("Props/dressings")["arrow"].Whole, SortingLayer = Layers.Interact });
        hint.Add(new Pulse { Amount = 0.15f });
        beat.Start.Add(() => hint.Active = true);
        beat.Done.Add(() => hint.Active = false);
    }

    private static T Stick<T>(Part part, PlierObjectInteractType exit) where T : StickObject, new()
    {
        var (bounds, buried) = (part.Extent, part.Length("buried") ?? 0);
        var holder = part.Wrap($"{part.Name} stick");
        if (buried > 0) Bury(part, holder, bounds.Max.X - buried);

        var stick = new T
        {
            _interactType = exit,
            _stickModel = part.Transform,
            _endPosDragStick = holder.AddChild("out", new Vector2(-buried - Slack, 0)).Transform,
            _longPoint = holder.AddChild("length", new Vector2(bounds.Max.X, 0)).Transform,
            _spriteRenderer = part.Sprites,
            _rigidbody2D = part.AddBody(gravity: 2),
            _capsuleCollider2D = part.Object.Add(new CapsuleCollider
            {
                Size = new Vector2(bounds.Max.X, 0.25f),
                Offset = new Vector2(bounds.Max.X / 2, 0),
                IsTrigger = false,
                Enabled = false,
            }),
            _soundStickDrag = Sounds.Pull,
            _soundStickDoneDrag = Sounds.Pop,
            _soundStickDrop = Sounds.Clink,
        };

        var ring = part.Length("ring") ?? 0.85f;
        return holder.AddTarget(stick, ring, new Vector2(MathF.Min(ring - 0.35f, (bounds.Max.X - buried) / 2), 0));
    }

    private static void Bury(Part part, SceneObject holder, float skin)
    {
        const float size = 3;
        var mask = holder.AddChild("skin", new Vector2(skin + size / 2, 0));
        mask.Transform.LocalScale = new Vector2(size);
        mask.Add(new SpriteMask { Sprite = Art.Load("Props/dressings")["block"].Whole, Group = part.Name, IsSolid = true });
        part.Mask(MaskInteraction.VisibleOutside, part.Name);
    }

    private static TentacleObject Tentacle(Part part)
    {
        var length = part.Extent.Max.X;
        var holder = part.Wrap($"{part.Name} tentacle");
        var sway = holder.AddChild("sway", new Vector2(length, 0));
        var (stretch, grip) = (sway.AddChild("stretch"), sway.AddChild("grip", new Vector2(-length, 0)));
        part.Transform.SetParent(stretch.Transform);

        var tentacle = new TentacleObject
        {
            _interactType = PlierObjectInteractType.MoveOutScreen,
            _skeleton = holder.Add<Skeleton>(),
            _posClamp = grip.Transform,
            _soundObjectDrag = Sounds.Squelch,
            _soundObjectDoneDrag = Sounds.Boing,
        };
        foreach (var bone in new[] { sway, stretch, grip }) tentacle._skeleton.AddBone(bone.Name, bone.Transform);

        var (reach, pace) = (-tentacle._distanceDrag, Dice.Range(0.5f, 0.7f));
        tentacle._skeleton.Data.Add(new Animation(tentacle._tetacleIdle, 2 * pace).Turn("sway", (0, -4), (pace, 4), (2 * pace, -4)));
        tentacle._skeleton.Data.Add(new Animation(tentacle._tetacleDrag, 1)
            .Turn("sway", (0, 0)).Move("grip", (0, -reach, 0)).Scale("stretch", (0, 1 + reach / length, 0.75f)));
        holder.AddTarget(tentacle, 0.85f, new Vector2(0.3f, 0))._circleCollider = holder.Get<CircleCollider>()!;
        return tentacle;
    }
}
