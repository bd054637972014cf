/*
 * Plays small levels step by step and checks how tools, their copies in acts, the hand lock and
 * the sounds behave over time. Each test builds its steps in a callback, then drives them through
 * game.Player, which plays whole steps, or game.App, which moves time and the pointer directly.
 * PlayStep with a condition stops in the middle of a step, and the timings that follow are
 * measured from that moment. Results are read back from the built drawing, the current tool and
 * quest, and the clips that are sounding.
 */
namespace Quimbly.Content.Tests;

public sealed class ActTests() : StepTests<CharacterAnimationLevel15>(Shapes)
{
    /// <summary>
    /// Burrs start visible and the patch starts hidden, so a mend can be read as a burr gone or a
    /// patch shown. The two lines start on the burrs and run inwards from opposite sides, which
    /// gives the copied tool two different poses.
    /// </summary>
    private const string Shapes = """
        <circle id="burr-1" cx="300" cy="1000" r="40"/>
        <circle id="burr-2" cx="780" cy="1000" r="40"/>
        <circle id="patch" cx="540" cy="1100" r="40" display="none"/>
        <line id="from-left" class="mark" x1="300" y1="1000" x2="400" y2="960"/>
        <line id="from-right" class="mark" x1="780" y1="1000" x2="700" y2="1060"/>
        <circle id="tummy" class="mark" cx="540" cy="1100" r="80"/>
        <polyline id="route" class="mark" points="440,1100 540,1140 640,1100"/>
        """;

    [Theory]
    [InlineData(ItemType.Scissors, "from-right")]
    [InlineData(ItemType.Dryer, "from-left")]
    public void The_copy_takes_over_in_the_real_tools_pose_and_no_frame_shows_neither(ItemType type, string place)
    {
        // Assigned by the callback while Playing builds the level, before its first use below.
        Act act = null!;
        using var game = Playing(level =>
        {
            act = level.Act(type, place).Blow(0.5f).Travel("burr-1").Snip().Pluck("burr-2");
            // The discard lets a conditional stand as a statement; both kinds of quest get the
            // same act.
            _ = type == ItemType.Dryer ? level.Acts<DryerQuest>(act) : level.Acts<ScissorsQuest>(act);
        });
        var (tool, copy) = (Tool, Built[act.Hand].Object);
        var (model, handle) = (tool._modelSkeletonAndSpriteItem[0], Built[act.ToolPart("base")].Transform);
        // Checked at each step from here on, so one frame with both the model and the copy hidden
        // fails the test, at the takeover as well as at the return.
        game.App.Stepped += () => Assert.True(model.Active || copy.Active);

        game.Player.PlayStep(() => !model.Active);
        Assert.True(Hand.IsLocked);
        // At the takeover the contact points must agree; at the return below it is the handle that
        // must meet the tool's centre, so neither change shows as a jump.
        Assert.InRange(Vector2.Distance(tool.GetPosCheckRay.Position, copy.Transform.Position), 0, 0.05f);

        game.App.RunUntil(() => model.Active);
        Assert.InRange(Vector2.Distance(tool.GetCenterLocalPos.Position, handle.Position), 0, 0.05f);
        // The two may overlap briefly on the way back, but the copy has to be gone 0.1 s later.
        game.App.Run(0.1f);
        Assert.False(copy.Active);
    }

    [Theory]
    [InlineData(ItemType.Milk)]
    [InlineData(ItemType.WateringCan2)]
    public void AToolWhoseTipHangsFarFromTheFingerWorksWithTheFingerInTheMiddleOfASmallRing(ItemType type)
    {
        using var game = TestGame.Playing("""<circle id="spot" class="mark" cx="540" cy="1000" r="20"/>""", level =>
        {
            level.Animate<CharacterAnimationLevel3>();
            level.PlayAct(level.Act(type, "spot").Smile());
        });
        game.App.Run(1);
        // The tool is gripped at its centre, pulled 400 pixels below the ring and brought back so
        // that the finger, not the tip, ends at the ring's centre.
        game.App.Press(Hand.ToolFor(Player.Quest!)!.GetCenterLocalPos.Position);
        game.App.DragTo(Stage.At(540, 1400), 0.5f);
        game.App.DragTo(Stage.At(540, 1000), 0.5f);

        // This is the level's only quest, so an empty list means that it was completed.
        game.App.RunUntil(() => Player.Patient!.GetListQuestChar.Count == 0);
    }

