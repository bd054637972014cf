namespace Quimbly.Game;

/// <summary>A maze. A tapped item travels its path, one at a time: one path leads to the prize, the others to a boss.</summary>
public sealed class MazeGameplay : Component
{
    private const TutorialEnum TapTutorial = TutorialEnum.Tutorial_Hand_Click_Icon_Maze_First_Time;

    internal LayerMask _layerCheckMaze;

    /// <summary>Item i travels path i with the voice of character i.</summary>
    internal ItemMazeMoving[] itemMazeMoving = [];
    internal SplinePath[] splinePath = [];
    internal SplinePath splinePathPrice = null!;

    /// <summary>The prize.</summary>
    internal SceneObject lastItem = null!;

    /// <summary>Where the prize goes when it is won.</summary>
    internal Transform lastItemTransform = null!;
    internal SceneObject?[] boss = new SceneObject?[2];
    internal CharacterType[] characterTypes = [];
    internal AudioSource audioSource = null!;

    private Camera _camera = null!;

    /// <summary>The prize has reached its spot.</summary>
    public event Action? OnGetItem;

    public Transform GetPosPutItem => lastItem.Transform;

    public CharacterType[] GetCharImageTypeOnMaze => characterTypes;

    // The next four are for laying a maze out while its template is built, never in play.

    public void GetItem()
    {
        splinePath = [.. Object.GetAllInChildren<SplinePath>()];
        itemMazeMoving = [.. Object.GetAllInChildren<ItemMazeMoving>()];
    }

    public void RandomPoint()
    {
        MazeManager.Shuffle(splinePath);
        MazeManager.Shuffle(itemMazeMoving);
        foreach (var (item, path) in itemMazeMoving.Zip(splinePath)) item.SetSplinePath(path);
        Log.Info("Random point");
    }

    public void SetBossPos()
    {
        lastItem.Transform.Position = splinePathPrice.End;
        foreach (var (biter, path) in boss.Zip(splinePath.Where(path => path != splinePathPrice))) biter?.Transform.Position = path.End;
    }

    public void SetSpriteItemMoving(DataMazeIcon icons)
    {
        MazeManager.Shuffle(characterTypes);
        foreach (var (item, character) in itemMazeMoving.Zip(characterTypes))
        {
            var sprite = icons.allCharIconMazeInfor.GetValueOrDefault(character).iconCharMaze;
            if (sprite is null) Log.Error("null sprite");
            item.SetSprite(sprite);
        }
    }

    protected override void OnValidate() => audioSource ??= Get<AudioSource>()!;

    protected override void OnStart()
    {
        _camera = Camera.Main;
        foreach (var (index, item) in itemMazeMoving.Index())
        {
            var isPrize = splinePath[index] == splinePathPrice;
            item.SetMoveToBoss(!isPrize);
            if (isPrize) item.onReachEnd += MoveLastItem;
            else item.endMoveItem += PlaySoundBite;

            var voice = MazeManager.IconOf(characterTypes[index]).soundIconChar;
            item.onReachStart += () => PlayAudioSoundIcon(voice);
            item.endMoveItem += TurnOffAudio;
        }

        OnGetItem += OnDoneGame;
        TutorialManager.Instance.ShowTutorialClickOnPoint(TapTutorial, itemMazeMoving[0].Transform.Position);
    }

    protected override void OnUpdate()
    {
        // A tap meant for a popup or an ad must not reach the maze behind it.
        if (!Pointer.WentDown || Pointer.IsOverUI || Time.Held) return;
        var tapped = Physics.OverlapPoint(_camera.ScreenToWorld(Pointer.Position), _layerCheckMaze)?.Get<ItemMazeMoving>();
        if (tapped is not null && !itemMazeMoving.Any(item => item.IsMoving)) tapped.StartMoving();
        TutorialManager.Instance.DoneTutorial(TapTutorial);
    }

    protected override void OnDestroy()
    {
        OnGetItem -= OnDoneGame;
        foreach (var item in itemMazeMoving)
        {
            item.onReachEnd -= MoveLastItem;
            item.endMoveItem -= PlaySoundBite;
        }
    }

    private void MoveLastItem()
    {
        lastItem.Transform.MoveTo(lastItemTransform.Position, 0.5f).OnComplete(() => OnGetItem?.Invoke());
        PlaySoundWin();
    }

    private void OnDoneGame() => Object.Active = false;

    private void PlayAudioSoundIcon(AudioClip? clip) => Play(clip, loop: true);

    private void PlaySoundWin() => Play(MazeManager.Instance.SoundMazeWin, loop: false);

    /// <summary>Waits for the frame's end, so that the bite outlives the cutting of the voice.</summary>
    private void PlaySoundBite()
    {
        StartRoutine(Bite());

        IEnumerator<Wait> Bite()
        {
            yield return Wait.EndOfFrame;
            Play(MazeManager.Instance.SoundMazeBite, loop: false);
        }
    }

    private void TurnOffAudio() => SoundControl.StopSoundEffectLoopCurrent(audioSource);

    private void Play(AudioClip? clip, bool loop)
    {
        audioSource.Stop();
        (audioSource.Clip, audioSource.Loop) = (clip, loop);
        audioSource.Play();
    }
}
