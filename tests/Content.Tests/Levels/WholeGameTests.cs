/*
 * Checks the game as a whole: that the levels lead into one another and between them use all
 * quests, drivers and tools, that a finished level can be collected, that pictures are made before
 * they are needed, and that random play still wins. Two tests replace the app's RunFrame so that
 * each frame is also drawn to a small surface, because painting happens only when something draws.
 * Reflection over the game's assembly supplies the kinds to be covered.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quimbly.Content.Tests;

public class WholeGameTests
{
    [Fact]
    public void All_levels_are_won_in_one_run_by_next_alone_and_use_every_quest_and_tool()
    {
        using var game = new TestGame();
        // Gathered level by level before Win, because "next" puts another patient in
        // Player.Patient.
        var (quests, drivers) = (new List<QuestBase>(), new List<Type>());
        game.Player.Pick(1);
        for (var number = 1; number <= Level.All.Count; number++)
        {
            // The index is zero-based: level 1 has index 0.
            Assert.Equal(number - 1, GameManager.Instance.GetLevelIndex);
            drivers.Add(Player.Patient!._animationBase.GetType());
            quests.AddRange(Player.Patient.GetListQuestChar);
            game.Player.Win();
            game.Player.Tap("next");
        }

        // "Next" on the last level wraps round to the first.
        Assert.Equal(0, GameManager.Instance.GetLevelIndex);
        // Except leaves the kinds that no level used, so a failure lists them by name.
        Assert.Empty(ConcreteKinds<AnimationBase>().Except(drivers));
        Assert.Empty(ConcreteKinds<QuestBase>().Except(quests.Select(quest => quest.GetType())));
        // Range takes a start and a count, so this covers the item types 0 to 100, both included.
        Assert.Empty(Enumerable.Range(0, 101).Select(value => (ItemType)value).Except(quests.Select(quest => quest.GetItemType)));
    }

    /// <summary>
    /// Level 26 has a maze, a painted sheet, a locked reward tool and its ad, each of which left something lasting holding on to
    /// the level, and with it its painted pixels, through the next level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_keeps_a_level_once_the_next_has_begun(bool drawn)
    {
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        // Drawing is a case of its own, since the renderer's caches could hold the level as well.
        // Undrawn, the app keeps its own RunFrame.
        using var game = new TestGame(prepare: !drawn ? null : app => app.RunFrame = seconds =>
            App.Step(seconds, () => SceneRenderer.Draw(surface.Canvas, 270, 480, partWay: () => { })));
        var patient = PlayedThrough(game, 26);
        // Beginning another level makes the game's own references move on; only then does a
        // surviving patient mean that something else holds it.
        game.Player.Pick(1);
        GC.Collect();
        Assert.False(patient.TryGetTarget(out _));
    }

    /// <summary>Apart, so that no reference to the patient outlives it on the caller's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> PlayedThrough(TestGame game, int number)
    {
        game.Player.Pick(number);
        var patient = new WeakReference<SceneObject>(Player.Patient!.Object);
        game.Player.Win();
        game.Player.Tap("home");
        game.Player.ReachMenu();
        return patient;
    }

    [Fact]
    public void The_completion_screen_and_the_menu_are_made_ready_while_the_patient_dances_and_paint_nothing_as_they_show()
    {
        // The last level's menu shows the most: every portrait, each unlocked.
        var (painted, frames) = (new List<(long Frame, int? StepsLeft, string Sprite)>(), new List<(long Frame, bool Complete, bool Menu)>());
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        // A static hook, set before the game exists so that the earliest paintings are caught too,
        // and cleared in the finally block lest it record for other tests.
        RasterCache.WasPainted = (sprite, _) => painted.Add((Time.Frame, StepsLeft(), sprite.Name));
        try
        {
            using var game = new TestGame(
                remote: new { listIdLevelUnlock = string.Join(',', Level.All.Select(level => level.Number - 1)) },
                prepare: app => app.RunFrame = seconds => App.Step(seconds, () =>
                {
                    SceneRenderer.Draw(surface.Canvas, 270, 480, partWay: () => { });
                    // Noted after the draw, under the same Time.Frame as the paintings of that
                    // frame, so that the two lists can be matched below.
                    if (GameManager.Existing?.GetUIMainManager is { } ui) frames.Add((Time.Frame, ui._completeScreen.Object.Active, ui._menuScreen.Active));
                }));
            // What is made ready, and when, is checked here, not how fast: each picture has time to make all it is given.
            SceneRenderer.Spare = TimeSpan.FromHours(1);
            game.Player.Pick(Level.All.Count);
            game.Player.Win();
            game.Player.Tap("home");
            game.Player.ReachMenu();
            game.App.Run(1);
        }
        finally
        {
            RasterCache.WasPainted = null;
        }

        // StepsLeft is null without a patient, and null > 0 is false, so portraits may be painted
        // outside a level or once no step is left, but not during play.
        Assert.DoesNotContain(painted, paint => paint.StepsLeft > 0 && paint.Sprite.Contains("portrait", StringComparison.Ordinal));
        // The menu's frame is the one after the last without it. If the menu is missing up to
        // frame 899, that gives 900, the return from the level and not an earlier showing.
        var (complete, menu) = (frames.First(frame => frame.Complete).Frame, frames.Last(frame => !frame.Menu).Frame + 1);
        Assert.DoesNotContain(painted, paint => paint.Frame == complete || paint.Frame == menu);

        // Null when there is no manager or no patient yet, as in the first frames.
        static int? StepsLeft() => CharacterManager.Existing?.GetCharacterObjectCurrent()?.GetListQuestChar.Count;
    }

    [Fact]
    public void Every_tool_type_has_a_template_of_that_type_and_every_tool_class_is_in_one()
    {
        using var app = new TestApp();
        var (catalogue, tools) = (ToolCatalogue.Build().allItemList, new List<ItemObject>());
        foreach (var type in Enumerable.Range(0, 101).Select(value => (ItemType)value))
        {
            var tool = Assert.Contains(type, catalogue).Instantiate();
            // The tool itself must carry the type it is listed under; a match on a child would not
            // do.
            Assert.Contains(type, tool.GetAll<ItemObject>().Select(part => part.GetItemType));
            // Inactive children count as well, since a tool may hold parts that start switched
            // off.
            tools.AddRange(tool.GetAllInChildren<ItemObject>(includeInactive: true));
        }

        Assert.Empty(ConcreteKinds<ItemObject>().Except(tools.Select(tool => tool.GetType())));
    }

    [Fact]
    public void A_restless_child_finds_no_dead_end()
    {
        using var monkey = new Monkey(seed: 7);
        monkey.Run(minutes: 6);
        // Without a win the monkey might have been stuck from the start and still have raised no
        // error.
        Assert.True(monkey.Wins > 0);
    }

    /// <summary>
    /// IsSubclassOf leaves out T itself, and abstract classes are dropped because no object can be
    /// exactly of their type.
    /// </summary>
    private static IEnumerable<Type> ConcreteKinds<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);
}
