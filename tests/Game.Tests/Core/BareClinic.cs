/*
 * Builds a small but complete game scene in code and lets tests play it through simulated input.
 * The constructor starts a TestApp whose scene comes from Build, Play opens the first level, and
 * Grab and Treat then press, carry and use a tool. The steps given to the constructor decide both
 * which tools exist and which quests each patient gets. A SpotQuest arms its Spot, a Dab held over
 * that spot locks the controller and works for half a second, and the spot's report then completes
 * the quest.
 */
namespace Quimbly.Game.Tests.Core;

/// <summary>The game scene with every manager wired and nothing drawn. Each of its levels runs the same steps.</summary>
internal sealed class BareClinic : IDisposable
{
    public static readonly AudioClip NoteSound = new("note", 0.5f);
    public static readonly AudioConfig Hum = new() { _clip = new AudioClip("hum", 0.5f) };

    private readonly Step[] _steps;
    private int _buttons;

    public BareClinic(Step[]? steps = null, Action<RemoteConfig>? remote = null)
    {
        // Without steps a level has one quest, for the towel.
        _steps = steps ?? [new(ItemType.Towel)];
        // Build is passed as a delegate and reads _steps, so _steps has to be set before the app
        // exists. The remote callback runs from the Starting hook, which is how a test changes the
        // configuration for its own launch.
        var app = new AppDefinition("1.1", new SceneDefinition("Game", Build)) { Starting = () => remote?.Invoke(RemoteConfig.CONFIG) };
        App = new TestApp(app);
        // The scene needs a first step before it is used; a test that calls Relaunch has to step
        // again in the same way.
        App.Step();
    }

    public TestApp App { get; }

    /// <summary>
    /// Looked up on each read, as are the properties built on it, so the clinic still works after
    /// Relaunch has built a new scene. A manager kept in a test's local variable would belong to
    /// the old one.
    /// </summary>
    public GameManager Game => GameManager.Instance;

    public UIMainManager UI => Game.GetUIMainManager;

    public ControllerItem Control => Game.GetControllerItem;

    public TrayObject Tray => TrayObject.Instance;

    /// <summary>
    /// Meant for use while a level is played: the current character can be null, and Quests would
    /// then throw.
    /// </summary>
    public CharacterObject Patient => CharacterManager.Instance.GetCharacterObjectCurrent()!;

    /// <summary>
    /// Inactive boxes are included so that the list can also be read while the menu is hidden.
    /// </summary>
    public List<LevelBox> Boxes => [.. Scene.FindAll<LevelBox>(includeInactive: true)];

    /// <summary>The quests of the level, done ones too.</summary>
    public List<SpotQuest> Quests => [.. Patient.Object.GetAll<SpotQuest>()];

    public static Template Spot { get; } = new("Spot", spot => AddSpot(spot));

    /// <summary>
    /// Single throws unless exactly one active tool has this type. Build makes one template per
    /// distinct type, so steps that repeat a type still share one tool.
    /// </summary>
    public static Dab Tool(ItemType type) => Scene.FindAll<Dab>().Single(tool => tool.GetItemType == type);

    /// <summary>
    /// Opens the box that comes first in the menu, which under a remote order need not be level 0.
    /// It calls the box directly instead of clicking, and returns the clinic so that it can be
    /// chained to the constructor.
    /// </summary>
    public BareClinic Play()
    {
        Boxes[0].ActiveLevelBoxAction();
        App.Step();
        return this;
    }

    public void Click(Button button) => App.Tap(button.Transform.Position);

    /// <summary>
    /// Presses and does not release, so the finger stays down on the tool until the test calls
    /// Release.
    /// </summary>
    public Dab Grab(ItemType type)
    {
        var tool = Tool(type);
        App.Press(tool.Transform.Position);
        return tool;
    }

    /// <summary>Carries the held tool to a quest's spot and waits until it has been worked on.</summary>
    public void Treat(SpotQuest quest)
    {
        // Needs the matching tool in the hand already. Arriving at the spot starts Dab.Work, and
        // the quest is disarmed once the half second is over and the spot has reported.
        App.MoveTo(quest.Spot.Transform.Position);
        App.RunUntil(() => !quest.IsArmed);
    }

    public bool Logged(string message) => App.Logs.Any(entry => entry.Message == message);

    public void Dispose() => App.Dispose();