    [Fact]
    public void The_timeline_ignores_the_pointer_loops_its_sound_and_reports_after_the_act()
    {
        Act act = null!;
        using var game = Playing(level => level.Acts<DryerQuest>(act = level.Act(ItemType.Dryer, "tummy").Blow(1)));
        var (tool, quest) = (Tool, Player.Quest!);
        game.Player.PlayStep(() => Hand.IsLocked);
        // The zero point for the times below: the first moment at which the hand is locked.
        var contact = Time.Now;

        game.App.RunUntil(() => IsSounding(Sounds.DryerLoop));
        // The tool takes 0.2 s to reach its place before the act's own clock starts, so the loop
        // is heard at 0.2 s plus its start within the act.
        Assert.Equal(0.2f + act.Loops[0].Start, Time.Now - contact, 0.04f);
        Assert.Equal(0, Vector2.Distance(Built["tummy"].Transform.Position, tool.GetPosCheckRay.Position), 0.05f);
        var docked = tool.Transform.Position;
        // The pointer is dragged away and released while the act runs; the docked tool must follow
        // neither.
        game.App.DragTo(Vector2.Zero, 0.3f);
        game.App.Release();
        Assert.Equal(0, Vector2.Distance(docked, tool.Transform.Position), 0.001f);

        game.App.RunUntil(() => !IsSounding(Sounds.DryerLoop));
        // Blow(1) sounds for one second, so the end lies 1 s after the start: 0.2 + 1 + the loop's
        // start.
        Assert.Equal(1.2f + act.Loops[0].Start, Time.Now - contact, 0.04f);
        game.App.RunUntil(() => !quest.IsArmed);
        // The quest stays armed for the approach, the full act and another 0.3 s, and the hand
        // must be free by then.
        Assert.Equal(0.2f + act.Length + 0.3f, Time.Now - contact, 0.08f);
        Assert.False(Hand.IsLocked);
    }

    [Fact]
    public void Between_two_zones_a_release_sends_the_tool_home_and_both_mends_stay()
    {
        using var game = Playing(level => level.Acts<ScissorsQuest>(Cut(level, "burr-1"), Cut(level, "burr-2")));
        var (tool, quest, home) = (Tool, Player.Quest!, Tool.Transform.Position);

        // Stops between the zones, with one of the two cuts done.
        game.Player.PlayStep(() => quest.GetNumberQuestStepCurrent == 1);
        game.App.Release();
        // Enough time for the released tool to travel back to its place.
        game.App.Run(0.4f);
        Assert.False(tool.IsHeld);
        Assert.Equal(0, Vector2.Distance(home, tool.Transform.Position), 0.01f);

        game.Player.Win();
        // The first burr was dropped before the release and the second after it, so both being
        // hidden shows that going home undid nothing.
        Assert.All(Built.All("burr-?"), burr => Assert.False(burr.Object.Active));
    }

