/*
 * Registers the builders of three kinds of tool: those acted out in zones, which go through
 * Acting, those that only play their work animation, from AddPlaying, and those held over the
 * patient, which go through Holding. AddTo hands each builder to the ToolCatalogue, which runs it
 * with a ToolKit whose drawing, rig and standard ToolMoves motions are already made. The builder
 * fills in the tool's own fields, and Fit fills in the shared ones. Parts are looked up by name,
 * so a drawing must have the "full", "empty" or "jet" that its builder asks for.
 */
namespace Quimbly.Content;

/// <summary>The tools whose work the patient acts out, and those that are held over it.</summary>
internal static class ActTools
{
    /// <summary>These become part of the patient, or its lunch, and do not come back.</summary>
    public static bool IsUsedUp(ItemType type) =>
        type is ItemType.Horn or ItemType.LightBulb or ItemType.PotGreenTree or ItemType.Cookies or ItemType.SeaweedAnimation;

    /// <summary>Their drawings have a "full" part and an "empty" one.</summary>
    public static bool ComesBackEmpty(ItemType type) =>
        type is ItemType.Grape or ItemType.MilkAnimation or ItemType.PopcornAnimation or ItemType.Milk or ItemType.IceCream
            or ItemType.Cake;

    /// <summary>The way a tool points in its drawing. For all but the snacks, the place of its tip tells.</summary>
    public static float AimOf(ItemType type, Vector2 tip) => (type, tip) switch
    {
        (ItemType.MilkAnimation, _) => 130,
        (ItemType.IceCream or ItemType.PopcornAnimation, _) => 90,
        (_, { X: < -0.25f }) => 180,
        (_, { X: > 0.25f }) => 0,
        (_, { Y: > 0.5f }) => 90,
        _ => -90,
    };

    public static void AddTo(ToolCatalogue tools)
    {
        AddActing(tools);
        AddSyringes(tools);
        AddPlaying(tools);
        tools.Add(ItemType.WateringCan, kit =>
        {
            // Speed and Size set here reach the spray, but a Count would not, as Holding replaces
            // it with 3.
            kit.Holding(new WateringCanItem(), Sounds.WaterLoop, Bits.Drops(0x68c9fa, 0xcdefff) with { Speed = 2.5f, Size = 0.7f });
            // The effect gets the same skeleton and the same Work name that Holding gives the can,
            // so a change to the can's work animation has to be made here too.
            kit.Root.Add(new EffectWatering { _skeleton = kit.Rig.Skeleton, _waterOn = ToolMoves.Work });
        });
        tools.Add(ItemType.FireExtinguisher, kit => kit.Holding(new FireExtinguisher(), Sounds.FoamLoop, Bits.Puffs));
        tools.Add(ItemType.WeldingHold, kit => kit.Holding(new WeldingHoldItem(), Sounds.WeldLoop, Bits.Sparks));
    }

    /// <summary>Fits a tool that snaps to zones.</summary>
    public static T Acting<T>(this ToolKit kit, T tool) where T : ItemAnimationBase
    {
        // Fit has to come first: it sets _itemType, which IsUsedUp reads on the next line. The
        // voice is therefore filled in after the component has joined the root.
        kit.Fit(tool)._audioSource = kit.Voice;
        // Other types keep the number of uses that their own class gives them: a horn becomes
        // OneTime here, while a hammer is left alone.
        if (IsUsedUp(tool._itemType)) tool._itemNumberUses = ItemNumberUses.OneTime;
        return tool;
    }

