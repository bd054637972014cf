/*
 * Builds the tools that grip and carry, and gives both kinds of tongs the same motions and rubbing
 * set-up through FitOut. A gripper's component may be wrapped in a GripperObject, which needs a
 * reference to the one fitted on the same root. The tong box is a box with a separate applicator,
 * which carries the probe tip and a loose ball of cotton.
 */
namespace Quimbly.Content;

/// <summary>The grippers, the tongs and the tong box.</summary>
internal static class CarryTools
{
    // The tongs play their "open" animation as they take hold, and their "close" one as they drop what they held.
    private const string Seize = "seize";
    private const string Drop = "drop";

    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Gripper, kit => Gripper(kit));
        tools.Add(ItemType.MazeGripper, kit =>
        {
            // The gripper is fitted while this object is being filled in, so it joins the root
            // before both the GripperObject and the maze item.
            kit.Root.Add(new GripperObject { _gripperItem = Gripper(kit) });
            kit.Fit(new GripperMazeItem());
        });
        tools.Add(ItemType.GripperAnimation, kit =>
            kit.Root.Add(new GripperObject { _gripperAnimationItem = kit.Acting(new GripperAnimationItem()) }));
        // The tongs hold only the names of their two motions. FitOut makes the motions, so it must
        // run in the same builder.
        tools.Add(ItemType.Tongs, kit => FitOut(kit, kit.Fit(new TongsObject { _tongsOpen = Seize, _tongsClose = Drop })._rub));
        tools.Add(ItemType.TongBox, TongBox);
    }

    private static Gripper Gripper(ToolKit kit) =>
        kit.Fit(new Gripper { _gripperOpen = ToolMoves.Open, _gripperClose = ToolMoves.Close, _soundGriper = Sounds.Clamp });

    private static void TongBox(ToolKit kit)
    {
        var (applicator, drawnCotton) = (kit.Figure["applicator"], kit.Figure["cotton"]);
        applicator.Wrap("holster");
        // The probe must travel with the applicator, and the cotton, added below as a child of the
        // tip, travels with it.
        kit.Tip.SetParent(applicator.Transform);

        // This cotton leaves the tool, so it cannot be the drawing's, which the tool's skeleton sorts.
        drawnCotton.Hide();
        var ball = kit.Tip.Object.AddChild("cotton");
        var sprite = ball.Add(new SpriteRenderer
        {
            Sprite = drawnCotton.Drawn.Whole,
            SortingLayer = Layers.Item,
            SortingOrder = 6,
            Depth = Piece.Depth,
        });
        var cotton = ball.Add(new MedicalCottonBox { _spriteRenderers = [sprite] });

        var tong = applicator.Object.Add(new ChildItemTong
        {
            _skeleton = kit.Rig.Skeleton,
            _tongsOpen = Seize,
            _tongsClose = Drop,
            _cottonObject = cotton,
            _posCheckRay = kit.Tip,
            _layerMaskCheck = Layers.Targets,
        });
        FitOut(kit, tong._rub);
        kit.Fit(new TongBoxItem { _childItemTongBox = tong, _cottonObject = cotton });
        // Beckon looks for an ApplicatorBox on this root at each update, so it needs the box
        // fitted above.
        kit.Root.Add(new Beckon(kit));
    }

    private static void FitOut(ToolKit kit, WoundRub rub)
    {
        (rub._soundTongCotton, rub._soundTongSource, rub._rangeUpdateWound) = (Sounds.RubLoop, kit.Voice, 0.4f);
        // The jaws open by 14 degrees and close by 8, which leaves them 6 degrees open round the
        // cotton. Drop opens them 6 more and closes them by 12, back to where they began, so the
        // two must keep adding up to zero.
        kit.Rig.Motion(Seize).Jaws(14, 0.08f).Then().Jaws(-8, 0.1f).Sound(Sounds.Clamp);
        kit.Rig.Motion(Drop).Jaws(6, 0.1f).Then().Jaws(-12, 0.15f);
    }
}
