/*
 * Builds Crockle's repair: the nest is shot off her spout, two cracks are welded, the missing eye
 * is put back, the glaze is painted and milk is poured. Build fills the fields of one
 * CharacterAnimationLevel14 with skins, motions and an act name, and hands its methods to the
 * steps as callbacks; Evict and TopUp build the two longest acts. Order matters because parts
 * carry over: the eye step leaves the lid on hat-spot with the mouse out, and TopUp starts from
 * there.
 */
namespace Quimbly.Content;

/// <summary>Crockle is chipped, with a wasps' nest on her spout and a lodger inside.</summary>
internal sealed class Level14() : Level(14, CharacterType.Crockle)
{
    public override Template Maze => Mazes.Of(this, "eye-r");

    public override Pallor Pallor => new(0xe6dde0);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel14>();
        // The two skins are a pair and must name the same part, eye-r, which is also the maze
        // piece and the eye that the lodger motion squashes.
        face._body_1eye = level.Rig.Skin("one_eye", hide: "eye-r");
        face._body_2eye = level.Rig.Skin("two_eyes", show: "eye-r", hide: "hole swarm");
        face._idleCrack = level.Motion("idle_crack").Wobble("lid", 4, 0.8f, 5);
        face._idle_Done_1Eye = Patient.Cheer;
        // Kept in a local because the grime is made here but lifted only when the glaze is
        // painted, through DonePlayerZone.
        var dull = level.Grime(Pallor.Rgb);
        // The loop lasts 2.4 s and the blink fits into its tail: the eyes close from 2.0 s to 2.08
        // s and open from 2.1 s to 2.18 s, so they are open again before the loop restarts.
        level.Always(m => m.Squash("wings-*", 0.25f, 2.4f, 18).Wobble("hum", 1.5f, 2.4f, 10).Squash("spurt", 0.025f, 2.4f, 6)
            .Shiver("hover-1", 14, 20, 2.4f, 2).Shiver("hover-2", 26, -10, 2.4f, 3).Shiver("hover-3", -12, 24, 2.4f, 2)
            .Shiver("peep", 5, 0, 2.4f, 1).Squash("steam-heart", 0.06f, 2.4f, 2)
            .At(2).Stretch("peepers", 1, 0.1f, 0.08f).After(0.1f).Scale("peepers", 1, 0.08f));

        // The assignment inside the tuple gives the field and the act the same name. In Evict,
        // wasp-? stands for one character after the dash, so it passes over wasp-baby, who leaves
        // in a later beat.
        level.Acts<SlingShotQuest>((Evict(level, face._slingShot = "sling_shot"), face.SlingShot)).Setup(face.SkinBody_1Eye, face.Idle);

        face._weldFace = level.Motion("weld_face").Wobble("lid", 4, 1.2f, 8).Burst("steam", Bits.Puffs).After(0.6f)
            .Burst("steam", Bits.Puffs);
        // DoneEach lists one callback per crack: the first only shrinks leak-1, while the second
        // also drains the tea, from 0.2 s to 0.8 s.
        level.Weld("crack-1 crack-2").Start(face.WeldFace)
            .DoneEach(
                level.Play(m => m.Shrink("leak-1")),
                level.Play(m => m.Shrink("leak-2").Sound(Sounds.Sip).After(0.2f).Shrink("tea", 0.6f)))
            .End(level.After(0.6f, face.IdleDone_1Eye));

        // The knocks come at 0.3 s and 0.6 s, the second lifting the lid higher (40 against 26).
        // At 1.1 s the lid moves to hat-spot, and it must end there because TopUp returns it to
        // the same place.
        face._idle_Done_2Eye = level.Motion("lodger").Squash("eye-r", 0.15f, 0.4f)
            .After(0.3f).Sound(Sounds.Bonk).Hop("lid", 26, 0.2f).After(0.3f).Sound(Sounds.Bonk).Hop("lid", 40, 0.24f)
            .After(0.5f).MoveTo("lid", "hat-spot", 0.35f, Ease.OutBack).PopIn("mouse").Sound(Sounds.Squeak)
            .Then().Wobble("lid", 6, 0.6f).Sound(Sounds.Giggle);
        level.MazeGripper<EyePieceObject>("eye-r", new PosPutEyePiece { _eyeMaskHideAfterDone = level["hole"].Object })
            .Done(face.SkinBody_2Eye, face.IdleDone_2Eye);

