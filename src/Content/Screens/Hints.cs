/*
 * Builds the game's wordless feedback into the scene. AddTo hangs the tutorial hand, the note
 * bubble and two confetti cannons under the root; the helpers for hand and bubble make the
 * pictures first, then add the component that drives them with its references already set. Hand
 * and bubble share ScreenOrder.Hints.
 */
namespace Quimbly.Content;

/// <summary>What the game tells the player without words: the pointing hand, the tick and the cross, and the confetti.</summary>
internal static class Hints
{
    private static readonly uint[] PartyColors = [0xff7d85, 0xffb63f, 0xffe066, 0x7fdc7a, 0x5cc2f2, 0xb58cf2, 0xff9ccb];

    public static void AddTo(SceneObject root, Camera camera)
    {
        AddHand(root.AddChild("tutorial"));
        AddNote(root.AddAt(GameScene.Layout["note"]));

        var win = root.AddChild("confetti");
        win.Add(new EffectWin
        {
            _camera = camera,
            _particlesLeft = AddCannon(win, "left", 81),
            _particlesRight = AddCannon(win, "right", 99),
        });
    }

    private static void AddHand(SceneObject node)
    {
        var art = Art.Load("Props/hand");
        // Ring and glove are hidden in different ways below: the glove is deactivated, while the
        // ring stays active at zero scale and appears as it is scaled up.
        var ring = Props.AddSprite(node, art["ring"], ScreenOrder.Hints, Layers.UI);
        var hand = Props.AddSprite(node, art["glove"], ScreenOrder.Hints, Layers.UI).Object;
        (hand.Active, ring.Transform.LocalScale) = (false, Vector2.Zero);
        node.Add(new TutorialManager { _handObjectRoot = hand, _posTarget = hand.AddChild("fingertip").Transform, _ringClick = ring });
    }

    private static void AddNote(SceneObject node)
    {
        var note = node.AddCanvas("bubble", ScreenOrder.Hints);
        note.Active = false;
        node.Add(new CharNoteIcon
        {
            _canvas = note,
            _iconDoneQuest = AddIcon("done"),
            _iconFalseItem = AddIcon("wrong"),
            _soundTrueItem = Sounds.Right,
            _soundFalseItem = Sounds.Wrong,
            _soundSourceNote = node.AddVoice(),
        });

        SceneObject AddIcon(string name)
        {
            var icon = note.AddImage(Art.Load("Props/note")[name]).Object;
            // Grows from 0.2 of full size, not the default 0.8, each time the icon is enabled, and
            // takes 0.3 seconds over it.
            icon.Add(new PopIn { From = 0.2f });
            return icon;
        }
    }

    /// <summary>
    /// Particles spread 11 to either side of the aim: 81 gives 70 to 92 and 99 gives 88 to 110, so
    /// the two cannons mirror each other about 90.
    /// </summary>
    private static ParticleSystem AddCannon(SceneObject parent, string name, float aim) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = [.. Art.Load("Props/confetti").Parts.Select(part => part.Whole)],
        Colors = [.. PartyColors.Select(rgb => Color.Hex(rgb))],
        Burst = 36,
        Rate = 22,
        Duration = 0.8f,
        Life = (2.2f, 3.1f),
        Speed = (20, 56),
        Direction = (aim - 11, aim + 11),
        Size = (0.8f, 1.4f),
        Spin = (-300, 300),
        Gravity = new Vector2(0, -7),
        Drag = 2.2f,
        SortingLayer = Layers.UI,
    });
}