    /// <summary>
    /// A spot starts with its collider disabled and its marker hidden; SpotQuest passes it to Arm
    /// when its turn comes. The layer name must match the mask that ToolTemplate gives to the tool,
    /// or the probe finds nothing.
    /// </summary>
    private static Spot AddSpot(SceneObject spot)
    {
        (spot.Tag, spot.Layer) = ("Interact", "Interact");
        var marker = Hidden(spot, "Marker").Add<LineInteractTurorial>();
        return spot.Add(new Spot
        {
            _triggerInteractBase = spot.Add(new CircleCollider { Radius = 0.3f, Enabled = false }),
            _lineZoneInteractNew = marker,
        });
    }

    /// <summary>
    /// The layer name Item must match the controller's _layerItem, or a press would not find the
    /// tool. The check point lies 0.5 to the right of the centre, and the drag scale of 1.2 moves
    /// it to 0.6, so a held tool hangs 0.6 to the left of the finger.
    /// </summary>
    private static Template ToolTemplate(ItemType type) => new($"{type}", tool =>
    {
        tool.Layer = "Item";
        tool.Add(new CircleCollider { Radius = 0.6f });
        tool.Add(new Dab
        {
            _itemType = type,
            _centerLocalPos = At(tool, 0, 0),
            _posCheckRay = At(tool, 0.5f, 0),
            _radiusCheckRay = 0.3f,
            _layerMaskInteract = LayerMask.Of("Interact"),
            _dragScale = new Vector2(1.2f),
            _durationScale = 0.5f,
        });
    });

    /// <summary>
    /// The position is local to the parent, so an anchor moves and scales with the object it hangs
    /// on.
    /// </summary>
    private static Transform At(SceneObject parent, float x, float y) => parent.AddChild("Anchor", new Vector2(x, y)).Transform;

