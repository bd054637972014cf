using Quimbly.Services;

namespace Quimbly.Content.Tests;

/// <summary>
/// The pointer-only player gets out of the spots a restless child leaves the game in, as a child would, and gives up on time
/// where it cannot.
/// </summary>
public sealed class RecoveryTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    private const string Shapes = """
        <rect id="a" x="300" y="700" width="100" height="60"/><rect id="b" x="650" y="1100" width="100" height="60"/>
        <rect id="a-weld" display="none" x="300" y="720" width="100" height="20"/>
        <rect id="b-weld" display="none" x="650" y="1120" width="100" height="20"/>
        <line id="a-path" class="mark" x1="300" y1="730" x2="400" y2="730"/>
        <line id="b-path" class="mark" x1="650" y1="1130" x2="750" y2="1130"/>
        <rect id="mud" x="500" y="400" width="60" height="60"/>
        """;

    /// <summary>
    /// The welder is let go over a button during its first weld, so it stays in the hand. Pressed again where it stands, or sent
    /// home with a tap when a press offset has carried it off the top, it welds the second crack.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1200)]
    public void A_welder_let_go_over_a_button_is_taken_up_again(float carriedUp)
    {
        using var game = PlayingOn(level => level.Weld("a b"));
        var welder = Tool;
        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var button = Player.Reachable("settings")!.Transform.Position;
        game.App.DragTo(button, 0.1f);
        game.App.Release();
        game.App.RunUntil(() => !Hand.IsLocked);

        if (carriedUp > 0)
        {
            game.App.Press(button - new Vector2(0, Stage.At(0, carriedUp).Y - Stage.At(0, 0).Y));
            game.App.DragTo(button, 0.2f);
            game.App.Release();
            Assert.False(Hand.CanPress(welder.GetCenterLocalPos.Position));
        }

        Assert.Same(welder, Hand.Controller.ItemObject);
        game.Player.PlayStep();
        Assert.IsType<TowelQuest>(Assert.Single(Player.Patient!.GetListQuestChar));
    }

    /// <summary>The player meant to watch for the bonus tool, but its ad fails, and no other comes: the way out is taken.</summary>
    [Fact]
    public void A_bonus_tool_with_no_ad_to_watch_is_skipped()
    {
        using var game = PlayingOn(level => level.Weld("a").Reward());
        game.Services.Ads.FailLoads(AdKind.Rewarded);
        game.Services.Ads.FailNextShow(AdKind.Rewarded);
        game.Player.Rewards = RewardChoice.Unlock;

        game.Player.PlayStep();
        Assert.IsType<TowelQuest>(Assert.Single(Player.Patient!.GetListQuestChar));
        Assert.False(AdsManager.CanReward(PopUpItemReward.Placement));
    }

    [Fact]
    public void A_wait_counts_the_frames_that_its_own_test_runs()
    {
        using var app = new TestApp();
        var started = Time.UnscaledNow;
        Assert.Throws<TimeoutException>(() => app.RunUntil(() =>
        {
            app.Run(1);
            return false;
        }, timeoutSeconds: 10));
        Assert.InRange(Time.UnscaledNow - started, 10, 11);
    }
}
