/*
 * Scripts the first level as a chain of tools: pliers for the thorns, towel for the mud, then
 * bottle and bandage, which share the one wound made from scrape.
 */
namespace Quimbly.Content;

/// <summary>Pomble fell into the brambles.</summary>
internal sealed class Level01() : Level(1, CharacterType.Pomble)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel1>();
        level.Always(m => m.Stretch("wings", 0.45f, 1, 0.25f).Then().Scale("wings", 1, 0.25f));
        var scrape = level.Wound("scrape");

        // One shrink is built per sore-? part, so the number of actions follows the sores in the
        // artwork, not the thorns.
        level.Pliers("thorn-?", PlierObjectInteractType.PutOnCup)
            .DoneEach([.. level.All("sore-?").Select(sore => level.Play(m => m.Shrink(sore.Name, 0.6f)))])
            .Done(face.PlayAnimationVibrateHead, level.After(0.5f, face.PlayAnimationIdle));
        level.Towel("mud-?").Start(level.Sound(Sounds.Giggle))
            .DoneEach([.. level.All("mud-?").Select(mud => level.Burst(mud.Name, Bits.Drops(0xa9754c, 0xdcb088)))]);
        level.Bottle(scrape);
        level.Bandage(scrape).Done(level.Hide("scrape")).End(level.Play(m => m.PopIn("butterfly", 0.5f).Sound(Sounds.Sparkle)));
        level.OnWin(face.PlayAnimationWin);
    }
}
