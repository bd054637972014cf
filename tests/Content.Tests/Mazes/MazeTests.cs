/*
 * Plays the maze step in a small handmade level: its endings, its runners and their sounds, its
 * tap hint, and what happens when it is blocked, cancelled or missing. PlayingMaze builds a level
 * with a maze step followed by a towel step; the maze opens by itself a little later, so tests
 * that need it call Open, and those about the time before it do not. Tools, targets and the
 * fixture come from the StepTests base.
 */
using static Quimbly.Game.MazeGripperQuest;

namespace Quimbly.Content.Tests;

public sealed class MazeTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    /// <summary>
    /// "patch" is the prize and starts hidden, so its being active shows that it was fitted. "mud"
    /// is there for the towel step that follows the maze.
    /// </summary>
    private const string Shapes = """
        <rect id="patch" display="none" x="460" y="900" width="160" height="120"/>
        <circle id="mud" cx="540" cy="1200" r="50"/>
        """;

    /// <summary>Each row also plays one of the five drawings.</summary>
    [Theory]
    [InlineData(7, TypeMazeEnd.GripperAuto, TrayType.Normal)]
    [InlineData(13, TypeMazeEnd.TongClamp, TrayType.Normal)]
    [InlineData(14, TypeMazeEnd.GripperClamp, TrayType.Normal)]
    [InlineData(19, TypeMazeEnd.GripperClamp, TrayType.Bottle)]
    [InlineData(26, TypeMazeEnd.Animation, TrayType.Normal)]
    public void Every_ending_counts_once_fits_the_prize_and_hands_control_back(int number, TypeMazeEnd ending, TrayType tray)
    {
        using var game = PlayingMaze(number, ending, tray);
        var quest = Player.Quest!;
        // Where each tool rests before play, to be compared once the step is over.
        var homes = Scene.FindAll<ItemObject>().ToDictionary(tool => tool, tool => tool.Transform.Position);
        // Control is taken away from the moment the step begins, even before the maze shows.
        Assert.False(Hand.Controller.Enabled);
        // Null for endings that bring no gripper into the scene; the checks on its openings are
        // then left out.
        var gripper = GripperObject.Instance?._gripperItem;
        if (gripper is not null) MarkOpenings(game, gripper);

        game.Player.PlayStep();
        Assert.Equal(ending != TypeMazeEnd.GripperClamp, Built["patch"].Object.Active);
        // With GripperClamp the maze only yields the prize, and the player carries it over in a
        // second part. The other endings have fitted it by now.
        if (ending == TypeMazeEnd.GripperClamp) game.Player.PlayStep();
        game.App.Run(1);
        if (ending == TypeMazeEnd.GripperAuto) Assert.Equal(LaysInOrder(gripper!), Laying(game));

        // Exactly 0: an ending counted twice would have taken it below.
        Assert.Equal(0, quest.GetNumberQuestStepCurrent);
        Assert.True(Built["patch"].Object.Active && Hand.Controller.Enabled);
        Assert.Null(Scene.Find<MazeGameplay>());
        Assert.All(homes, home => Assert.Equal(home.Value, home.Key.Transform.Position));
        // Winning takes the towel step too, so control must really have come back.
        game.Player.Win();
    }

    [Fact]
    public void One_runner_travels_at_a_time_with_the_voice_of_the_icon_above_it_and_is_bitten_once()
    {
        using var game = PlayingMaze();
        var maze = Open(game);
        var (runner, other) = (maze.itemMazeMoving[0], maze.itemMazeMoving[1]);
        // An icon belongs to the runner in the same column, so they are matched by X within 0.01.
        var above = Scene.FindAll<CharacterDecorateMaze>()
            .Single(icon => MathF.Abs(icon.Transform.Position.X - runner.Transform.Position.X) < 0.01f);

        game.App.Tap(runner.Transform.Position);
        // Tapped while the first is on its way, so this one must stay put.
        game.App.Tap(other.Transform.Position);
        Assert.Equal((true, false), (runner.IsMoving, other.IsMoving));
        var friend = MazeScreen.Icons.allCharIconMazeInfor.Values.Single(icon => icon.iconCharMaze == above._imageChar.Sprite);
        Assert.Equal((friend.soundIconChar, true), (maze.audioSource.Clip, maze.audioSource.Loop));

        game.App.RunUntil(() => !runner.IsMoving);
        // The bite replaces the looping voice on the same audio source and plays once.
        Assert.Equal((Sounds.Chomp, false, true), (maze.audioSource.Clip, maze.audioSource.Loop, maze.audioSource.IsPlaying));
        game.App.Run(0.3f);
        Assert.Equal(Vector2.Zero, runner.Transform.LocalScale);
        // A runner that has been eaten, now shrunk to nothing, must refuse to set off again.
        runner.StartMoving();
        Assert.False(runner.IsMoving);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_popup_or_an_ad_does_not_reach_the_maze(bool ad)
    {
        using var game = PlayingMaze();
        var maze = Open(game);
        // An ad holds the game's time, whereas the popup lies over the maze; either must keep the
        // tap from the runners.
        if (ad) Time.Held = true;
        else game.Player.Tap("settings");
        game.App.Run(0.5f);
        game.App.Tap(maze.itemMazeMoving[0].Transform.Position);
        Assert.DoesNotContain(maze.itemMazeMoving, runner => runner.IsMoving);
    }

    [Fact]
    public void Any_tap_on_the_maze_ends_its_tap_hint()
    {
        using var game = PlayingMaze();
        var maze = Open(game);
        var hand = TutorialManager.Instance._handObjectRoot;
        Assert.True(hand.Active);

        var lowest = maze.itemMazeMoving.Min(runner => runner.Transform.Position.Y);
        // World Y grows upwards, so three units under the lowest runner is a spot where none can
        // be hit.
        game.App.Tap(new Vector2(maze.itemMazeMoving[0].Transform.Position.X, lowest - 3));
        Assert.DoesNotContain(maze.itemMazeMoving, runner => runner.IsMoving);
        Assert.False(hand.Active);
        // The fallback is false, so true proves that the hint was saved as seen.
        Assert.True(SaveLoadDataSimple.LoadBool(nameof(TutorialEnum.Tutorial_Hand_Click_Icon_Maze_First_Time), false));
    }

    [Fact]
    public void A_reset_cancels_a_maze_that_is_about_to_open()
    {
        using var game = PlayingMaze();
        Assert.Null(Scene.Find<MazeGameplay>());
        CharacterManager.Instance.ResetGame();
        // Longer than the 1.2 seconds that Open allows, so a maze still due would have appeared.
        game.App.Run(2);
        Assert.Null(Scene.Find<MazeGameplay>());
        Assert.False(MazeManager.Instance._canvasMaze.Object.Active);
    }

    [Fact]
    public void A_level_without_its_maze_reports_it_and_opens_nothing()
    {
        using var game = PlayingMaze(prize: null);
        // Announced before time runs on, as the error is raised when the maze tries to open.
        game.App.ExpectError("maze script null");
        game.App.Run(1.2f);
        Assert.False(MazeManager.Instance._canvasMaze.Object.Active);
    }

    private static MazeGameplay Open(TestGame game)
    {
        // Time for the delayed opening to pass. Called straight after PlayingMaze, before any
        // other step is played.
        game.App.Run(1.2f);
        return Scene.Find<MazeGameplay>()!;
    }

    private TestGame PlayingMaze(
        int number = 7, TypeMazeEnd ending = TypeMazeEnd.GripperAuto, TrayType tray = TrayType.Normal, string? prize = "patch") =>
        TestGame.Playing(Fixture(level =>
        {
            // The result is dropped: each call matters for the step it adds to the level. The last
            // arm serves TypeMazeEnd.Animation.
            _ = ending switch
            {
                TypeMazeEnd.GripperAuto => level.MazeAuto<CommonPieceObject>("patch", new CommonPosPutPieceObject()),
                TypeMazeEnd.TongClamp => level.MazeTongs<CommonPieceObject>("patch", new CommonPosPutPieceObject()),
                TypeMazeEnd.GripperClamp => level.MazeGripper<ChipObjectPiece>("patch", new PosPutChip(), tray),
                _ => level.MazeAct(level.Act(ItemType.GripperAnimation, "patch").Bring("patch")),
            };
            level.Towel("mud");
        }, number, prize));
}
