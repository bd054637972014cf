/*
 * Builds the saw, the welder and the pencil. The saw alone needs a helper component, GrowsInHand,
 * which enlarges its model while it is held.
 */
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

    /// <summary>Turning over sets the saw's width to 1, so it is its model that grows in the hand.</summary>
    private static void AddSaw(ToolKit kit)
    {
        // Both parts of the stroke last 0.4 seconds, so they stay in step. The drag scale is set
        // after Fit, which would otherwise overwrite it with 1.3.
        kit.Fit(new SawItem
        {
            _animTurnOn = kit.Rig.Motion("saw").Shiver("whole", 30, 0, 0.4f, 1).Wobble("whole", 3, 0.4f, 1),
            _animTurnOff = ToolMoves.Rest,
            _soundItem = Sounds.RubLoop,
            _soundDrop = Sounds.Clink,
            _audioSource = kit.Voice,
        })._dragScale = Vector2.One;
        kit.Root.Add(new GrowsInHand(kit.Model.Transform, 1.5f));
    }

    private sealed class GrowsInHand(Transform model, float size) : Component
    {
        protected override void OnUpdate()
        {
            var wanted = new Vector2(Get<ItemObject>()!.IsHeld ? size : 1);
            // Closes a share of the remaining gap each frame: at 60 frames a second that is 0.2,
            // so the scale goes from 1 to 1.1, then 1.18. The clamp keeps a frame longer than a
            // twelfth of a second from overshooting.
            model.LocalScale = Vector2.Lerp(model.LocalScale, wanted, MathX.Clamp01(12 * Time.Delta));
        }
    }
}
