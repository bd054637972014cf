/*
 * Builds the menu's level boxes from the remote order, or from a separate level set in
 * store-review mode, then moves the player between menu, play and completion. OnCreate prepares
 * the save data that OnStart needs to build the boxes. A box's play callback records its display
 * index and id, has CharacterManager build the level, and calls PlayGame. Moving to the next level
 * works by display index, while replay, saving and data lookup work by id.
 */
namespace Quimbly.Game;

/// <summary>
/// The game scene's flow between menu, play and completion. A level has an id, which keys the data and the save, and a
/// display index, which is its place in the menu.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    internal ControllerItem _controllerItem = null!;
    internal CharacterManager _characterManager = null!;
    internal DataManager _dataManager = null!;
    internal UIMainManager _UIMainManager = null!;
    internal Template<LevelBox> _levelBoxTemplate = null!;

    private readonly List<LevelBox> _allLevels = [];
    /// <summary>
    /// Stays -1 until a level is first started, so LevelNumber is 0 until then. ReturnHome leaves
    /// the last played id in place.
    /// </summary>
    private int _levelIdCurrent = -1;
    private int _levelIndexFakeShowIngame = -1;
    private bool _isStoreReviewMenu;

    public UIMainManager GetUIMainManager => _UIMainManager;

    public DataManager GetDataManager => _dataManager;

    public ControllerItem GetControllerItem => _controllerItem;

    public CharacterManager GetCharacterManager => _characterManager;

    /// <summary>The id of the level being played.</summary>
    public int GetLevelIndex => _levelIdCurrent;

    /// <summary>The number by which events and ads know the level being played.</summary>
    public int LevelNumber => _levelIdCurrent + 1;

    public void PlayGame()
    {
        VardunSdk.LogEvent("level_start", ["level", LevelNumber]);
        _UIMainManager.SetupUIGamePlay();
        _controllerItem.TurnControl(true);
    }

    public void SetupUICompletedLevel()
    {
        VardunSdk.LogEvent("level_win", ["level", LevelNumber]);
        _UIMainManager.TurnButtonSttingSkipLevel(false);
    }

    public void UnlockNextLevel()
    {
        // With ids 5, 2, 8 at display indices 0, 1, 2, finishing index 1 unlocks id 8, and
        // finishing index 2 wraps round to id 5.
        var id = FromFakeIndexGetNextIDLevel(_levelIndexFakeShowIngame);
        if (!_dataManager.CheckLevelIdExit(id)) return;
        _dataManager.UnlockAndSaveDataLevelByID(id);
        Log.Info($"{id}");
    }

    public void CompletedLevel()
    {
        _controllerItem.TurnControl(false);
        _UIMainManager.SetupUiCompleted();
    }

    public void NexLevel()
    {
        BoxAt(GetNextLeveIndexFake(_levelIndexFakeShowIngame))?.ActiveLevelBoxAction();
        ShowBanner();
    }

    /// <summary>
    /// Looks the box up by id, so the level restarts through the same box action as a choice from
    /// the menu.
    /// </summary>
    public void Replay() => _allLevels.Find(box => box.GetIdLevel == _levelIdCurrent)?.ActiveLevelBoxAction();

    public void ReturnHome()
    {
        _characterManager.ResetGame();
        _controllerItem.TurnControl(false);
        _UIMainManager.SetupUIMenu();
        // Levels unlocked during play are saved at once, but their boxes show it only after this
        // refresh.
        ReloadLevelUnlock();
    }

    public void UnLockAllLevel()
    {
        _dataManager.UnlockAllLevel();
        ReloadLevelUnlock();
    }

    public Sprite? GetIconLevelNextLevel()
    {
        var next = GetNextLeveIndexFake(_levelIndexFakeShowIngame);
        Log.Info($"{next}");
        return BoxAt(next)?.GetSpriteLevel;
    }

    public DataCharacter? GetDataCharLevelCurrent() => _dataManager.GetDataCharacterById(_levelIdCurrent);

    /// <summary>False in store-review mode.</summary>
    public bool CheckUpAppVersionOkToShowGame() => !RemoteConfig.CONFIG.IsUpAppVersion();

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        Pointer.MultiTouch = false;
        InitDataManagerAwake();
    }

    /// <summary>
    /// The boxes must exist before the menu is set up, and their unlocked state comes from the data
    /// prepared in OnCreate.
    /// </summary>
    protected override void OnStart()
    {
        VibrateControl.InitVibration();
        InitDebug();
        CreateListLevelStart();
        InitControllerStart();
        _UIMainManager.SetupUIMenu();
        ShowBanner();
    }

    private static void ShowBanner() => AdsManager.ShowBanner();

    private static void InitDebug() => DebugPanel.Create(DebugOptions.Current);

    private static void ShowLevelRewardPopup() { }

    private void InitDataManagerAwake() => _dataManager.InitDataAwake();

    private void InitControllerStart() => _controllerItem.InitControllerItemStart();

    private void SetupNewLevelCharacter(int idInput, DataCharacter dataCharacterInput)
    {
        _levelIdCurrent = idInput;
        _characterManager.CreateNewLevel(dataCharacterInput);
        PlayGame();
    }

    private void CreateListLevelStart()
    {
        _isStoreReviewMenu = !CheckUpAppVersionOkToShowGame();
        if (_isStoreReviewMenu)
        {
            CreateLevelHideGameUpStore();
            return;
        }

        Log.Warning("Play on mobile");
        // A list that converts to null counts as empty, and then no boxes are made.
        CreateLevelShowGamePublicGame(_dataManager.ConvertStringToArrayInt(RemoteConfig.CONFIG.sortListIdLevel) ?? []);
    }

    private void CreateLevelShowGamePublicGame(int[] arrayIdLevelSortRemote)
    {
        foreach (var id in arrayIdLevelSortRemote)
        {
            // An id without data is skipped without using up an index, so display indices stay
            // gapless. If 9 has no data, the ids 5, 9, 2 give id 5 index 0 and id 2 index 1.
            if (_dataManager.GetDataCharacterById(id) is not { } data) continue;
            var index = _allLevels.Count;
            CreateLevelBox(index, id, CheckLevelUnlockById(id), data).Transform.SiblingIndex = index;
        }
    }

    /// <summary>
    /// Here the display index is the id itself, so the next level is the one whose id is higher by
    /// one. Each box starts unlocked, whatever the save says.
    /// </summary>
    private void CreateLevelHideGameUpStore()
    {
        foreach (var (id, data) in _dataManager.GetListDataCharScriptableHideGame.allCharLevel) CreateLevelBox(id, id, true, data);
    }

    private LevelBox CreateLevelBox(int index, int id, bool unlocked, DataCharacter data)
    {
        var box = _levelBoxTemplate.Instantiate(_UIMainManager.GetPosPutLevelBox);
        box.InitLevelBox(index, id, unlocked, data.iconLevelMenu, () => _dataManager.UnlockAndSaveDataLevelByID(id), () =>
        {
            // Set together with the id below, because the next-level lookups start from this
            // index.
            _levelIndexFakeShowIngame = index;
            SetupNewLevelCharacter(id, data);
        });
        _allLevels.Add(box);
        return box;
    }

    private void ReloadLevelUnlock()
    {
        // Review mode is tested first, so its boxes stay unlocked without asking the save.
        foreach (var box in _allLevels) box.UpdateLevelUnlock(_isStoreReviewMenu || CheckLevelUnlockById(box.GetIdLevel));
    }

    /// <summary>
    /// Falls back to 0 when no box follows: with indices 0 to 4, 3 gives 4 and 4 gives 0.
    /// </summary>
    private int GetNextLeveIndexFake(int levelIndexCurrent) => BoxAt(levelIndexCurrent + 1)?.GetLevelIndexShow ?? 0;

    private int FromFakeIndexGetNextIDLevel(int levelIndexFakeCurrent) =>
        BoxAt(GetNextLeveIndexFake(levelIndexFakeCurrent))?.GetIdLevel ?? 0;

    private bool CheckLevelUnlockById(int id) => _dataManager.CheckLevelUnlockByID(id);

    private LevelBox? BoxAt(int displayIndex) => _allLevels.Find(box => box.GetLevelIndexShow == displayIndex);
}