    [Fact]
    public void Run_without_a_drag_a_tool_of_three_parts_snaps_and_returns_part_by_part()
    {
        using var game = Playing(level => level.Acts<ScissorsQuest>(Cut(level, "burr-1")));
        var (tool, quest) = ((ItemAnimationBase)Tool, (ScissorsQuest)Player.Quest!);
        var zone = quest._listStepQuest[0].zoneItemShowAnimation;
        // Replaces the tool's model with three bare parts and gives the zone a bone for each, in
        // the order burr-1, burr-2, tummy. The sound list is emptied, so no clip takes part in the
        // timing.
        var parts = tool._modelSkeletonAndSpriteItem = [.. "abc".Select(name => tool.Object.AddChild($"{name}"))];
        (zone._attachmentItemBone, zone._animationTimeSounds) = ([.. Built.All("burr-? tummy").Select(part => part.Transform)], []);

        // Starts the run directly, since no pointer has carried the tool to the zone.
        tool.SetupAnimationMazeAuto(zone);
        game.App.Run(0.4f);
        Assert.Equal(0, Vector2.Distance(parts[1].Transform.Position, Built["burr-2"].Transform.Position), 0.05f);
        Assert.Equal(0, parts[2].Transform.LocalPosition.Length(), 0.01f);

        // At 0.4 + 0.85 = 1.25 s the parts are back, yet the hand is still locked and the quest
        // armed. Both must be released by 1.35 s, so the report comes after the return and not
        // with it.
        game.App.Run(0.85f);
        Assert.True(Hand.IsLocked && quest.IsArmed);
        Assert.All(parts, part => Assert.Equal(0, part.Transform.LocalPosition.Length(), 0.01f));
        game.App.Run(0.1f);
        Assert.False(Hand.IsLocked || quest.IsArmed);
    }