        level.Paint(ItemType.SpoonMask, "glaze-skirt").Start(level.Sound(Sounds.Giggle), face.EyeHappy)
            .Done(dull.DonePlayerZone, level.After(0.5f, level.Hide("worn-*")),
                level.Play(m => m.FadeIn("glaze-spout").Burst("glaze-* handle lid", Bits.Sparkles).Sound(Sounds.Ding)));

        // TopUp's At(0) goes back to the time when the toss began, so the pouring runs alongside
        // it. The lid turns by -382 and later by 382, and shrinks to 0.7 and returns to 1, so it
        // lands upright and at full size.
        level.PlayAct(TopUp(level)).Reward();
        level.OnWin(face.Win,
            level.Play(m => m.Wobble("lid", 7, 1.6f, 2).Wobble("spout", 5, 1.6f, 2).Burst("steam", Bits.Notes), loop: true));
    }

    /// <summary>The first berry only spins a guard. The second sends the nest off with the wasps after it, all but the smallest.</summary>
    private static Act Evict(LevelBuilder level, string name) => level.Act(ItemType.Slingshot, "nest-spot", name)
        .Express("shut", "ouch").Travel("firing-line", 0.3f)
        .Shoot("shot-1").Turn("wasp-1", 720, 0.8f, Ease.OutQuad).Hop("wasp-1", 90, 0.8f).Sound(Sounds.Boing).Express("awake", "open")
        .Shoot("shot-2").Burst("nest", Bits.Crumbs(0xf0c070, 0xd1923f)).Sound(Sounds.Pop).Wobble("spout", 7, 0.6f, 3).Hop("lid", 40, 0.3f)
        .Move("nest", 150, -260, 0.25f, Ease.OutQuad).After(0.25f).FlyOff("nest", 900, -420, 0.55f, 200).Sound(Sounds.Whoosh)
        .Stretch("wasp-3", -1, 1, 0.15f).After(0.1f).OneByOne("wasp-?", 0.1f, (act, wasp) => act.FlyOff(wasp, 1000, -380, 0.55f, 10))
        .After(0.35f).PopIn("wasp-baby", 0.25f).Hop("wasp-baby", 50, 0.35f).Sound(Sounds.Squeak)
        .After(0.4f).FlyOff("wasp-baby", 1050, -520, 0.5f, 20).Sound(Sounds.Whoosh).Smile();

    /// <summary>
    /// The mouse tosses the lid onto the spout and ducks. He comes up with a white moustache, and she toots his hat back.
    /// </summary>
    private static Act TopUp(LevelBuilder level) => level.Act(ItemType.Milk, "rim")
        .Shrink("mouse", 0.3f).Sound(Sounds.Squeak).Express("awake", "open")
        .Move("lid", -220, -30, 0.2f, Ease.OutQuad).Turn("lid", -382, 0.45f, Ease.Linear).Scale("lid", 0.7f, 0.45f)
        .After(0.2f).MoveTo("lid", "spout-tip", 0.25f, Ease.InQuad).After(0.25f).Sound(Sounds.Clink).At(0)
        .Pour(1.4f, Bits.Drops(0xffffff, 0xeaf6ff)).Express("happy", "rest").Squash("body", 0.025f, 1.4f, 3).After(0.4f).PopIn("milk", 0.9f)
        .Travel("aside", 0.25f).Empty().Show("moustache").PopIn("mouse").Sound(Sounds.Plop).Burst("milk", Bits.Drops(0xffffff))
        .Express("pain", "rest").Wobble("lid", 7, 0.6f, 5)
        .After(0.6f).Sound(Sounds.Pop).Burst("steam", Bits.Hearts).PopIn("steam", 0.5f).Smile()
        .Move("lid", 200, -340, 0.25f, Ease.OutQuad).Turn("lid", 382, 0.45f, Ease.Linear).Scale("lid", 1, 0.45f)
        .After(0.25f).MoveTo("lid", "hat-spot", 0.2f, Ease.InQuad)
        .After(0.2f).Sound(Sounds.Clink).Squash("mouse").Sound(Sounds.Giggle);
}
