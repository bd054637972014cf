/*
 * Scripts a level of towel, tongs, swab and bandage, where each cork bursts its own jam stain and
 * the stains and bumps are then treated as groups.
 */
namespace Quimbly.Content;

/// <summary>Brambo was hit by toy corks, and a spider moved in.</summary>
internal sealed class Level03() : Level(3, CharacterType.Brambo)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel3>();
        // One delayed action shared by three steps: each shakes the patient first and returns him
        // to idle half a second later.
        var backToIdle = level.After(0.5f, face.PlayAnimationIdle);
        level.Always(m => m.Squash("lodger", 0.05f, 1.2f).Wobble("lodger", 5, 2.4f, 1));

        level.Towel(level.Spider("spider", "web-?", pull: 70))
            .End(level.Sound(Sounds.Boing), level.Sound(Sounds.Giggle), face.PlayAnimationVibrateBody, backToIdle);
        level.Tongs("cork-1").Start(level.Burst("jam-1", Jam), face.PlayAnimationVibrateHead, backToIdle);
        level.Tongs("cork-2").Start(level.Burst("jam-2", Jam), face.PlayAnimationVibrateBody, backToIdle);
        level.Swab(level.Wounds("jam-?")).End(level.Sound(Sounds.Sigh));
        level.Bandage(level.Wounds("bump-?")).Done(level.Sound(Sounds.Giggle));
        level.OnWin(face.PlayAnimationWin);
    }

    private static Bits Jam => Bits.Drops(0xb558e0, 0x8f9bf5);
}
