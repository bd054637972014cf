/*
 * Checks the brush tools and the surfaces they rub away or paint, mostly in small levels built
 * from three shapes. A tool's stroke lays discs on a PaintSurface, which strikes off the points it
 * reaches; once no point is open the surface is covered, and its quest counts the step when the
 * tool is let go. Many tests therefore stop PlayStep with the tool still held, look at the state
 * between covering and release, and then go on by hand with Press, DragTo and Release. World Y
 * grows upwards, stage Y downwards.
 */
using SkiaSharp;

namespace Quimbly.Content.Tests;

public sealed class PaintingTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    /// <summary>
    /// "coat" and "hem" start hidden, to be brought out by painting. "creases" is visible, to be
    /// rubbed away.
    /// </summary>
    private const string Shapes = """
        <circle id="coat" display="none" cx="540" cy="700" r="170" fill="#68c9fa"/>
        <rect id="hem" display="none" x="400" y="1100" width="280" height="120" fill="#68c9fa"/>
        <path id="creases" d="M400 1000H680V1200" fill="none" stroke="#000" stroke-width="8"/>
        """;

    [Theory]
    [InlineData(ItemType.PowderPuff)]
    [InlineData(ItemType.SpoonMask)]
    [InlineData(ItemType.SpoonMaskGreen)]
    [InlineData(ItemType.SpoonMaskOrange)]
    [InlineData(ItemType.SpoonMaskViolet)]
    [InlineData(ItemType.Iron)]
    [InlineData(ItemType.Pencil3d)]
    [InlineData(ItemType.PaintPot)]
    [InlineData(ItemType.PaintBrush)]
    [InlineData(ItemType.LaserDustItem)]
    [InlineData(ItemType.TowelDraw)]
    public void Every_brush_rubs_away_then_paints_and_goes_home_in_silence(ItemType tool)
    {
        using var game = Playing(level =>
        {
            // The same tool does both steps, so the second also shows that it comes out of the
            // first fit for use.
            level.RubAway(tool, "creases");
            level.Paint(tool, "coat");
        });
        var brush = Tool;
        // Read before play, while the tool still rests in its place.
        var home = brush.Transform.Position;

        game.Player.Win();

        Assert.Null(Scene.Find("creases"));
        // The painted coat must end up drawn without its mask, or it would go on showing only
        // where strokes fell.
        Assert.Equal(MaskInteraction.None, Scene.Find("coat")!.Get<SpriteRenderer>()!.MaskInteraction);
        Assert.True(Vector2.Distance(home, brush.Transform.Position) < 0.01f);
        Assert.Empty(Hand.Targets);
        // Looping clips are told by the ending of their names; one still among the voices means
        // the tool went on sounding.
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip!.Name.EndsWith("Loop", StringComparison.Ordinal));
    }

    [Fact]
    public void Discs_are_round_stop_at_the_edge_and_follow_the_strokes_spacing()
    {
        using var app = new TestApp();
        var (node, texture) = (new SceneObject("surface"), new Texture(100, 60));
        // Turns a texel into a position at 100 texels to the unit, with the centre (50, 30) at the
        // origin: (2, 30) becomes (-0.48, 0).
        Transform PointAt(float x, float y) => node.AddChild("point", new Vector2(x - 50, y - 30) / 100).Transform;
        var surface = node.Add(new EraseLevel
        {
            penWidth = 5,
            stepCount = 30,
            snapSensitivity = 2,
            tran_SpriteErase = node.Transform,
            sprite_Erase = Sprite.FromTexture(texture),
            spriteMask_SpriteErase = node.Add<SpriteMask>(),
            listTransformTriggerWins = [PointAt(39, 30), PointAt(40, 30), PointAt(17, 30)],
            eraseQuest = node.Add<IronQuest>(),
        });
        app.Step();

        surface.StrokeTo(PointAt(2, 30).Position);
        // A disc of radius 5 holds 81 texels. Centred on x = 2 it loses the columns at -3, -4 and
        // -5 from its centre, of 9, 7 and 1 texels, which makes 17.
        Assert.Equal(81 - 17, texture.Pixels.Count(uint.MaxValue)); // A whole disc, less what lies beyond the edge.
        surface.StrokeTo(PointAt(80, 30).Position);

        (int X, int Y)[] texels = [(35, 34), (36, 34), (62, 30), (67, 30), (80, 30)];
        // Discs lie 30 apart, at x = 2, 32 and 62; the next, at 92, is past the stroke's end. (35,
        // 34) is 3 and 4 off the second centre, just within 5, and (36, 34) is outside. (67, 30)
        // is on the third's rim, and (80, 30) stays bare.
        Assert.Equal([1f, 0, 1, 1, 0], texels.Select(texel => texture[texel.X, texel.Y].A));
        // A point counts as reached within 7 texels of a disc's centre, the pen's 5 and the snap's
        // 2. 39 is 7 from 32 and goes; 40 is 8 away and 17 is 15 from both neighbours, so they
        // stay open.
        Assert.Equal(surface.listTransformTriggerWins[1..], surface.OpenPoints);
    }

    [Fact]
    public void A_surface_waits_for_its_quest_and_reports_once_at_the_release()
    {
        using var game = Playing(level =>
        {
            level.RubAway(ItemType.Iron, "creases");
            level.Paint(ItemType.Iron, "coat");
        });
        var (first, second) = (SurfaceOf(0), SurfaceOf(1));
        var untouched = second.OpenPoints.Count();

        game.App.Press(Tool.GetCenterLocalPos.Position);
        // Drags over the coat, which belongs to the second step, while the first is still to be
        // done.
        game.App.DragTo(Stage.At(540, 700), 0.5f);
        game.App.Run(0.5f);
        game.App.Release();
        Assert.Equal(untouched, second.OpenPoints.Count());

        game.Player.PlayStep(stop: () => first.IsCovered);
        game.App.Run(1);
        // Covered but still held: a second's wait must not finish the quest.
        Assert.True(first.eraseQuest.IsArmed);
        game.App.Release();
        // Another press and release after the report, which must not count again and take the
        // number below 0.
        game.App.Tap(Vector2.Zero);
        Assert.Equal(0, first.eraseQuest.GetNumberQuestStepCurrent);
    }

    [Fact]
    public void A_brush_is_found_under_a_collider_of_another_layer()
    {
        using var game = Playing(level => level.Paint(ItemType.PaintBrush, "coat"));
        // The grip is a little off the tool's centre, and the cover, of radius 0.2 around it, lies
        // over it.
        var (surface, grip) = (SurfaceOf(0), Tool.GetCenterLocalPos.Position + new Vector2(0.1f, 0));
        var untouched = surface.OpenPoints.Count();
        var cover = Player.Patient!.Object.AddChild("cover");
        cover.Transform.Position = grip;
        cover.Add(new CircleCollider { Radius = 0.2f });
        // Makes sure of the setup: a search over both layers does find the cover first, so picking
        // up the brush has to look in its own layer.
        Assert.Same(cover, Physics.OverlapPoint(grip, LayerMask.Of(cover.Layer, Layers.Item))!.Object);

        game.App.Press(grip);
        game.App.DragTo(Stage.At(540, 700), 0.5f);
        game.App.Run(0.5f);

        Assert.InRange(surface.OpenPoints.Count(), 0, untouched - 1);
    }

    [Theory]
    [InlineData(ItemType.PowderPuff)]
    [InlineData(ItemType.SpoonMask)]
    public void A_box_dropped_in_flight_stays_shut(ItemType tool)
    {
        using var game = Playing(level => level.Paint(tool, "coat"));
        game.Player.PlayStep(stop: () => Hand.IsLocked);

        // Ends the drag directly while the hand is locked, that is, while the tool is still on its
        // way.
        Hand.Controller.SwitchStateEndDrag();
        game.App.Run(1.5f);

        Assert.False(Scene.Find<ApplicatorBox>()!.IsOpen || Hand.IsLocked);
    }

    [Theory]
    [InlineData(700, false)]
    [InlineData(1000, true)]
    public void A_painted_forbidden_point_spoils_a_drawing(float y, bool won)
    {
        using var game = Playing(level =>
        {
            level.Smear(ItemType.PaintBrush, "coat", 0xffffff, leaves: "creases");
            // The coat reaches from y = 530 to 870, so a point at 700 is painted over in covering
            // it, and one at 1000 is left alone.
            level.Root.GetInChildren<Game.DrawItem>()!.listTransTriggerFalse = [level.Root.AddChild("forbidden", Stage.At(540, y)).Transform];
        });
        var surface = SurfaceOf(0);

        // All wanted points are reached in both cases, so the forbidden point alone decides.
        game.Player.PlayStep(stop: () => !surface.OpenPoints.Any());
        game.App.Release();

        // A spoilt drawing leaves its quest armed, for the player to try again; a good one disarms
        // it.
        Assert.Equal(won, !surface.eraseQuest.IsArmed);
    }

    [Fact]
    public void A_smeared_coat_shows_whole_once_the_area_looks_covered_then_sinks_in()
    {
        var coat = new SKColor(0x6f, 0xd9, 0x8a);
        using var game = Playing(level => level.Smear(ItemType.SpoonMaskGreen, "coat", 0x6fd98a, leaves: "hem"));
        var surface = SurfaceOf(0);
        // Every tenth pixel within 140 of the coat's centre. The coat's radius is 170, so the rim
        // is kept out of the comparison.
        var within = (from x in Enumerable.Range(0, 29)
                      from y in Enumerable.Range(0, 29)
                      let at = (X: 400 + 10 * x, Y: 560 + 10 * y)
                      where (at.X - 540) * (at.X - 540) + (at.Y - 700) * (at.Y - 700) < 140 * 140
                      select at).ToArray();

        // Still held, the step does not end, and the patient keeps still. The spoon stays out of the pictures.
        game.Player.PlayStep(stop: () => surface.IsCovered);
        var spoon = Scene.Find<ApplicatorBox>()!.Applicator;
        game.App.Run(0.5f);
        var covered = Pixels();
        game.App.Run(2);
        var (sunk, hem) = (Pixels(), Pixels((540, 1160))[0]);

        // No spot of the area looked, under the whole coat, as it looks once the coat has sunk in.
        Assert.Empty(covered.Zip(sunk, within).Where(pixel => IsNear(pixel.First, pixel.Second)).Select(pixel => pixel.Third));
        Assert.DoesNotContain(sunk, pixel => IsNear(pixel, coat));
        // (540, 1160) is the middle of the hem, which was hidden at first and now shows in its own
        // fill, not in that of the smeared coat.
        Assert.True(IsNear(hem, new SKColor(0x68, 0xc9, 0xfa)));

        // Reads the given spots, or the whole grid if none are given. The spoon is hidden for the
        // shot only, as the step still needs it. At Stage.PixelWidth the picture's pixels are
        // stage coordinates.
        SKColor[] Pixels(params (int X, int Y)[] at)
        {
            spoon.Active = false;
            using var shot = SKBitmap.FromImage(game.App.Snapshot(Stage.PixelWidth));
            spoon.Active = true;
            return [.. (at.Length > 0 ? at : within).Select(spot => shot.GetPixel(spot.X, spot.Y))];
        }

        // Allows 12 a channel, so blending and rounding do not make equal colours differ.
        static bool IsNear(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 12 && Math.Abs(a.Green - b.Green) <= 12 && Math.Abs(a.Blue - b.Blue) <= 12;
    }

    [Fact]
    public void A_player_who_falters_is_shown_what_is_left()
    {
        using var game = Playing(level => level.Paint(ItemType.PaintPot, "coat"));
        var surface = SurfaceOf(0);

        game.Player.PlayStep(stop: () => surface.OpenPoints.Count() <= 4);
        game.App.Release();
        // The hint comes only after a pause without the tool.
        game.App.Run(1.2f);

        var ring = Assert.Single(Scene.FindAll<ZoneInteractTutorial>());
        Assert.Contains(surface.OpenPoints, point => Vector2.Distance(point.Position, ring.Transform.Position) < 0.05f);
    }

    [Fact]
    public void A_brush_let_go_over_a_button_still_paints_when_it_is_dragged_on()
    {
        using var game = Playing(level => level.RubAway(ItemType.Iron, "creases"));
        var untouched = SurfaceOf(0).OpenPoints.Count();

        game.App.Press(Tool.GetCenterLocalPos.Position);
        game.App.MoveTo(Player.Reachable("settings")!.Transform.Position);
        game.App.Release();
        // Presses on the surface and not on the tool, so painting depends on the brush having
        // stayed in hand after the release over the button.
        game.App.Press(SurfaceOf(0).OpenPoints.First().Position);
        game.App.Run(1);

        Assert.True(SurfaceOf(0).OpenPoints.Count() < untouched);
    }

    [Fact]
    public void Each_patch_wears_an_outline_until_the_brush_gets_there()
    {
        using var game = Playing(level => level.Paint(ItemType.PaintPot, "coat hem"));
        Assert.Equal(2, Scene.FindAll<LineInteractTurorial>().Count());

        game.App.Press(Tool.GetCenterLocalPos.Position);
        // Goes round by x = 100, left of both shapes, so that the brush comes to the coat without
        // touching the hem.
        game.App.DragTo(Stage.At(100, 1450), 0.3f);
        game.App.DragTo(Stage.At(100, 700), 0.3f);
        game.App.DragTo(Stage.At(540, 700), 0.3f);

        var outline = Assert.Single(Scene.FindAll<LineInteractTurorial>());
        // Under stage height 950, between the coat's end at 870 and the hem's start at 1100, so
        // the outline left is the hem's.
        Assert.True(outline.Transform.Position.Y < Stage.At(0, 950).Y);
    }

    [Fact]
    public void An_iron_put_back_during_its_delay_stays_silent()
    {
        using var game = Playing(level => level.RubAway(ItemType.Iron, "creases"));

        game.App.Press(Tool.GetCenterLocalPos.Position);
        // Let go after a tenth of a second, before the steam is due; the second that follows would
        // let a forgotten timer sound.
        game.App.Run(0.1f);
        game.App.Release();
        game.App.Run(1);

        Assert.DoesNotContain(Sounds.SteamLoop, game.App.Sounds);
    }

    [Fact]
    public void A_pencil_stuck_to_a_target_goes_home_on_release()
    {
        using var game = Playing(level =>
        {
            level.Paint(ItemType.Pencil3d, "coat");
            // Switches on a target that the paint step does not use, so that the pencil has
            // something to stick to on its way.
            level.Wound("creases")._triggerInteractBase!.Enabled = true;
        });
        var pencil = Tool;
        var home = pencil.Transform.Position;

        game.App.Press(pencil.GetCenterLocalPos.Position);
        game.App.DragTo(Stage.At(600, 1100), 1);
        // Shows that the pencil did stick; otherwise the release would prove nothing.
        Assert.True(Hand.IsLocked);
        game.App.Release();
        game.App.Run(0.5f);

        Assert.False(Hand.IsLocked);
        Assert.Equal(home, pencil.Transform.Position);
    }

    /// <summary>
    /// Finds a surface by the quest it reports to, since the scene holds one for each painting
    /// step. Steps count from 0 in the patient's list.
    /// </summary>
    private static PaintSurface SurfaceOf(int step) =>
        Scene.FindAll<PaintSurface>().Single(surface => surface.eraseQuest == Player.Patient!.GetListQuestChar[step]);
}
