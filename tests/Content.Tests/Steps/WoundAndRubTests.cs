/*
 * Covers the tools that treat wounds and rub off dirt: towel, bandage, bottle, foam and shower,
 * and the spider that is rubbed loose. Each test builds a small level, keeps hold of the wounds or
 * sprites it made there, and reads their alpha, fill, tint or children after playing. Many play a
 * step only until one target is left, to show that the final effect waits for the last one.
 */
namespace Quimbly.Content.Tests;

public sealed class WoundAndRubTests() : StepTests<CharacterAnimationLevel3>(Shapes)
{
    private const string Shapes = """
        <circle id="a" cx="400" cy="1100" r="40"/><circle id="b" cx="560" cy="1100" r="40"/><circle id="c" cx="540" cy="500" r="40"/>
        """;

    [Fact]
    public void Rubbing_cleans_a_wound_in_two_halves_and_a_still_towel_does_nothing()
    {
        // The wound is assigned inside the level builder, so it is null until Playing has run.
        var (wound, events) = ((WoundObject)null!, new List<string>());
        using var game = Playing(level =>
            level.Towel(wound = level.Wound("a")).Start(() => events.Add("start")).Done(() => events.Add("done")));

        // Stops as soon as the wound begins to fade, and the pointer then rests. Over 3 s the fade
        // settles at one half and goes no further, since only rubbing starts the second half.
        game.Player.PlayStep(stop: () => wound._spriteWound!.Alpha < 1);
        game.App.Run(3);
        Assert.Equal(0.5f, wound._spriteWound!.Alpha);
        Assert.Equal(["start"], events);
        Assert.False(IsSounding(Sounds.RubLoop));

        game.Player.PlayStep();
        // A further treatment of a wound already clean must not fire the lists again.
        wound.Treatment();
        Assert.Equal(["start", "done"], events);
    }

    /// <summary>
    /// The number is the most bandages that may be seen at once: the tool and its strip in the
    /// normal case, only one of them when the step is a reward.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_bandage_from_the_row_stays_beside_its_strip_but_one_from_the_tray_becomes_it(bool bonus, int most)
    {
        using var game = Playing(level =>
        {
            var step = level.Bandage(level.Wound("a"));
            if (bonus) step.Reward();
            level.Towel("b");
        });
        var tool = Hand.ToolFor(Player.Quest!)!;
        var seen = 0;
        // Looks after each step of the app and keeps the maximum, because an overlap could last a
        // single frame. OrNone guards against a tool that has been destroyed by then.
        game.App.Stepped += () =>
        {
            var shown = tool.OrNone()?._modelSkeletonAndSpriteItem[0].IsActiveInScene == true ? 1 : 0;
            seen = Math.Max(seen, Scene.FindAll<BandagePiece>().Count() + shown);
        };
        game.Player.PlayStep();
        game.App.Run(1.5f);
        Assert.Equal(most, seen);
    }

    [Fact]
    public void The_bottle_holds_the_pointer_for_one_pour_and_only_open_wounds_are_treated()
    {
        WoundObject[] wounds = [];
        using var game = Playing(level =>
        {
            // The third wound is closed. It is handed to both tools all the same, so leaving it
            // out is up to them.
            wounds = [level.Wound("a"), level.Wound("b"), level.Wound("c", TypeWound.Close)];
            level.Bottle(wounds);
            level.Bandage(wounds);
        });

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var lockedAt = Time.Now;
        game.App.Release();
        game.App.RunUntil(() => !Hand.IsLocked);
        // The early release does not shorten the pour: the lock lasts 1.5 s.
        Assert.Equal(1.5f, Time.Now - lockedAt, 0.03f);
        // Of three wounds only the two open ones count, so one pour leaves 1.
        Assert.Equal(1, Player.Quest!.GetNumberQuestStepCurrent);

        game.Player.Win();
        Assert.Equal([1, 1, 0], wounds.Select(wound => wound._fillImage!.FillAmount));
        // The closed wound gets neither filling nor bandage; the open ones get exactly one bandage
        // each.
        Assert.Equal([1, 1, 0], wounds.Select(wound => wound.GetPosPutBandage().Children.Count));
    }

    [Fact]
    public void Foam_cleans_the_coat_at_its_last_patch_and_the_shower_takes_the_foam_away()
    {
        SpriteRenderer coat = null!;
        using var game = Playing(level =>
        {
            var dirt = level.Dust("a b c");
            coat = level["head"].Sprite;
            level.Foam<SprayQuest>(dirt, level.Grime(0x808080));
            level.Wash<ShowerQuest>(dirt);
        });

        // Two of three patches are foamed and the coat is still tinted; its colour comes back in
        // one go with the third.
        game.Player.PlayStep(stop: () => Player.Quest!.GetNumberQuestStepCurrent == 1);
        Assert.NotEqual(Color.White, coat.Material.Tint);
        game.Player.PlayStep();
        Assert.Equal(Color.White, coat.Material.Tint);
        // One lot of bubbles for each patch outlives the foam step, so that the shower has
        // something to remove.
        Assert.Equal(3, Scene.FindAll<SoapBubbles>().Count());

        game.Player.Win();
        Assert.Empty(Scene.FindAll<SoapBubbles>());
    }

    [Fact]
    public void A_spider_falls_only_after_its_last_point()
    {
        // The points have to lie inside the spider's group, so this test wraps the shapes itself
        // and adds the animation class in its own builder.
        using var game = TestGame.Playing($"""<g id="spider" data-pivot="540 800">{Shapes}</g>""", level =>
        {
            level.Animate<CharacterAnimationLevel3>();
            level.Towel(level.Spider("spider", "a b c"));
        });
        var spider = Scene.Find<SpiderObject>()!;

        game.Player.PlayStep(stop: () => Player.Quest!.GetNumberQuestStepCurrent == 1);
        // While a point is left the body is kinematic, so gravity does not move it.
        Assert.Equal(BodyKind.Kinematic, spider._rigidbody2D.Kind);
        game.Player.PlayStep();
        game.App.Run(1.9f);
        // A comparison with null is false, so this also fails if the spider is already gone. It
        // must be below the stage at 1.9 s and removed by 2.1 s.
        Assert.True(spider.OrNone()?.Transform.Position.Y < -Stage.Size.Y / 2);
        game.App.Run(0.2f);
        Assert.Null(spider.OrNone());
    }
}