    /// <summary>
    /// The child is already inactive when it is returned, so components that callers add start out
    /// on an inactive object.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Active = false;
        return child;
    }

    private static Image AddImage(SceneObject parent) => parent.AddChild("Image").Add<Image>();

    private static SceneObject AddPopup(SceneObject ui)
    {
        var popup = Hidden(ui, "Popup");
        // The image covers the whole stage and blocks, so an open popup shields what lies beneath
        // it from taps.
        popup.Add(new Image { Size = Stage.Size, Blocks = true });
        return popup;
    }

    /// <summary>Every button gets a place of its own along the top of the stage.</summary>
    private Button AddButton(SceneObject parent)
    {
        // Places run from x -5 to 4.5 in steps of 0.5, wide enough for images of 0.4, and the 21st
        // button is back at -5. The tray takes 1 place, the UI 16 and three level boxes 3, which
        // uses up all 20, so one more button would share a place and make clicks ambiguous.
        var button = parent.AddChild("Button", new Vector2(-5 + 0.5f * (_buttons++ % 20), 9));
        button.Add(new Image { Size = new Vector2(0.4f) });
        return button.Add<Button>();
    }

    private void Build()
    {
        var root = new SceneObject("Game");
        root.Add(new CameraManager { _camera = root.AddChild("Camera").Add<Camera>() });
        root.Add<InteractObjectManager>();
        root.Add<AudioManager>();
        root.Add(new BackgroundManager { _imageBackground = AddImage(root) });
        root.Add(new EffectWin
        {
            _particlesLeft = root.AddChild("Left").Add<ParticleSystem>(),
            _particlesRight = root.AddChild("Right").Add<ParticleSystem>(),
        });
        root.Add(new SoundManager
        {
            _audioMusic = root.Add<AudioSource>(),
            _audioEffect = root.Add<AudioSource>(),
            _soundGameMix = new AudioMixer(),
        });

        var hand = Hidden(root, "Hand");
        root.Add(new TutorialManager
        {
            _handObjectRoot = hand,
            _posTarget = At(hand, 0, 1),
            _ringClick = root.AddChild("Ring").Add<SpriteRenderer>(),
        });

        var note = Hidden(root, "Note");
        root.Add(new CharNoteIcon
        {
            _canvas = note,
            _iconDoneQuest = note.AddChild("Done"),
            _iconFalseItem = note.AddChild("Wrong"),
            _soundSourceNote = root.Add<AudioSource>(),
            _soundTrueItem = NoteSound,
            _soundFalseItem = NoteSound,
        });

        var row = root.AddChild("Row", new Vector2(0, -8));
        row.Add(new ItemManager { _limitRight = At(row, -3, 0), _limitLeft = At(row, 3, 0) });
        BuildProps(root);

        // Levels have the ids 0, 1 and 2 and look alike. Both lists of the data manager get this
        // same dictionary, so the ids don't depend on which list the game reads.
        var levels = Enumerable.Range(0, 3).ToDictionary(id => id, _ => new DataCharacter
        {
            characterTemplate = new Template("Patient", BuildPatient),
        });
        // The initialiser runs first, so the controller, the data and the whole UI exist before
        // GameManager is added. The item list takes distinct types because ToDictionary throws on
        // a repeated key.
        root.Add(new GameManager
        {
            _controllerItem = root.Add(new ControllerItem
            {
                _layerItem = LayerMask.Of("Item"),
                _layerCharacter = LayerMask.Of("Player"),
                _handPosition = At(root, 0, 0),
            }),
            _characterManager = root.Add(new CharacterManager { _posPutCharacter = At(root, 0, 0) }),
            _dataManager = root.Add(new DataManager
            {
                _listDataCharScriptable = { allCharLevel = levels },
                _listDataCharScriptableHideGame = { allCharLevel = levels },
                _itemDataQuimbly = { allItemList = _steps.Select(step => step.Type).Distinct().ToDictionary(type => type, ToolTemplate) },
            }),
            _UIMainManager = BuildUI(root.AddChild("UI")),
            _levelBoxTemplate = new("Box", box => box.Add(new LevelBox
            {
                _buttonLevel = AddButton(box),
                _imageBackground = AddImage(box),
                _imageDemoLevel = AddImage(box),
                _imageBanner = AddImage(box),
                _textLevel = box.AddChild("Number").Add<Label>(),
                _lockIcon = box.AddChild("Lock"),
            })),
        });
    }

    private void BuildProps(SceneObject root)
    {
        var tray = Hidden(root, "Tray");
        // The TurnOff and TurnOn anchors hang on the root and keep their place when the tray model
        // moves, while the put positions hang on the tray and travel with it.
        root.Add(new TrayObject
        {
            _posTurnOff = At(root, 9, -5),
            _posTurnOnOnly = At(root, 3, -5),
            _posTurnOnMulti = At(root, 4, -5),
            _posTurnOnCenter = At(root, 0, -5),
            _trayModel = tray,
            _posPutPieceOnTray = At(tray, 0, 0),
            _posPutStick = At(tray, 0, 0),
            _posPutObjectBottle = At(tray, 0, 0),
            _cupObject = Hidden(tray, "Cup"),
            _bottleObject = Hidden(tray, "Bottle"),
            _spriteLayer = tray.Add<SpriteRenderer>(),
            _rewardItemOnTray = tray.Add(new RewardItemOnTray
            {
                _buttonSkipItem = AddButton(tray),
                _iconRewardItem = Hidden(tray, "Badge"),
            }),
        });

        var box = Hidden(root, "MedicalBox");
        root.Add(new MedicalBoxObject
        {
            _posTurnOff = At(root, -9, -5),
            _posTurnOn = At(root, -3, -5),
            _medicalBoxModel = box,
            _medicalCottonTemplate = new("Cotton", cotton => cotton.Add(new MedicalCottonObject
            {
                _triggerInteractBase = cotton.Add(new CircleCollider { Enabled = false }),
            })),
            _posPutMedicalCottonObject = At(box, 0, 0),
        });
    }

    private UIMainManager BuildUI(SceneObject ui)
    {
        ui.Add<Canvas>();
        var (menu, play) = (ui.AddChild("Menu"), ui.AddChild("Play"));
        var (complete, settings, skip, unlock, reward) = (AddPopup(ui), AddPopup(ui), AddPopup(ui), AddPopup(ui), AddPopup(ui));
        // Each call adds another SettingOption to the one settings object, with a button, an image
        // and end points of its own.
        SettingOption AddSwitch() => settings.Add(new SettingOption
        {
            _buttonTurn = AddButton(settings),
            _imageButton = AddImage(settings),
            _leftPos = At(settings, -1, 0),
            _rightPos = At(settings, 1, 0),
        });

        // The item reward sits on the UI object and only its content is a hidden popup, whereas
        // the other popups carry their own component and are inactive together with it.
        return ui.Add(new UIMainManager
        {
            _menuScreen = menu,
            _posPutBoxLevel = menu.Transform,
            _uiGamePlay = play,
            _btSetting = AddButton(play),
            _btSkipLevel = AddButton(play),
            _completeScreen = complete.Add(new CompleteScreen
            {
                _btHome = AddButton(complete),
                _btnReplay = AddButton(complete),
                _btnNextLevel = AddButton(complete),
                _imageBackground = AddImage(complete),
            }),
            _settingScreen = settings.Add(new SettingScreen
            {
                _settingOptionSoundEffect = AddSwitch(),
                _settingOptionMusicBackground = AddSwitch(),
                _settingOptionVibrate = AddSwitch(),
                _canvasGroup = settings.Add<CanvasGroup>(),
                _buttonExitSetting = AddButton(settings),
                _buttonHome = AddButton(settings),
            }),
            _skipLevelScreen = skip.Add(new SkipLevelScreen
            {
                _buttonTurnOff = AddButton(skip),
                _buttonWatchAds = AddButton(skip),
                _imageIconNextLevel = AddImage(skip),
            }),
            _popUpUnlockLevel = unlock.Add(new PopUpUnlockLevel
            {
                _buttonTurnOff = AddButton(unlock),
                _buttonWatchAds = AddButton(unlock),
                _imageIconLevelUnlock = AddImage(unlock),
            }),
            _popUpItemReward = ui.Add(new PopUpItemReward
            {
                _popUpContent = reward,
                _buttonSkipItem = AddButton(reward),
                _buttonUnlock = AddButton(reward),
            }),
        });
    }

    private void BuildPatient(SceneObject patient)
    {
        patient.Layer = "Player";
        patient.Add(new BoxCollider { Size = new Vector2(8, 6) });
        // This query is lazy: the quests and spots are added when the list below is filled, and
        // running through it again would add a second set. Spots stand at x -3, -1, 1 and 3,
        // inside the patient's box of 8 by 6; a fifth, at 5, would fall outside.
        var quests = _steps.Select((step, index) => patient.Add(new SpotQuest
        {
            _itemType = step.Type,
            _itemReward = step.Reward,
            Spot = AddSpot(patient.AddChild("Spot", new Vector2(2 * index - 3, 1))),
        }));
        patient.Add(new CharacterObject
        {
            _questsList = [.. quests],
            _audioSourceChar = patient.Add<AudioSource>(),
            _soundWin = new AudioClip("win", 1),
        });
    }
}

