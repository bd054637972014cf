namespace Quimbly.Game;

/// <summary>Runs the current level's maze, under a shuffled row of characters, while the drag controller is off.</summary>
public sealed class MazeManager : Singleton<MazeManager>
{
    private const float StartDelay = 1;

    /// <summary>The middle of the row of icons.</summary>
    internal Transform _rootPos = null!;
    internal float _distanceCharDecor = 5;
    internal Canvas _canvasMaze = null!;
    internal Image? _backgroundMaze;
    internal Template<CharacterDecorateMaze> _charImageOnMazeTemplate = null!;
    internal AudioClip? soundMazeBite;
    internal AudioClip? soundMazeWin;

    private readonly List<CharacterDecorateMaze> _listCharImage = [];
    private MazeGameplay? _mazeGameplayCurrent;
    private CharacterType[] _charTypeOnMaze = [];
    private Tween? _tweenStart;

    /// <summary>Holds a maze built ahead, inactive, until it opens.</summary>
    private SceneObject? _waiting;

    public AudioClip? SoundMazeBite => soundMazeBite;

    public AudioClip? SoundMazeWin => soundMazeWin;

    public static void Shuffle<T>(T[] array)
    {
        for (var k = array.Length; k >= 2; k--)
        {
            var j = Dice.Range(0, k);
            (array[k - 1], array[j]) = (array[j], array[k - 1]);
        }
    }

    /// <summary><paramref name="actionDoneMaze"/> runs once, when the prize has been won.</summary>
    /// <remarks>The maze is built at once and its pictures made ready while it waits to open.</remarks>
    public void SetupItemOnMaze(Action? actionDoneMaze)
    {
        GameManager.Instance.GetControllerItem.TurnControl(false);
        _tweenStart?.Kill();
        var maze = BuildMaze();
        _tweenStart = Tween.Delay(this, StartDelay, () => OpenMaze(maze, actionDoneMaze));
    }

    /// <summary>Back to idle from any state, for the level reset.</summary>
    public void ResetMaze()
    {
        Once.Take(ref _tweenStart)?.Kill();
        _mazeGameplayCurrent.OrNone()?.Object.Active = false;
        ResetMazeManager();
    }

    public void ResetMazeManager()
    {
        Once.Take(ref _mazeGameplayCurrent)?.Object.Destroy();
        _canvasMaze.Object.Active = false;
    }

    internal static IconMazeInfor IconOf(CharacterType character) =>
        GameManager.Instance.GetDataManager.GetDataMazeIcon.allCharIconMazeInfor[character];

    protected override void OnStart()
    {
        if (_canvasMaze.Mode == CanvasMode.ScreenCamera) return;
        _canvasMaze.Mode = CanvasMode.ScreenCamera;
        if (CameraManager.Existing is { } cameras) _canvasMaze.Camera = cameras.GetCameraMaze;
    }

    private MazeGameplay? BuildMaze()
    {
        Once.Take(ref _mazeGameplayCurrent)?.Object.Destroy();
        var level = GameManager.Instance.GetDataCharLevelCurrent();
        _waiting ??= new SceneObject("waiting", Transform) { Active = false };
        var made = level?.mazeTemplate?.Instantiate(_waiting.Transform);
        if (made?.Get<MazeGameplay>() is not { } maze)
        {
            made?.Destroy();
            return null;
        }

        _mazeGameplayCurrent = maze;
        // Made since the level's start, so this seldom waits.
        Audio.Ready(maze.GetCharImageTypeOnMaze.Select(character => IconOf(character).soundIconChar).OfType<AudioClip>());
        _backgroundMaze?.Sprite = level!.backgroundSprite;
        BuildIconRow(maze);
        SceneRenderer.Prepare(_canvasMaze.Object);
        SceneRenderer.Prepare(made);
        return maze;
    }

    private void OpenMaze(MazeGameplay? maze, Action? actionDoneMaze)
    {
        if (maze is null)
        {
            Log.Error("maze script null");
            return;
        }

        maze.Transform.SetParent(Transform, keepWorldPose: false);
        maze.OnGetItem += actionDoneMaze + ResetMazeManager;
        _canvasMaze.Object.Active = true;
    }

    private void BuildIconRow(MazeGameplay maze)
    {
        foreach (var icon in _listCharImage) icon.Object.DestroyNow();
        _listCharImage.Clear();

        // The maze's own array, so that each item speaks with the voice of the icon above it.
        _charTypeOnMaze = maze.GetCharImageTypeOnMaze;
        Shuffle(_charTypeOnMaze);
        foreach (var (index, character) in _charTypeOnMaze.Index())
        {
            var icon = _charImageOnMazeTemplate.Instantiate(_rootPos);
            _listCharImage.Add(icon);
            var x = _distanceCharDecor * (index - (_charTypeOnMaze.Length - 1) / 2f);
            icon.TurnChar(true, IconOf(character).iconCharMaze, new Vector2(x, 0));
        }
    }
}

/// <summary>One icon of the row above the maze.</summary>
public sealed class CharacterDecorateMaze : Component
{
    internal Image _imageChar = null!;

    public void TurnChar(bool turn, Sprite? spriteChar, Vector2 newPossition)
    {
        if (turn) (_imageChar.Sprite, Transform.LocalPosition) = (spriteChar, newPossition);
        Object.Active = turn;
    }
}
