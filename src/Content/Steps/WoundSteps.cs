namespace Quimbly.Content;

/// <summary>Steps on wounds: towel, bottle and the two bandages.</summary>
internal static class WoundSteps
{
    /// <summary>The bottle takes the angle of a wound's anchor, so the anchor is tipped for pouring.</summary>
    public const float PourAngle = 135;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Makes a wound of a part with shapes of its own. Rubbing fades those shapes; the bottle and the bandages treat only
        /// open wounds.
        /// </summary>
        public WoundObject Wound(string name, TypeWound kind = TypeWound.Open)
        {
            var part = level[name];
            var wound = part.AttachTarget(new WoundObject { _typeWound = kind, _spriteWound = part.Sprite });
            wound._posPutBandage = wound.Object.AddChild("anchor").Transform;
            wound._posPutBandage.LocalAngle = PourAngle;
            wound._fillImage = wound.Object.AddChild("balm").Add(new Image
            {
                Sprite = Art.Load("Props/dressings")["balm"].Whole,
                Fill = FillMode.Radial,
                FillAmount = 0,
                SortingLayer = Layers.Player,
                Depth = part.Sprite.Depth + 1,
            });
            return wound;
        }

        public WoundObject[] Wounds(string parts, TypeWound kind = TypeWound.Open) =>
            [.. level.All(parts).Select(part => level.Wound(part.Name, kind))];

        /// <summary>Wipes the parts away.</summary>
        public Step Towel(string parts) => level.Towel(level.Wounds(parts, TypeWound.Close));

        public Step Towel(params TowelObjectBase[] targets)
        {
            var quest = new TowelQuest();
            return level.Add(quest, quest._listActionItemTowel, targets, (target, beat) =>
                    new StepQuestTowel { towelObjectBase = target, eventStart = beat.Start, eventEnd = beat.Done })
                .Done(level.Sound(Sounds.Squeak));
        }

        /// <summary>Pours balm over each wound.</summary>
        public Step Bottle(params WoundObject[] wounds)
        {
            var quest = new BottleQuest();
            return level.Add(quest, quest._listActionItemBottle, wounds, (wound, beat) =>
                new StepQuestBottle { woundObject = wound, eventDoneTreatment = beat.Done }).Done(level.Sound(Sounds.Sigh));
        }

        public Step Bandage(params WoundObject[] wounds) => level.Bandage<BandageQuest>(wounds);

        /// <summary>Lays a dressing on each wound; the wound and its balm fade beneath it.</summary>
        public Step Bandage<TQuest>(params WoundObject[] wounds) where TQuest : BandageQuest, new()
        {
            var quest = new TQuest();
            return level.Add(quest, quest._listActionItemBandage, wounds, (wound, beat) =>
            {
                beat.Done.AddAll([() => wound._spriteWound?.FadeTo(0, 0.3f), () => wound._fillImage?.FadeTo(0, 0.3f)]);
                return new StepQuestBandage { woundObject = wound, eventDoneTreatment = beat.Done };
            });
        }
    }
}
