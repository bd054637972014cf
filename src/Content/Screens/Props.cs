/*
 * Builds the tray and the medical box, each as a node that stays put with a model below it that
 * travels. Stop marks places on the node, not on the model, so they hold still while the model
 * slides between them. AddCup, AddBottle and AddRewardSign fit out the tray's model and return the
 * components from which AddTray fills its TrayObject. What lies in front of what follows from
 * orders counted from DishOrder.
 */
namespace Quimbly.Content;

/// <summary>What slides along the counter: the tray with its cup and bottle, and the medical box.</summary>
internal static class Props
{
    /// <summary>Orders in the "Equipt" layer. A load takes the order just above <see cref="DishOrder"/>.</summary>
    public const int CounterOrder = -20, DishOrder = 10;

    /// <summary>A pulled stick stays in the patient's layer, and is lifted above this order.</summary>
    private const int BehindPulledSticks = 50;

    /// <summary>Where the empty tray catches what is knocked or sawn off.</summary>
    public static Vector2 Landing => GameScene.Layout["tray-stop"].Pivot + Art.Load("Props/tray")["load"].Pivot;

    public static void AddTo(SceneObject root)
    {
        AddTray(root.AddChild("tray"));
        AddMedicalBox(root.AddChild("medical box"));

        // The powder puff and the spoon share this one spot, while the cotton box has a stop of
        // its own.
        var openBox = root.AddAt(GameScene.Layout["open-box"]);
        openBox.Add(new PositionManager
        {
            _posPowderPuffBox = openBox.Transform,
            _posSpoonBox = openBox.Transform,
            _posCottonBox = Stop(root, "cotton-box"),
        });
    }

    /// <summary>
    /// The order ranks the sprite within its layer, and the part's own Depth separates sprites that
    /// share an order.
    /// </summary>
    public static SpriteRenderer AddSprite(SceneObject parent, DrawingPart part, int order, string layer = Layers.Equipt) =>
        parent.AddAt(part).Add(new SpriteRenderer { Sprite = part.Whole, SortingLayer = layer, SortingOrder = order, Depth = part.Depth });

    private static void AddTray(SceneObject node)
    {
        var art = Art.Load("Props/tray");
        var model = AddModel(node, "tray-home");
        var dish = AddSprite(model, art["dish"], DishOrder);
        // Cup and bottle hang on the model, so they ride with the tray; both start switched off.
        var cup = AddCup(model.AddChild("cup"), art);
        var bottle = AddBottle(model.AddChild("bottle"), art);
        node.Add(new TrayObject
        {
            _posTurnOnOnly = Stop(node, "tray-stop"),
            _posTurnOnMulti = Stop(node, "tray-stop-beside-box"),
            _posTurnOnCenter = Stop(node, "tray-centre"),
            _posTurnOff = Stop(node, "tray-home"),
            _trayModel = model,
            _spriteLayer = dish,
            _posPutPieceOnTray = model.AddAt(art["load"]).Transform,
            _cupObject = cup._cupObject,
            _posPutStick = cup._posPutStick,
            _bottleObject = bottle._bottleObject,
            _posPutObjectBottle = bottle._posPutObjectBottle,
            _rewardItemOnTray = AddRewardSign(model.AddCanvas("reward sign", 0), art),
        });
    }

    private static TrayCupObject AddCup(SceneObject cup, Drawing art)
    {
        (cup.Active, cup.Tag) = (false, TagInfor.GetTagCup);
        // A stick has to show between the two halves: the back stands in the patient's layer at
        // 50, under the order that pulled sticks are lifted to, and the front in the "Equipt"
        // layer at 20.
        AddSprite(cup, art["cup-back"], BehindPulledSticks, Layers.Player);
        AddSprite(cup, art["cup-front"], DishOrder + 10);
        // Solid boxes at the left, the floor and the right hold a dropped stick; the top has none,
        // so that it can fall in.
        foreach (var wall in new[] { art["wall-l"], art["wall-floor"], art["wall-r"] })
            cup.Add(new BoxCollider { IsTrigger = false, Offset = wall.Pivot, Size = wall.Bounds.Size });
        return cup.Add(new TrayCupObject { _cupObject = cup, _posPutStick = cup.AddAt(art["drop"]).Transform });
    }

    private static TrayBottleObject AddBottle(SceneObject bottle, Drawing art)
    {
        bottle.Active = false;
        // Back at 10 and front at 20 leave room for a load at 11 to be seen between them.
        AddSprite(bottle, art["bottle-back"], DishOrder);
        AddSprite(bottle, art["bottle-front"], DishOrder + 10);
        return bottle.Add(new TrayBottleObject { _bottleObject = bottle, _posPutObjectBottle = bottle.AddAt(art["afloat"]).Transform });
    }

    private static RewardItemOnTray AddRewardSign(SceneObject sign, Drawing art)
    {
        // World mode lets the sign move with the tray's model, its parent, instead of staying
        // fixed to the screen. It relies on AddCanvas having put a Canvas on the node.
        sign.Get<Canvas>()!.Mode = CanvasMode.World;
        var icon = sign.AddImage(art["reward"]).Object;
        icon.Add(new Pulse { Amount = 0.08f });
        var skip = sign.AddButton(art["skip"], "tray-skip");
        icon.Active = skip.Object.Active = false;
        return sign.Add(new RewardItemOnTray { _iconRewardItem = icon, _buttonSkipItem = skip });
    }

    private static void AddMedicalBox(SceneObject node)
    {
        var art = Art.Load("Props/medical-box");
        var model = AddModel(node, "box-home");
        AddSprite(model, art["case"], DishOrder);
        node.Add(new MedicalBoxObject
        {
            _posTurnOn = Stop(node, "box-stop"),
            _posTurnOff = Stop(node, "box-home"),
            _medicalBoxModel = model,
            _medicalCottonTemplate = Swabs.Cotton,
            _posPutMedicalCottonObject = model.AddAt(art["cotton"]).Transform,
        });
    }

    /// <summary>
    /// The model starts hidden at its home, the same layout entry that the callers use for
    /// _posTurnOff, so its first way in starts where a later way out ends.
    /// </summary>
    private static SceneObject AddModel(SceneObject prop, string home)
    {
        var model = prop.AddAt(GameScene.Layout[home], "model");
        model.Active = false;
        return model;
    }

    private static Transform Stop(SceneObject prop, string name) => prop.AddAt(GameScene.Layout[name]).Transform;
}
