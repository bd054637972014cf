/*
 * Checks when a stamp and a spoon give the pointer back and when their quest counts a target. Both
 * tests play until the hand locks, then run the clock in fixed amounts and compare the state on
 * either side of the expected moment. The shapes supply the two prints, and the frog with the two
 * marks for its flight.
 */
namespace Quimbly.Content.Tests;

public sealed class StampAndSpoonTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    private const string Shapes = """
        <circle id="print-1" display="none" cx="400" cy="1100" r="60"/>
        <circle id="print-2" display="none" cx="700" cy="700" r="60"/>
        <circle id="frog" cx="540" cy="400" r="80"/>
        <circle id="frog-landing" class="mark" cx="250" cy="1300" r="5"/>
        <circle id="frog-hop" class="mark" cx="150" cy="1300" r="5"/>
        """;

    /// <summary>A print without an animation reports at once; one whose animation has no skeleton never does.</summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 2)]
    public void Each_stamp_counts_once_and_hands_back(bool hasAnimation, bool hasSkeleton, int left)
    {
        using var game = Playing(level => level.Stamp("print-?"));
        var (quest, stamp) = (Player.Quest!, Scene.Find<StampItem>()!);
        var home = stamp.Transform.Position;
        // Strips the targets before the step is played, so the stamp meets them already without
        // their animation or skeleton.
        foreach (var target in Scene.FindAll<StampItemObject>())
            (target.anim, target.skeleton) = (hasAnimation ? target.anim : null, hasSkeleton ? target.skeleton : null);

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        game.App.Run(0.8f);
        // 0.8 s after the lock neither print has counted; the next second must bring the count, if
        // one is to come.
        Assert.Equal(2, quest.GetNumberQuestStepCurrent);
        game.App.Run(1);
        Assert.Equal((left, false, home), (quest.GetNumberQuestStepCurrent, Hand.IsLocked, stamp.Transform.Position));
        // Without a skeleton the count stays at 2, and two more seconds show that it is not merely
        // late. The case returns here because the check after Win needs a count of zero.
        if (left == 2)
        {
            game.App.Run(2);
            Assert.Equal(2, quest.GetNumberQuestStepCurrent);
            return;
        }

        game.Player.Win();
        Assert.Equal(0, quest.GetNumberQuestStepCurrent);
    }

    [Fact]
    public void The_spoon_stays_locked_until_what_it_flicked_has_rolled_away()
    {
        using var game = Playing(level => level.Spoon("frog"));
        var (quest, frog) = (Player.Quest!, Scene.Find("frog")!);

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        // Letting go during the lock must not cut the roll short: at 2.5 s the hand is still
        // locked, and by 3.3 s it is free.
        game.App.Release();
        game.App.Run(2.5f);
        Assert.True(Hand.IsLocked && quest.IsArmed && frog.Active);

        game.App.Run(0.8f);
        Assert.False(Hand.IsLocked || quest.IsArmed || frog.Active);
        // The frog ends 400 to the left of its hop mark: 150 - 400 = -250 in drawing coordinates.
        Assert.Equal(Stage.At(150 - 400, 0).X, frog.Transform.Position.X, 0.1f);
    }
}
