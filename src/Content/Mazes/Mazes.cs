using System.IO.Enumeration;

namespace Quimbly.Content;

/// <summary>
/// Builds a level's maze from <c>Art/Mazes/maze-NN.svg</c>. Besides the board that drawing has the route markers
/// <c>path-1</c>, <c>path-2</c>... from left to right, one of them with <c>data-prize</c>; a hidden <c>runner</c> and a hidden
/// <c>boss</c> with a <c>snout</c> and a <c>jaw</c>, which are copied to each start and to each wrong end; and a <c>glow</c>
/// behind the prize.
/// </summary>
internal static class Mazes
{
    private const string RunnerLayer = "Maze";
    private const string Routes = "path-*";
    private const float Speed = 6;
    private const float BossSize = 0.88f;

    /// <summary>How far the snout and the jaw each travel, in pixels.</summary>
    private const float Bite = 24;

    private static readonly Vector2 RoomForPrize = new(1.7f, 1.5f);

    /// <summary>The parts of a maze, back to front, over the screen's backdrop.</summary>
    private enum Order { Board = MazeScreen.SortingOrder + 1, Boss, Runner, Prize, Bits }

    /// <param name="prize">The part of the level or the patient that is to be won.</param>
    public static Template Of(Level level, string prize) => Of(
        Board(level),
        level.Troubles.Find(prize) ?? Art.Load("Cast", level.Character)[prize],
        level.Character);

    private static Template Of(Drawing drawing, DrawingPart prize, CharacterType patient) => new(drawing.Name, root =>
    {
        var board = new Figure(root.Transform, Layers.Interact, (int)Order.Board).Add(drawing);
        board["glow"].Object.Add(new Pulse { Spin = 30 });
        var routes = board.All(Routes);
        if (routes.Count(IsPrize) != 1) throw new InvalidOperationException($"{drawing.Name} needs exactly one prize path.");

        var maze = root.Add(new MazeGameplay
        {
            _layerCheckMaze = LayerMask.Of(RunnerLayer),
            lastItem = Prize(root, prize),
            lastItemTransform = root.AddChild("prize spot").Transform,
            characterTypes = [.. Runners(drawing, patient)],
            audioSource = root.AddVoice(),
        });

        List<SceneObject> bosses = [];
        foreach (var route in routes)
        {
            var path = root.AddChild(route.Name).Add(new SplinePath { Points = [.. route.Drawn.Points] });
            var runner = Runner(root, drawing["runner"].Whole, path);
            if (IsPrize(route))
            {
                maze.splinePathPrice = path;
                runner.onReachEnd += Burst(maze.lastItem.Transform, Bits.Sparkles with { Count = 24, Speed = 9, Size = 1.5f });
                runner.onReachEnd += () => maze.lastItem.Transform.ScaleTo(2.6f, 0.45f).Eased(Ease.OutBack);
            }
            else
            {
                bosses.Add(Boss(root, drawing, runner, hunger: 0.5f + 0.13f * bosses.Count));
            }
        }

        maze.boss = [.. bosses];
        maze.GetItem();
        maze.SetBossPos();
    });

    /// <summary>The voices of those who run in a level's maze, read from its drawing only when they are wanted.</summary>
    public static IEnumerable<AudioClip> Voices(Level level)
    {
        foreach (var runner in Runners(Board(level), level.Character)) yield return Sounds.Voice(runner);
    }

    private static Drawing Board(Level level) => Art.Load($"Mazes/maze-{level.Number:00}");

    /// <summary>One friend of the patient at the start of each route.</summary>
    private static IEnumerable<CharacterType> Runners(Drawing drawing, CharacterType patient) =>
        Friends(patient).Take(drawing.Parts.Count(part => FileSystemName.MatchesSimpleExpression(Routes, part.Name)));

    private static bool IsPrize(Part route) => route.Drawn.Data("prize") is not null;