    /// <summary>
    /// Ties each component class to its item type. The names are no sure guide, as some differ in
    /// spelling, so the pairs below are what counts. A tool that needs parts of its own drawing is
    /// added with a builder of its own at the end.
    /// </summary>
    private static void AddActing(ToolCatalogue tools)
    {
        Acting<BandageRollItem>(ItemType.BandageRoll);
        Acting<CakeSpatulaItem>(ItemType.CakeSpatula);
        Acting<ClampItem>(ItemType.Clamp);
        Acting<ClipperAnimationItem>(ItemType.Clipper);
        Acting<CombAnimationItem>(ItemType.CombAnimation);
        Acting<CookiesItem>(ItemType.Cookies);
        Acting<CrossItem>(ItemType.Cross);
        Acting<DalgonaAnimationItem>(ItemType.DalgonaAnimation);
        Acting<DryerItem>(ItemType.Dryer);
        Acting<GlueAnimationItem>(ItemType.GlueAnimation);
        Acting<GrindAnimationItem>(ItemType.GrindAnimation);
        Acting<HammerAnimationItem>(ItemType.HammerAnimation);
        Acting<HornItem>(ItemType.Horn);
        Acting<IceAnimationItem>(ItemType.IceAnimation);
        Acting<IceCreamBottleItem>(ItemType.IceCreamBottle);
        Acting<IcingBagAnimationItem>(ItemType.IcingBag);
        Acting<IronAnimationItem>(ItemType.IronAnimation);
        Acting<KnifeAnimationItem>(ItemType.KnifeAnimation);
        Acting<LaserGunItem>(ItemType.LaserGun);
        Acting<LightbulbAnimationItem>(ItemType.LightBulb);
        Acting<MagnetAnimationItem>(ItemType.MagnetAnimation);
        Acting<NeedleAnimationItem>(ItemType.needleAnimation);
        Acting<PainPotGreenAnimationItem>(ItemType.PaintPotGreenAnimation);
        Acting<PhoneAnimationItem>(ItemType.PhoneAnimation);
        Acting<PliersAnimationItem>(ItemType.PliersAnimation);
        Acting<PotGreenTreeAnimationItem>(ItemType.PotGreenTree);
        Acting<PumpAnimationItem>(ItemType.PumpAnimation);
        Acting<SawAnimationItem>(ItemType.SawAnimation);
        Acting<ScissorsItem>(ItemType.Scissors);
        Acting<ScorpionAnimationItem>(ItemType.ScorpionAnimation);
        Acting<SeaweedAnimationItem>(ItemType.SeaweedAnimation);
        Acting<SlingshotItem>(ItemType.Slingshot);
        Acting<StrawAnimationItem>(ItemType.StrawAnimation);
        Acting<SwichbladeAnimationItem>(ItemType.SwitchBladeAnimation);
        Acting<TongAnimationItem>(ItemType.tongAnimation);
        Acting<VacuumingAnimationItem>(ItemType.VacuumAnimation);
        tools.Add(ItemType.Grape, kit => kit.Acting(new GrapeAnimationItem { _grapeFull = Full(kit), _grapeUsed = Empty(kit) }));
        tools.Add(ItemType.MilkAnimation, kit =>
            kit.Acting(new MilkAnimationItem { _milkObjectFull = Full(kit), _milkObjectEmpty = Empty(kit) }));
        tools.Add(ItemType.PopcornAnimation, kit =>
            kit.Acting(new PopcornAnimationItem { _boxObjectFull = Full(kit), _boxObjectEmpty = Empty(kit) }));

        // Only registers, unlike the extension method of the same name, which it calls. The
        // component is made inside the builder, so each run makes a new one and no two tools share
        // their state.
        void Acting<T>(ItemType type) where T : ItemAnimationBase, new() => tools.Add(type, kit => kit.Acting(new T()));

        static SceneObject Full(ToolKit kit) => kit.Figure["full"].Object;

        static SceneObject Empty(ToolKit kit) => kit.Figure["empty"].Object;
    }

