/*
 * Scripts a cleansing: a shower rinses off clay, then chalk, candles and lighter work on one
 * shared ring while the patient floats. Colour is a second thread: Grey drains the patient early
 * in Build and returns the drain action, which the lighter step calls with partial shares and the
 * change_color motion calls with 0. The ghost's motions, the floating logic and the ring are
 * prepared before the steps, since the steps use them.
 */
namespace Quimbly.Content;

/// <summary>Boolie is caked in clay under a paper charm.</summary>
internal sealed class Level09() : Level(9, CharacterType.Boolie)
{
    private static readonly Bits Clay = Bits.Crumbs(0xe0732c, 0xf59a48, 0xb85420);

    public override Pallor Pallor => new(0xb4d2ff, Grey: 0.35f);

    protected override void Build(LevelBuilder level)
    {
        var ghost = level.Animate<CharacterAnimationLevel9>();
        var drain = Grey(level);
        level.Always(m => m.Shiver("gloom-l", 0, 9, 2, 1).Shiver("gloom-r", 0, -9, 2, 1).Shiver("imp-?", 5, 16, 2, 1));
        // Lumps slide down by 110 as they flatten, except clay-5, which stays put. A lump's fade
        // starts at 0.55 and lasts 0.45, so it ends with the one-second slide.
        var rinse = level.Motion("watering_can").OneByOne("clay-?", 0.55f, (m, lump) => m
            .Move(lump, 0, lump == "clay-5" ? 0 : 110, 1, Ease.InQuad).Stretch(lump, 1.04f, 0.55f, 1, Ease.InQuad)
            .After(0.55f).FadeOut(lump, 0.45f).Burst(lump, Clay).Sound(Sounds.Squelch));
        ghost._watering_can = rinse;
        ghost._idle_Brown = level.Motion("idle_brown").At(0.6f).Shiver("body", 5, 0, 0.6f).Burst("clay-1 clay-4", Clay).Then();
        ghost._idle_Gray = level.Motion("idle_gray").Wobble("charm", 7, 1.2f).Sound(Sounds.Sigh);
        ghost._idle_ChangeColor = level.Motion("change_color").Cue(() => drain(0)).Sound(Sounds.Sparkle)
            .Burst("ribbon", Bits.Sparkles with { Count = 24, Speed = 12 }).At(0.3f);
        ghost._remove_Paper = level.Motion("remove_paper").Wobble("charm", 12, 0.4f, 3)
            .Then().FlyOff("charm", 620, -160, 0.8f).Sound(Sounds.Pop).Cue(level.Relief.Invoke)
            .Then().PopIn("star-clip").Sound(Sounds.Ding);

        var lift = level["lift"];
        var floating = level.Root.Add(new CharacterLevel9Logic
        {
            _characterPos = lift.Transform,
            _posMoveUp = lift.Transform.Parent!.Object.AddChild("up", Art.Px(0, -105)).Transform,
            _shadowObject = level["shadow"].Object,
            _durationMove = 0.8f,
        });
        var ring = level.Ring(ghost);
        var flap = level.Play(m => m.Wobble("arm-l", 16, 0.6f, 1).Wobble("arm-r", -16, 0.6f, 1));
        var sway = level.Play(m => m.Wobble("body", 2.5f, 4.6f, 3).Wobble("tail", 14, 4.6f, 6)
            .Wobble("arm-l", 28, 4.6f, 8).Wobble("arm-r", -28, 4.6f, 8)
            .After(1).Wobble("charm", 6, 1.5f, 3).After(1.5f).Wobble("charm", 16, 2, 9).Sound(Sounds.Giggle));

        level.Hold<WateringCanQuest>("shower", rinse).Setup(ghost.PlayAnimationIdleBrown).End(ghost.PlayAnimationIdleGray);
        level.Chalk(ring).Setup(floating.MoveCharacterUp, level.Sound(Sounds.Whoosh)).End(Dispel("gloom-l"));
        level.Candles(ring).Done(flap).End(Dispel("gloom-r"));
        // The count is read each time the action runs: 3 gives a share of 0.64 and flap, 1 gives
        // 0.48 and sway.
        level.Lighter(ring)
            .Done(() => drain(0.4f + 0.08f * ring.GetNumberCandleCurrent()), () => (ring.GetNumberCandleCurrent() > 1 ? flap : sway)())
            .DoneEach([.. level.All("imp-?").Select(imp => level.Play(m => m.PopIn(imp.Name).Burst(imp.Name, Bits.Sparkles)))])
            .End(floating.MoveCharacterDown, level.Hide("ring"));
        level.OnWin(level.Root.Add(new AddAnimation { _animationChar = level.Skeleton, _animator = Patient.Win, layerAnim = 99 }).AddAnim);

        Action Dispel(string cloud) => level.Play(m => m.Shrink(cloud).After(0.3f).Burst(cloud, Bits.Puffs).Sound(Sounds.Pop));
    }

    /// <summary>Drains the patient's colours, and returns the action that fades the drain to a share of 1.</summary>
    private Action<float> Grey(LevelBuilder level)
    {
        var material = Pallor.Apply(new Material());
        var troubles = level.All("clay-? gloom-? charm star-clip").SelectMany(part => part.Sprites);
        // Clay, gloom, charm and clip are left out, so they keep their own colours. The other body
        // sprites share one material, so a single change recolours them together.
        foreach (var sprite in level["body"].Sprites.Except(troubles)) sprite.Material = material;
        // Captured by the returned action and updated at each tween step, so a new fade starts
        // from the share last reached: after drain(0.64) has finished, drain(0.48) runs from 0.64
        // to 0.48.
        var drained = 1f;
        return share => Tween.Value(level.Skeleton, drained, share, 0.5f, now => Pallor.Apply(material, drained = now));
    }
}