    /// <summary>Every third member of the cast after the patient, so that each maze has its own helpers.</summary>
    private static IEnumerable<CharacterType> Friends(CharacterType patient)
    {
        var cast = Enum.GetValues<CharacterType>();
        return Enumerable.Range(1, cast.Length - 1).Select(step => cast[((int)patient + 3 * step) % cast.Length]);
    }

    private static SceneObject Prize(SceneObject root, DrawingPart drawn)
    {
        var (prize, fit) = (root.AddChild("prize"), Piece.Fit(drawn, RoomForPrize));
        var shine = prize.AddChild("shine");
        shine.Add<Pulse>();
        var picture = shine.AddChild("picture", (drawn.Pivot - drawn.Bounds.Center) * fit);
        (picture.Transform.LocalScale, picture.Transform.LocalAngle) = (new Vector2(fit), drawn.Angle);
        picture.Add(new SpriteRenderer { Sprite = drawn.Whole, SortingLayer = Layers.Interact, SortingOrder = (int)Order.Prize });
        return prize;
    }

    private static ItemMazeMoving Runner(SceneObject root, Sprite sprite, SplinePath path)
    {
        var node = root.AddChild("runner", path.Points[0]);
        node.Layer = RunnerLayer;
        node.Add(new CircleCollider { Radius = 1.1f });
        var picture = node.AddChild("picture");
        picture.Add(new Pulse { Amount = 0.08f });
        return node.Add(new ItemMazeMoving
        {
            pathFollower = node.Add(new SplineFollower { Path = path, Speed = Speed }),
            spriteRenderer = picture.Add(new SpriteRenderer
            {
                Sprite = sprite,
                SortingLayer = Layers.Interact,
                SortingOrder = (int)Order.Runner,
            }),
        });
    }

    /// <summary>It snaps at the air, gulps its runner down and is very pleased with itself.</summary>
    /// <param name="hunger">Seconds between its snaps.</param>
    private static SceneObject Boss(SceneObject root, Drawing drawing, ItemMazeMoving runner, float hunger)
    {
        var node = root.AddChild("boss");
        var figure = new Figure(node.Transform, Layers.Interact, (int)Order.Boss, drawing["boss"].Pivot);
        figure.Add(drawing, drawing["boss"], node.Transform).Show();
        node.Transform.LocalScale = new Vector2(BossSize);
        var rig = new Rig(figure, node, drawing.Name);

        rig.Skeleton.StartAnimation = rig.Motion("snap").Shut(1, 0.1f).Squash("boss", 0.06f, 0.25f).Then().Shut(-1, 0.25f).Then(hunger);
        var gulp = rig.Motion("gulp").Shut(-1, 0.12f).Scale("boss", 1.45f, 0.12f).Then().Shut(2, 0.1f)
            .Then().Cue(Burst(node.Transform, Bits.Crumbs(0xffcf48, 0xffffff) with { Count = 12 })).Squash("boss", 0.14f, 0.8f, 3)
            .Then().Stretch("boss", 1.1f, 1, 0.25f).Cue(Burst(node.Transform, Bits.Puffs));
        var doze = rig.Motion("doze").Shut(0, 0).Stretch("boss", 1.1f, 1, 0).Wobble("boss", 5, 1.6f, 1);
        runner.endMoveItem += () =>
        {
            rig.Skeleton.State.SetAnimation(0, gulp, false);
            rig.Skeleton.State.AddAnimation(0, doze, true, 0);
        };
        return node;
    }

    /// <summary>Closes the mouth by a share of a bite; a negative share opens it.</summary>
    private static Motion Shut(this Motion motion, float share, float seconds) =>
        motion.Move("snout", 0, Bite * share, seconds).Move("jaw", 0, -Bite * share, seconds);

    private static Action Burst(Transform source, Bits bits)
    {
        var particles = bits.AddTo(source.Object.AddChild("bits"));
        particles.SortingOrder = (int)Order.Bits;
        return particles.Play;
    }
}
