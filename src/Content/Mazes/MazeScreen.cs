/*
 * Sets up the screen that the mazes are shown on and the icons for its row of friends. AddTo
 * builds a canvas that starts switched off and gives its pieces to a MazeManager, with Icon as the
 * template for one friend. Icons holds a smiling head and a voice for each character. Mazes counts
 * its own layers up from SortingOrder, so changing that number moves the boards and runners too.
 */
namespace Quimbly.Content;

/// <summary>What every maze shares: the manager, the backdrop and the row of friends who cheer the runners on.</summary>
internal static class MazeScreen
{
    /// <summary>On the "Interact" layer: over the patient and the tools, under the buttons and the popups.</summary>
    public const int SortingOrder = 200;

    /// <summary>
    /// Larger than Badge, so friends set this far apart have 0.4 between them.
    /// </summary>
    private const float Spacing = 2.3f;
    private const float Badge = 1.9f;

    /// <summary>
    /// Built once, when the class is first initialized, and draws the whole cast then. A character
    /// whose drawing lacks an eye part, or two enum names with one value, would make that fail.
    /// </summary>
    public static DataMazeIcon Icons { get; } = new()
    {
        allCharIconMazeInfor = Enum.GetValues<CharacterType>().ToDictionary(
            character => character,
            character => new IconMazeInfor { iconCharMaze = Face(Art.Load("Cast", character)), soundIconChar = Sounds.Voice(character) }),
    };

    public static void AddTo(SceneObject root)
    {
        var screen = root.AddCanvas("canvas", SortingOrder, Layers.Interact);
        // Switched off from the start, so the maze does not cover the patient until it is wanted.
        screen.Active = false;
        // Left without a picture here; the manager gets the image below. The shade is added after
        // it, to lie over it and soften it.
        var backdrop = screen.AddChild("backdrop").Add<Image>();
        backdrop.StretchToParent();
        screen.AddChild("shade").Add(new Image { Color = Palette.Cream with { A = 0.35f } }).StretchToParent();

        root.Add(new MazeManager
        {
            _canvasMaze = screen.Get<Canvas>()!,
            _backgroundMaze = backdrop,
            _rootPos = screen.AddChild("friends", Stage.At(540, 296)).Transform,
            _distanceCharDecor = Spacing,
            _charImageOnMazeTemplate = new Template<CharacterDecorateMaze>("friend", Icon),
            soundMazeBite = Sounds.Chomp,
            soundMazeWin = Sounds.Right,
        });
    }

    private static CharacterDecorateMaze Icon(SceneObject root)
    {
        root.Add(new Pulse { Amount = 0.02f });
        root.Add(new Image { Size = new Vector2(Badge), CornerRadius = Badge, Color = Palette.Cream });
        // Only this inner image is given to the friend, so its picture can change while the cream
        // disc behind it stays.
        var face = root.AddChild("face").Add(new Image
        {
            Size = new Vector2(Badge),
            CornerRadius = Badge,
            OutlineColor = Palette.Plum,
            OutlineWidth = 0.09f,
        });
        return root.Add(new CharacterDecorateMaze { _imageChar = face });
    }

    /// <summary>A character's head, smiling.</summary>
    private static Sprite Face(Drawing character)
    {
        // Halfway between the eyes: pivots at (2, 5) and (6, 5) give (4, 5). Centring on the eyes
        // puts the heads alike in their badges, whatever the shape of the body.
        var middle = (character["eye-l"].Pivot + character["eye-r"].Pivot) / 2;
        return character.Smiling().Flattened($"{character.Name} icon", Box.Around(middle, new Vector2(7.2f)));
    }
}
