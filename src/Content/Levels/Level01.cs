namespace Quimbly.Content;

/// <summary>Pomble fell into the brambles.</summary>
internal sealed class Level01() : Level(1, CharacterType.Pomble)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel1>();
        var scrape = level.Wound("scrape");

        level.Pliers("thorn-?", PlierObjectInteractType.PutOnCup)
            .DoneEach([.. level.All("sore-?").Select(sore => level.Play(m => m.Shrink(sore.Name, 0.6f)))])
            .Done(face.PlayAnimationVibrateHead, level.After(0.5f, face.PlayAnimationIdle));
        level.Towel("mud dirt");
        level.Bottle(scrape);
        level.Bandage(scrape).Done(level.Hide("scrape"));
        level.OnWin(face.PlayAnimationWin);
    }
}