    /// <summary>
    /// Every syringe gets the same three poses and differs in the one it starts in and the ones its
    /// component is told to go to. Those that inject start full, and those that aspire start empty.
    /// </summary>
    private static void AddSyringes(ToolCatalogue tools)
    {
        const string empty = "empty", half = "half", full = "full";
        // The component gets just the name of its end pose. The name has to match a motion made in
        // Syringe, hence the shared constants.
        Syringe(ItemType.SyringeBlackAnimation, full, () => new SyringeBlackAnimationItem { _syringEmpty = empty });
        Syringe(ItemType.SyringBlackAnimationInject, full, () =>
            new SyringeBlackAnimationInjectItem { _syringHaflEmpty = half, _syringEmpty = empty });
        Syringe(ItemType.SyringBlackAnimationAspire, empty, () =>
            new SyringeBlackAnimationAspireItem { _syringHaflFull = half, _syringFull = full });
        Syringe(ItemType.SyringBlackAnimationAspireOneTurn, empty, () => new SyringeBlackAnimationAspireOneTurnItem { _syringFull = full });
        Syringe(ItemType.SyringGreenAnimationAspireOneTurn, empty, () => new SyringeGreenAnimationAspireOneTurnItem { _syringFull = full });

        // The component comes as a function, not an instance, so that each run of the builder
        // makes its own.
        void Syringe(ItemType type, string start, Func<ItemAnimationBase> tool) => tools.Add(type, kit =>
        {
            // Each pose takes no time, and sets the plunger and the part "full" together. The
            // plunger is pushed by what is missing from the part's own height: with a height scale
            // of 1, "empty" pushes it by 1, "half" by 0.5 and "full" by 0. Note that "full" names
            // both a pose and a part.
            foreach (var (pose, share) in new[] { (empty, 0), (half, 0.5f), (full, 1) })
                kit.Rig.Motion(pose).Push(kit.Rig.Bone(kit.Figure["full"]).Scale.Y - share, 0).Stretch("full", 1, share, 0);
            // The start pose must be one of the three just made.
            kit.Rig.Skeleton.StartAnimation = start;
            // Set on the tool that Acting returns, so it holds for every syringe, whatever its
            // class.
            kit.Acting(tool())._itemDoneQuest = true;
        });
    }

    private static void AddPlaying(ToolCatalogue tools)
    {
        ItemType[] types =
        [
            ItemType.Knife, ItemType.Tongs2, ItemType.WateringCan2, ItemType.Milk, ItemType.CanWater,
            ItemType.Cake, ItemType.Switchblade, ItemType.HairStraightener, ItemType.IceCream,
        ];
        foreach (var type in types)
        {
            // The probe radius follows the same rule as the default in Fit: 0.3, or LeastReach if
            // that is more. The "empty" part is looked up only for the types in ComesBackEmpty,
            // here the milk, the cake and the ice cream, so the other drawings can do without it.
            tools.Add(type, kit => kit.Fit(new ItemPlayAnimation
            {
                _animationTurnOn = ToolMoves.Work,
                _animationTurnOff = ToolMoves.Rest,
                _radiusCheck = MathF.Max(0.3f, kit.LeastReach),
                objRenderer = kit.Model,

                // It replaces the tool's first sprite, so "full" is the whole tool and comes first in the drawing.
                spriteChangeWhenBack = ComesBackEmpty(type) ? kit.Figure["empty"].Drawn.Sprite : null,
            }));
        }
    }

    private static void Holding(this ToolKit kit, ItemHoldAnimationBase tool, AudioClip sound, Bits spray)
    {
        (tool._animationTurnOn, tool._animationTurnOff) = (ToolMoves.Work, ToolMoves.Rest);
        (tool._soundItem, tool._audioSource) = (sound, kit.Voice);
        // The bits start from the jet but belong to the root.
        var burst = (spray with { Count = 3 }).From(kit.Figure["jet"], kit.Root.Transform);
        // Work exists by now, as the ToolKit's constructor adds it. One pass lasts 0.3 seconds, so
        // cues at 0 and 0.15 space the bursts evenly as it loops, with two bursts of 3 in each
        // pass.
        kit.Rig.Skeleton.Data.FindAnimation(ToolMoves.Work).Cue(0, burst).Cue(0.15f, burst);
        kit.Fit(tool);
    }
}
