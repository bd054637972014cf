namespace Quimbly.Content;

/// <summary>A patch of dirt: its target, and the part that washing takes away.</summary>
internal sealed record Dust(DustObject Target, Part Part);

/// <summary>Steps that foam, wash and wipe.</summary>
internal static class RubSteps
{
    extension(LevelBuilder level)
    {
        /// <summary>Makes patches of dirt of the parts. The same patches can be foamed in one step and washed in the next.</summary>
        public Dust[] Dust(string parts) =>
        [
            .. level.All(parts).Select(part =>
            {
                var dust = part.AttachTarget(new DustObject { _rangeRandom = 0.1f }, MathF.Min(part.RingRadius(), 0.95f));
                dust._posPutDust = dust.Transform;
                return new Dust(dust, part);
            }),
        ];

        /// <summary>Tints the whole patient with <c>0xRRGGBB</c> until the foaming step that is given this zone is done.</summary>
        public PlayerZone Grime(uint rgb)
        {
            level.Skeleton.BaseMaterial = new Material { Tint = Color.Hex(rgb) };
            return level.Root.AddChild("grime")
                .AddTarget(new PlayerZone { skeleton = level.Skeleton, _materialEndGame = Material.Default }, 1);
        }

        /// <summary>Covers each patch with foam: <see cref="SprayQuest"/> or <see cref="SpongeQuest2"/>.</summary>
        public Step Foam<TQuest>(Dust[] patches, PlayerZone? grime = null) where TQuest : SprayQuest, new()
        {
            var quest = new TQuest();
            return level.Add(quest, quest._listActionItemSpray, patches.Select(patch => patch.Target), (dust, beat) =>
                new StepQuestSpray { dustObjects = [dust], playerZone = grime, eventDoneStep = beat.Done }, Bits.Bubbles);
        }

        /// <summary>Washes each patch away, foam and all: <see cref="SpongeQuest"/> or <see cref="ShowerQuest"/>.</summary>
        public Step Wash<TQuest>(Dust[] patches) where TQuest : SpongeQuest, new()
        {
            var quest = new TQuest();
            return level.Add(quest, quest._listActionItemSponge, patches.Select(patch => patch.Target), (dust, beat) =>
                    new StepQuestSponge { dustObject = [dust], eventDoneDust = beat.Done }, Bits.Bubbles)
                .DoneEach([.. patches.Select(patch => level.Play(m => m.FadeOut(patch.Part.Name, 0.2f).Sound(Sounds.Pop)))]);
        }

        /// <summary>
        /// Makes a spider of a part, for <c>level.Towel</c>. Each of <paramref name="grips"/>, parts nested directly in it, is
        /// wiped <paramref name="pull"/> pixels towards its pivot; after the last it falls off.
        /// </summary>
        public SpiderPoint[] Spider(string name, string grips, float pull = 50)
        {
            var distance = pull / Stage.PixelsPerUnit;
            SpiderPoint[] points = [.. level.All(grips).Select(grip => grip.AddTarget(new SpiderPoint { _distanceMoveClean = distance }))];
            level[name].Object.Add(new SpiderObject { _arrSpiderPoint = points, _rigidbody2D = level[name].AddBody(gravity: 2) });
            return points;
        }
    }
}