internal sealed record Step(ItemType Type, bool Reward = false);

internal sealed class Spot : InteractBase
{
    public bool IsMarked => _lineZoneInteractNew!.Object.Active;

    /// <summary>
    /// Opens the inherited completion call to Dab, which reports when its work is done.
    /// </summary>
    public void Report() => PlayActionDoneQuest();
}

internal sealed class SpotQuest : QuestBase
{
    public Spot Spot { get; init; } = null!;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // The spot is armed only if Enter accepts the start.
        if (Enter(actionDoneQuest)) Arm(Spot);
    }
}

/// <summary>A tool that locks onto a spot for half a second.</summary>
internal sealed class Dab : ItemObject
{
    private Spot? _spot;

    /// <summary>Makes it refuse to glide home, as an open box does.</summary>
    public bool StaysPut { get; set; }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        // The quest check comes first, so a wrong tool never probes for a spot. The tool follows
        // the finger in either case.
        if (CheckItemTrueOnQuest() && Probe<Spot>() is { } spot) Work(spot);
        FollowFinger(newPos);
    }

    /// <summary>
    /// Runs the same update as a move, so a tool that becomes active over its spot can start work
    /// without another drag.
    /// </summary>
    public override void DragItemActiveOnActivePhase(Vector2 mousePosition) => UpdateItemOnDragPhase(mousePosition);

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch(_spot is not null);

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        // When it stays put, the callback is dropped as well, so nobody hears of an end to the
        // glide.
        if (!StaysPut) base.MoveObjectStartPosSmooth(actionItemMoveEnd);
    }

    private void Work(Spot spot)
    {
        _spot = spot;
        LockControl();
        spot.StartInteractObject();
        // The lock is released and _spot cleared before the report, so whatever the finished quest
        // sets off meets a free tool.
        _sequence = new Sequence(this).Wait(0.5f).OnComplete(() =>
        {
            UnlockControl();
            _spot = null;
            spot.Report();
        });
    }
}