    [Fact]
    public void A_one_shot_started_by_the_last_sound_plays_to_its_end_through_the_loop_stop_of_the_same_moment()
    {
        using var game = Playing(level => level.Acts<ScissorsQuest>(Cut(level, "burr-1")));
        var (tool, quest) = ((ItemAnimationBase)Tool, (ScissorsQuest)Player.Quest!);
        var zone = quest._listStepQuest[0].zoneItemShowAnimation;
        var (a, b) = (new AudioClip("A", 0.3f), new AudioClip("B", 0.5f));
        tool._modelSkeletonAndSpriteItem = [tool.Object.AddChild("model")];
        // Each delay counts from the entry before it: 0.2 s of approach plus 0.5 gives 0.7 s for
        // the loop, and 1 s more gives 1.7 s for the one-shot.
        zone._animationTimeSounds =
        [
            new() { durationDelayPlay = 0.5f, typeSound = TypeSound.Loop, audioClipPlay = a },
            new() { durationDelayPlay = 1, typeSound = TypeSound.OneShot, audioClipPlay = b },
        ];
        var heard = new Dictionary<AudioClip, List<float>> { [a] = [], [b] = [] };
        var start = Time.Now;
        float? reported = null;
        game.App.Stepped += () =>
        {
            // A time is noted for each step in which a clip sounds, so the first and last entries
            // of a list are its start and its end.
            foreach (var (clip, times) in heard)
                if (IsSounding(clip)) times.Add(Time.Now - start);
            // The ??= keeps the first moment at which the quest is no longer armed and ignores
            // later steps.
            reported ??= quest.IsArmed ? null : Time.Now - start;
        };

        tool.SetupAnimationMazeAuto(zone);
        game.App.Run(2.5f);

        // A loops from 0.7 s and stops at 1.7 s, where B starts and plays its 0.5 s; the step is reported at 2.0 s.
        float[] expected = [0.7f, 1.7f, 1.7f, 2.2f, 2.0f];
        float[] actual = [heard[a][0], heard[a][^1], heard[b][0], heard[b][^1], reported ?? 0];
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 0.04f));
        // The one-shot must have been started once, not cut off and played again when the loop
        // stopped.
        Assert.Single(game.App.Sounds, clip => clip == b);
    }

    [Fact]
    public void A_played_target_reports_only_after_its_bonus_animation_and_the_quests_objects_go_with_it()
    {
        using var game = Playing(level =>
        {
            var quest = (PlayAnimationQuest)level.PlayAct(level.Act(ItemType.Knife, "burr-1").Slice()).Quest;
            // The patch is hidden in the drawing; being listed here is what makes it visible while
            // the quest is current.
            quest._objectActiveQuest = level.Objects("patch");
            // The bonus takes 1 s to shrink the second burr away. If the step were reported when
            // the slice ends, that burr would still be active at the last check.
            quest._listActionItem[0].playAnimationObject._bonusAnim = level.Motion("bonus").Shrink("burr-2", 1);
        });
        Assert.True(Built["patch"].Object.Active);

        game.Player.PlayStep();
        Assert.False(Built["burr-2"].Object.Active || Built["patch"].Object.Active);
    }

    [Fact]
    public void A_change_of_skin_leaves_the_mends_of_earlier_acts()
    {
        using var game = Playing(level =>
        {
            level.Acts<ScissorsQuest>(Cut(level, "burr-1").Show("patch"));
            level.PlayAct(level.Act(ItemType.Knife, "burr-2").Slice().Drop("burr-2"));
        });
        game.Player.Win();

        // In the setup pose both burrs show and the patch is hidden, so this would undo the mends
        // if they were held only in the slots.
        Built.Skeleton.SetSlotsToSetupPose();
        Assert.Equal([false, false, true], Built.All("burr-? patch").Select(part => part.Object.Active));
    }

    [Fact]
    public void A_tool_that_is_placed_is_used_up()
    {
        using var game = Playing(level => level.Acts<HornQuest>(level.Act(ItemType.Horn, "tummy").Place("patch")));
        var tool = Tool;
        game.Player.Win();

        Assert.True(Built["patch"].Object.Active);
        // With the model hidden and the trigger off, the tool can be neither seen nor picked up
        // again.
        Assert.False(tool._modelSkeletonAndSpriteItem[0].Active || tool._triggerItem.Enabled);
    }

    [Fact]
    public void Each_copy_of_a_two_dose_syringe_starts_and_ends_as_the_real_one_is()
    {
        Act[] acts = [];
        using var game = Playing(level => level.Acts<SyringBlackAnimationAspireQuest>(
            acts = [.. new[] { "burr-1", "burr-2" }.Select(place => level.Act(ItemType.SyringBlackAnimationAspire, place).DrawUp())]));
        var real = Tool._skeleton[0]!.Bone("full");
        var seen = acts.ToDictionary(act => act, _ => new List<float>());

        // The condition returns false each time, so it never stops the step and serves only to
        // sample the fill of whichever copy is active.
        game.Player.PlayStep(() =>
        {
            foreach (var act in acts.Where(act => Built[act.Hand].Object.Active))
                seen[act].Add(Built[act.ToolPart("full")].Transform.LocalScale.Y);
            return false;
        });
        // Two doses share one syringe: the first copy goes from 0 up to 0.5, the second starts
        // there and reaches 1. Sorting the pairs makes the check independent of the dictionary's
        // order.
        Assert.Equal([(0, 0.5f), (0.5f, 1)], seen.Values.Select(shares => (shares[0], shares.Max())).Order());
        Assert.All(seen.Values, shares => Assert.Equal(real.LocalScale.Y, shares[^1]));
    }

    [Fact]
    public void A_played_act_keeps_earlier_mends_and_gives_back_the_tool_the_idle_and_the_steps_reactions()
    {
        using var game = Playing(level =>
        {
            level.Acts<ScissorsQuest>(Cut(level, "burr-1"));
            // End attaches a reaction that shows the patch after 0.1 s, so the patch tells below
            // whether the step's reactions were played.
            level.PlayAct(level.Act(ItemType.Knife, "burr-2").Slice().Drop("burr-2")).End(level.Play(m => m.After(0.1f).Show("patch")));
            level.Acts<DryerQuest>(level.Act(ItemType.Dryer, "tummy").Blow());
        });
        game.Player.PlayStep();
        game.App.Run(0.5f);
        // Read only after the first step is over, because Tool then stands for the knife and no
        // longer for the scissors.
        var model = Tool._modelSkeletonAndSpriteItem[0];
        game.Player.PlayStep(() => !model.Active);
        // The act is already under way, so it must finish without the finger.
        game.App.Release();
        game.App.RunUntil(() => Player.Quest is DryerQuest);

        Assert.True(model.Active && Built["patch"].Object.Active);
        // The first burr was removed by the scissors step before and the second by this act;
        // playing the act must not bring the first back.
        Assert.All(Built.All("burr-?"), burr => Assert.False(burr.Object.Active));
        Assert.Equal(Patient.Idle, Built.Skeleton.State.GetCurrent(0)?.Animation.Name);
    }

    [Fact]
    public void A_played_tool_never_blinks_and_the_milk_comes_back_empty()
    {
        Act act = null!;
        using var game = Playing(level =>
        {
            level.PlayAct(act = level.Act(ItemType.Milk, "tummy").Pour(0.3f));
            level.Acts<ScissorsQuest>(Cut(level, "burr-1"));
        });
        var model = Tool._modelSkeletonAndSpriteItem[0];
        // Returning false keeps the step running to its end, with the check made on the way.
        game.Player.PlayStep(() =>
        {
            Assert.True(model.Active || Built[act.Hand].Object.Active);
            return false;
        });
        game.App.Run(0.2f);

        // The real bottle must now show the drawing of the empty one, since the copy that was
        // poured out is gone.
        Assert.Same(ToolKit.DrawingOf(ItemType.Milk)["empty"].Sprite, model.GetInChildren<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void Held_time_is_kept_while_the_can_is_away_and_the_rest_plays_by_itself()
    {
        using var game = Playing(level =>
        {
            level.Hold<WateringCanQuest>("tummy", level.Motion("watering_can").Shrink("burr-1", 2), held: 0.5f);
            level.Acts<DryerQuest>(level.Act(ItemType.Dryer, "tummy").Blow());
        });
        // The track entry is fetched once and kept, so the checks below also show that the same
        // animation is resumed rather than started anew.
        var (can, hold) = (Tool, Built.Skeleton.State.GetCurrent(0)!);

        game.Player.PlayStep(() => hold.TrackTime >= 0.6f);
        Assert.Equal(20, can.Transform.Angle, 0.01f);
        Assert.True(IsSounding(Sounds.WaterLoop));

        game.App.Release();
        game.App.Run(1);
        // One second passes after the release, but the held time stays at the 0.6 s reached
        // before; the can straightens and falls silent.
        Assert.Equal(0.6f, hold.TrackTime, 0.04f);
        Assert.Equal(0, can.Transform.Angle, 0.01f);
        Assert.False(IsSounding(Sounds.WaterLoop));

        game.Player.PlayStep();
        // A held share of 0.5 of the 2 s animation completes the step at 1 s. The remaining second
        // then plays without the tool, which the 1.1 s below covers.
        Assert.Equal(1, hold.TrackTime, 0.04f);
        game.App.Run(1.1f);
        Assert.False(Built["burr-1"].Object.Active);
        Assert.Equal(Patient.Idle, Built.Skeleton.State.GetCurrent(0)?.Animation.Name);
    }

    [Fact]
    public void A_play_tool_without_a_source_loops_a_pooled_sound_until_it_is_destroyed()
    {
        using var game = Playing(level => level.PlayAct(level.Act(ItemType.Milk, "tummy").Pour()));
        var tool = Scene.Find<ItemPlayAnimation>()!;
        // Only a clip is given, with no source of the tool's own, so the sound has to come from
        // the pool.
        tool.soundOn = new AudioConfig { _clip = Sounds.SawLoop };
        game.Player.PlayStep(() => !tool.objRenderer.Active);
        Assert.True(IsSounding(Sounds.SawLoop));

        // A pooled sound does not end by itself with the tool, so destroying the tool has to stop
        // the loop.
        tool.Object.DestroyNow();
        game.App.Step();
        Assert.False(IsSounding(Sounds.SawLoop));
    }

    [Fact]
    public void Leaving_in_the_middle_of_an_act_silences_it()
    {
        using var game = Playing(level => level.PlayAct(level.Act(ItemType.Milk, "tummy").Pour()));
        game.Player.PlayStep(() => IsSounding(Sounds.PourLoop));
        Assert.True(IsSounding(Sounds.PourLoop));

        // Leaves while the pouring loop is sounding, with the act unfinished; two steps are
        // allowed for the change to take effect.
        GameManager.Instance.ReturnHome();
        game.App.Step(2);
        Assert.False(IsSounding(Sounds.PourLoop));
    }

    /// <summary>
    /// The dropped burr becomes inactive, which is how the tests recognise a finished cut.
    /// </summary>
    private static Act Cut(LevelBuilder level, string burr) => level.Act(ItemType.Scissors, burr).Snip(1).Drop(burr);
}
