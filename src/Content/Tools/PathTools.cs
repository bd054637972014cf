namespace Quimbly.Content;

internal static class PathTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Saw, AddSaw);
        tools.Add(ItemType.Weld, kit => kit.Fit(new WeldItem
        {
            _weldAnimTurnOn = ToolMoves.Work,
            _weldAnimTurnOff = ToolMoves.Rest,
            _soundItem = Sounds.WeldLoop,
            _audioSource = kit.Voice,
        }));
        tools.Add(ItemType.Pencil, kit => kit.Fit(new PencilItem
        {
            _animationPencil = kit.Rig.Motion("scribble").Wobble("whole", 7, 0.6f, 4),
            _soundItem = Sounds.ScribbleLoop,
            _soundItemSource = kit.Voice,
        }));
    }

    /// <summary>Turning over sets the saw's width to 1, so it keeps its size in the hand and grows only for the cut.</summary>
    private static void AddSaw(ToolKit kit) => kit.Fit(new SawItem
    {
        _animTurnOn = kit.Rig.Motion("saw").Scale("whole", 1.6f, 0.001f).Shiver("whole", 48, 0, 0.4f, 1).Wobble("whole", 3, 0.4f, 1),
        _animTurnOff = ToolMoves.Rest,
        _soundItem = Sounds.RubLoop,
        _soundDrop = Sounds.Clink,
        _audioSource = kit.Voice,
    })._dragScale = Vector2.One;
}
