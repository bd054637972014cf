/*
 * Assembles the playable scene as one tree under a "Game" root and hands the managers the objects
 * they drive. Build makes cameras, sound, room, tool row, props and hints first, then the
 * GameManager, whose initializer creates the last managers and the screens. The play node is
 * shared: room, counter and game buttons hang on it, and UIMainManager receives it as _uiGamePlay.
 * Places come from Layout, and ScreenOrder ranks the UI canvases.
 */
namespace Quimbly.Content;

/// <summary>The scene that the whole game is played in: the managers, and the screens and props that they drive.</summary>
internal static class GameScene
{
    /// <summary>The counter, and where things stand around it.</summary>
    public static Drawing Layout => Art.Load("Screens/stage");

    public static void Build(DataManager data)
    {
        var root = new SceneObject("Game");
        var camera = root.AddChild("camera").Add<Camera>();
        root.AddChild("cameras").Add(new CameraManager
        {
            _camera = camera,
            _cameraMaze = root.AddChild("maze camera").Add(new Camera { Enabled = false }),
        });
        AddSound(root.AddChild("sound"));

        var play = root.AddChild("play");
        AddRoom(root, play);
        AddToolRow(root.AddChild("tools"));
        Props.AddTo(root);
        MazeScreen.AddTo(root.AddChild("maze"));
        Hints.AddTo(root, camera);
        root.AddChild("targets").Add<InteractObjectManager>();
        root.AddChild("debug").Add<DebugManager>();

        var patient = root.AddChild("patient");
        root.Add(new GameManager
        {
            _dataManager = root.AddChild("data").Add(data),
            _characterManager = patient.Add(new CharacterManager { _posPutCharacter = patient.Transform }),
            _controllerItem = root.AddChild("controller").Add(new ControllerItem
            {
                _layerItem = LayerMask.Of(Layers.Item),
                _layerCharacter = LayerMask.Of(Layers.Character),
                _handPosition = root.AddChild("finger").Transform,
            }),
            _UIMainManager = AddScreens(root.AddChild("screens"), play),
            _levelBoxTemplate = Menu.Card,
        });

        // Comes after the last manager is added, so the tree is complete by the time it runs.
        Collector.SceneLoaded();
    }

    /// <summary>The sounds that the splash began to make are waited for here, where the scene loads, so that none starts late.</summary>
    private static void AddSound(SceneObject node)
    {
        // Blocks before the music source is added: that one has PlayOnStart set, so its clip must
        // be ready by then.
        Sounds.MakeAhead().Wait();
        node.AddChild("named sounds").Add<AudioManager>();
        node.Add(new SoundManager
        {
            _audioMusic = node.AddChild("music").Add(new AudioSource
            {
                Clip = Sounds.Music,
                Loop = true,
                PlayOnStart = true,
                Output = Mix.Music,
            }),
            _audioEffect = node.AddVoice(),
            _soundClick = Sounds.Click,
            _soundGameMix = Mix.Mixer,
        });
    }

    private static void AddRoom(SceneObject root, SceneObject play)
    {
        var room = play.AddCanvas("room", 0, Layers.Background).Add(new Image { Size = Stage.Size });
        root.AddChild("background").Add(new BackgroundManager { _imageBackground = room });
        Props.AddSprite(play, Layout["counter"], Props.CounterOrder);
    }

    private static void AddToolRow(SceneObject node)
    {
        // Needs at least two points. The row sits midway and both limits are its children, placed
        // relative to that middle: ends at x = -2 and 6 give a row at 2 with limits at -4 and 4,
        // which move along with it.
        var ends = Layout["row"].Points;
        var middle = (ends[0] + ends[1]) / 2;
        var row = node.AddChild("row", middle);

        // The first tool stands at _limitRight, and a level reads from the left.
        node.Add(new ItemManager
        {
            _itemPos = row.Transform,
            _limitRight = row.AddChild("first", ends[0] - middle).Transform,
            _limitLeft = row.AddChild("last", ends[1] - middle).Transform,
        });
    }

    private static UIMainManager AddScreens(SceneObject node, SceneObject play)
    {
        // Hung under play and not under the screens node, so that hiding play hides these buttons
        // with the room and counter.
        var buttons = play.AddCanvas("buttons", ScreenOrder.Buttons);
        var menu = node.AddCanvas("menu", ScreenOrder.Menu);
        node.AddCanvas("banner strip", ScreenOrder.Strip).AddImage(Layout["strip"]);

        // Both ways into the settings take one path: the menu's button invokes this one's OnClick
        // when pressed, so a listener added here later still serves the two of them.
        var settings = buttons.AddButton(Layout["settings"]);
        return node.Add(new UIMainManager
        {
            _uiGamePlay = play,
            _btSetting = settings,
            _btSkipLevel = buttons.AddButton(Layout["skip"]),
            _menuScreen = menu,
            _posPutBoxLevel = Menu.Fill(menu, openSettings: () => settings.OnClick.Invoke()),
            _completeScreen = Completion.AddTo(node),
            _settingScreen = SettingsPopup.AddTo(node),
            _skipLevelScreen = OfferPopups.AddSkip(node),
            _popUpUnlockLevel = OfferPopups.AddUnlock(node),
            _popUpItemReward = OfferPopups.AddRewardTool(node),
        });
    }
}

/// <summary>The canvases of the UI layer, back to front.</summary>
internal static class ScreenOrder
{
    /// <summary>
    /// A higher number is drawn in front: an offer at 60 covers the menu at 30 and the completion
    /// card at 40, and the settings at 70 cover the offer. The tutorial's glove and ring are
    /// sprites, yet take the Hints order too.
    /// </summary>
    public const int Hints = 10, Buttons = 20, Menu = 30, Completion = 40, Strip = 50, Offers = 60, Settings = 70;
}
