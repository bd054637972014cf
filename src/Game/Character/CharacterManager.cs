namespace Character;

/// <summary>Clears the last level away and sets up the next: its patient, its room and its row of tools.</summary>
public sealed class CharacterManager : Singleton<CharacterManager>
{
    internal Transform _posPutCharacter = null!;

    private SceneObject? _characterCurrent;

    /// <summary>Whether a level has been cleared away since unused memory was last forgotten.</summary>
    private bool _levelGone;
    private List<ItemType> _listItem = [];

    /// <summary>
    /// What the last level left in memory is forgotten before the next one is set up, in the time that a level's start has.
    /// What the patient and the tools show later, such as other faces, is made ready while the level is played, and so are
    /// the sounds that only this level plays.
    /// </summary>
    public void CreateNewLevel(DataCharacter dataCharacterInput)
    {
        ResetGame();
        App.ForgetUnused(levelGone: _levelGone);
        AudioClip.MakeAhead(dataCharacterInput.sounds);
        _levelGone = false;
        SetupNewChar(dataCharacterInput);
        InitListItem(_characterCurrent!);
        InitItemThisChar();
        SceneRenderer.Prepare(_characterCurrent!);
        SceneRenderer.Prepare(ItemManager.Instance.GetPosPutItem.Object);
    }

    /// <summary>The old level is destroyed at once: left until the end of the frame, its timelines could still fire.</summary>
    public void ResetGame()
    {
        MazeManager.Existing?.ResetMaze();
        TutorialManager.Instance.TurnOffTutorial();
        CharNoteIcon.Instance.ResetNote();
        TrayObject.Instance.ResetTray();
        ItemManager.Instance.ResetAllItem();
        MedicalBoxObject.Instance.ResetMedicalBox();
        InteractObjectManager.Instance.ResetManager();
        DestroyOldChar();

        // What the level left running on the scene's own objects.
        AudioManager.Existing?.StopSounds();
        SoundManager.Existing?.StopEffects();
        EffectWin.Existing?.ResetEffect();
        CameraManager.Existing?.StopShakes();
    }

    public CharacterObject? GetCharacterObjectCurrent() => _characterCurrent.OrNone()?.Get<CharacterObject>();

    private static void ChangeBackground(Sprite? background) => BackgroundManager.Instance.ChangeBackground(background);

    private void SetupNewChar(DataCharacter data)
    {
        CreateNewChar(data.characterTemplate);
        ChangeBackground(data.backgroundSprite);
    }

    private void CreateNewChar(Template template) => _characterCurrent = template.Instantiate(_posPutCharacter);

    private void DestroyOldChar()
    {
        if (Once.Take(ref _characterCurrent) is not { } old) return;
        old.DestroyNow();
        _levelGone = true;
    }

    /// <summary>Reward tools are left out of the row: the tray brings them.</summary>
    private void InitListItem(SceneObject character)
    {
        var quests = character.Get<CharacterObject>()?.GetListQuestChar ?? [];
        _listItem = [.. quests.Where(quest => !quest.CheckItemReward()).Select(quest => quest.GetItemType).Distinct()];
    }

    private void InitItemThisChar() => ItemManager.Instance.InitItemOnQuest(_listItem);
}
