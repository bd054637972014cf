/*
 * Draws small scenes into a bitmap of 540 × 960 pixels and checks the colours at chosen spots,
 * along with the counters that tell how many rasters were painted, kept or copied. The constructor
 * lays a white backdrop; a test then adds components with Put and calls Draw or AssertShows, which
 * draws a fresh frame before it reads pixels. Square and Backdrop parse a new sprite at each use,
 * and the raster counts rely on that. Tests of preparation also set SceneRenderer.Spare, the time
 * a frame may give to it, and those that watch Painter.Met clear it again, because both are
 * static.
 */
using SkiaSharp;

namespace Quimbly.Engine.Tests;

public sealed class PictureTests : IDisposable
{
    private const uint Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, White = 0xffffff;

    private readonly TestApp _app = new();
    /// <summary>
    /// At 50 pixels to the unit this shows 10.8 × 19.2 units, just the size of Backdrop.
    /// </summary>
    private readonly SKBitmap _picture = new(540, 960);
    private readonly SKCanvas _canvas;

    public PictureTests()
    {
        _canvas = new SKCanvas(_picture);
        // White behind everything makes blends easy to predict: a colour at opacity 0.6 has its
        // empty channels raised to 0.4 × 255 = 102, or 0x66.
        Put(new SpriteRenderer { Sprite = Backdrop(), SortingLayer = "Background" });
    }

    /// <summary>
    /// Two units wide and centred on the origin, so it spans -1 to 1 both ways. Its white fill lets
    /// the renderer's Color show unchanged. Keep the result in a variable where two renderers must
    /// share one sprite.
    /// </summary>
    private static Sprite Square => DrawingTests.Parse("<rect x='100' y='100' width='200' height='200' fill='#fff'/>").Whole;

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        _canvas.Dispose();
        _picture.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void A_part_shows_its_own_shapes_under_inherited_styles_clips_and_opacity()
    {
        var drawing = DrawingTests.Parse("""
            <defs>
              <linearGradient id="flag"><stop offset=".5" stop-color="#f00"/><stop offset=".5" stop-color="#00f"/></linearGradient>
              <rect id="slab" width="400" height="200"/>
              <clipPath id="top"><use href="#slab"/></clipPath>
            </defs>
            <g fill="url(#flag)" clip-path="url(#top)" opacity=".6">
              <g id="part" data-pivot="200 200"><rect width="400" height="400"/><use id="child" href="#slab" fill="#0f0"/></g>
            </g>
            """);
        Put(new SpriteRenderer { Sprite = drawing["part"].Sprite });

        // Both gradient stops sit at .5, which gives a hard edge from red to blue at x = 0. The
        // clip leaves only the upper half, hence white at (1, -1). Green nowhere shows that the
        // child, a part of its own, is left out of its parent's sprite.
        AssertShows((-1, 1, 0xff6666), (1, 1, 0x6666ff), (1, -1, White));
    }

    [Fact]
    public void Renderers_sort_by_layer_order_depth_and_hierarchy_and_a_canvas_by_hierarchy_alone()
    {
        // The squares stand 1.5 apart and are 2 wide, so neighbours overlap by half a unit. Each
        // overlap tests one rule: layer beats order at -2.25, order beats depth at -0.75, depth
        // beats hierarchy at 0.75, and the later object wins at 2.25.
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red), SortingLayer = "Item", SortingOrder = -1 }, -3);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Green), SortingOrder = 1, Depth = -1 }, -1.5f);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Blue), Depth = 1 }, 0);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) }, 1.5f);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Green) }, 3);
        var canvas = Put(new Canvas(), 0, 5).Object;
        // An order of 9 would put Back on top if a canvas heeded it; the blue Front must win.
        canvas.AddChild("Back").Add(new Image { Size = Vector2.One, Color = Color.Hex(Red), SortingOrder = 9 });
        canvas.AddChild("Front").Add(new Image { Size = Vector2.One, Color = Color.Hex(Blue) });

        AssertShows((-2.25f, 0, Red), (-0.75f, 0, Green), (0.75f, 0, Blue), (2.25f, 0, Green), (0, 5, Blue));
    }

    [Theory]
    [InlineData(MaskInteraction.VisibleInside, Red, White)]
    [InlineData(MaskInteraction.VisibleOutside, White, Red)]
    public void A_painted_mask_acts_on_its_own_group_once_applied(MaskInteraction interaction, uint painted, uint unpainted)
    {
        var texture = new Texture(2, 2) { PointFiltered = true };
        // At one pixel per unit the texture spans -1 to 1, and a texel is one unit wide.
        Put(new SpriteMask { Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 1), Group = "mud" });
        // This mask covers the whole square but is of another group; if groups mixed, the first
        // check would fail.
        Put(new SpriteMask { Sprite = Square, Group = "soap" });
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red), MaskInteraction = interaction, MaskGroup = "mud" });
        AssertShows((0.5f, -0.5f, unpainted));

        // Row 0 is the bottom one, so texel (1, 0) shows around (0.5, -0.5).
        texture[1, 0] = Color.White;
        texture.Apply();
        AssertShows((0.5f, -0.5f, painted), (0.5f, 0.5f, unpainted), (-0.5f, -0.5f, unpainted));

        // Masks of one group add up: this one spans x from -2 to 0 and y from 0 to 2, and so adds
        // the upper left quarter to the painted texel.
        Put(new SpriteMask { Sprite = Square, Group = "mud" }, -1, 1);
        AssertShows((0.5f, -0.5f, painted), (-0.5f, 0.5f, painted), (0.5f, 0.5f, unpainted));
    }

    [Theory]
    [InlineData(MaskInteraction.VisibleInside, Red, White)]
    [InlineData(MaskInteraction.VisibleOutside, White, Red)]
    public void A_solid_mask_cuts_along_its_turned_edges(MaskInteraction interaction, uint under, uint beside)
    {
        Put(new SpriteMask { Sprite = Square, IsSolid = true }).Transform.Angle = 45;
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red), MaskInteraction = interaction });
        // Turned by 45 degrees, the mask is a diamond that reaches 1.41 along the axes. The corner
        // spot (0.9, 0.9) is inside the red square and inside the mask's upright bounds, but
        // outside the diamond, where the coordinates may add up to 1.41 at most.
        AssertShows((0.9f, 0, under), (0.9f, 0.9f, beside));
    }

    [Fact]
    public void A_backdrop_hides_what_is_behind_it_only_while_it_is_opaque_and_in_place()
    {
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) });
        var cover = Put(new Image { Size = Stage.Size, Sprite = Backdrop(), SortingLayer = "UI" });
        Draw();
        AssertShows((0, 0, White));

        cover.Alpha = 0.4f;
        // White at 0.4 over red lifts green and blue to 102, so the square behind has to be drawn
        // again.
        AssertShows((0, 0, 0xff6666));

        (cover.Alpha, cover.Transform.Position) = (1, new(8, 0));
        // Moved by 8, the cover begins at x = 8 - 5.4 = 2.6 and no longer reaches the middle.
        AssertShows((0, 0, Red));
    }

    [Theory]
    [InlineData("opaque", false)]
    [InlineData("translucent", true)]
    [InlineData("rounded", true)]
    [InlineData("turned", true)]
    [InlineData("short of it", true)]
    [InlineData("flush with it", true)]
    [InlineData("behind it", true)]
    [InlineData("at the stage's edge", false)]
    public void A_panel_in_front_keeps_a_picture_from_the_device_only_while_it_hides_all_of_it(string panel, bool drawn)
    {
        var square = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) }, panel == "at the stage's edge" ? 5 : 0);
        var (shown, edge) = (square.Bounds, DrawList.StageArea.Max.X);
        // The short panel is wider than the square but leaves a strip of 0.05 bare above and
        // below. The flush one has exactly the square's bounds and still doesn't count as hiding
        // it. At the edge, the panel stops where StageArea does, though the square is centred at 5
        // and spans 4 to 6: only the part on the stage needs hiding.
        var area = panel switch
        {
            "short of it" => Box.Around(shown.Center, shown.Size + new Vector2(1, -0.1f)),
            "flush with it" => shown,
            "at the stage's edge" => new Box(shown.Min - new Vector2(0.5f), new Vector2(edge, shown.Max.Y + 0.5f)),
            _ => shown.Grown(0.5f),
        };
        var front = Put(new Image { Size = area.Size, Color = Color.Hex(Blue), SortingLayer = "UI" }, area.Center.X, area.Center.Y);
        // These panels are large enough, and each lacks one other condition for hiding the square:
        // full opacity, sharp corners, an upright position or a place in front. Order 1 on the
        // Background layer is above the backdrop but still behind the square.
        switch (panel)
        {
            case "translucent": front.Alpha = 0.99f; break;
            case "rounded": front.CornerRadius = 0.1f; break;
            case "turned": front.Transform.LocalAngle = 1; break;
            case "behind it": (front.SortingLayer, front.SortingOrder) = ("Background", 1); break;
        }

        var met = new List<DrawKind>();
        // Met is static and hears of the draws in a frame, so it is set just around Draw and
        // cleared even if drawing throws.
        Painter.Met = met.Add;
        try
        {
            Draw();
        }
        finally
        {
            Painter.Met = null;
        }

        // Where the square is hidden, no draw in the frame may match on picture, sides and tone
        // together, and the backdrop's draw is in that frame too.
        Assert.Equal(drawn, met.Any(kind => kind.Picture is Picture.Raster or Picture.Smooth && kind.Sides == (false, false) && kind.Tone == Tone.Tinted));

        // What was hidden is kept ready for when it shows.
        var painted = RasterCache.Painted;
        front.Object.Active = false;
        AssertShows((shown.Center.X, shown.Center.Y, Red));
        // An unchanged counter proves that the square appeared from a raster made while it was
        // still hidden.
        Assert.Equal(painted, RasterCache.Painted);
    }

    [Fact]
    public void What_a_cover_hides_keeps_its_rasters_for_when_the_cover_goes()
    {
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) });
        var cover = Put(new Image { Size = Stage.Size, Sprite = Backdrop(), SortingLayer = "UI" });
        Draw();

        // Pictures over the cover, each new, take the raster cache past its budget.
        for (var i = 0; i < 10; i++)
        {
            // Every turn needs a new raster of 540 × 960 × 4 bytes, about 2 MB, because Backdrop
            // returns a new sprite. Half opacity keeps these pictures from being covers
            // themselves.
            var over = Put(new Image { Size = Stage.Size, Sprite = Backdrop(), SortingLayer = "UI", Alpha = 0.5f });
            Draw();
            over.Object.Active = false;
        }

        cover.Object.Active = false;
        var painted = RasterCache.Painted;
        AssertShows((0, 0, Red));
        // Had the square's raster been dropped to make room, showing it would have raised the
        // count.
        Assert.Equal(painted, RasterCache.Painted);
    }

    [Fact]
    public void Materials_groups_fills_and_dashes_show()
    {
        // The copy keeps the greyscale setting out of the default material that other renderers
        // use.
        var grey = Material.Default.Copy();
        grey.SetFloat(Material.Greyscale, 1);
        var pea = DrawingTests.Parse("<circle cx='200' cy='200' r='50' fill='#0f0'/>").Whole;
        Put(new SpriteRenderer { Sprite = pea, Material = grey }, -3);
        Put(new Image { Size = Vector2.One, Color = Color.Hex(Red) }, 3).Object.Add(new CanvasGroup { Alpha = 0.6f });
        Put(new Image { Size = new(2), Color = Color.Hex(Blue), Fill = FillMode.Radial, FillAmount = 0.25f });
        Put(new LineRenderer { Points = [new(0, 0), new(4, 0)], Dash = 1, Color = Color.Hex(Red) }, 0, 5);

        // Pure green turns to 0x96, or 150, which is 0.587 of 255. A radial fill of 0.25 leaves
        // only the upper right quarter.
        AssertShows((-3, 0, 0x969696), (3, 0, 0xff6666), (0.5f, 0.5f, Blue), (-0.5f, 0.5f, White), (0.5f, -0.5f, White));
        // Dashes and gaps are both 1 long, so the line shows from 0 to 1 and from 2 to 3.
        AssertShows((0.5f, 5, Red), (1.5f, 5, White), (2.5f, 5, Red));
    }

    [Fact]
    public void The_camera_shifts_the_world_but_not_a_screen_canvas_and_bares_no_edge()
    {
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) });
        Put(new Image { Size = Vector2.One, Color = Color.Hex(Blue) }, 0, 5).Object.Add<Canvas>();
        Camera.Main.Transform.Position = new(2, 0);

        // With the camera at 2, the square appears at -2. A backdrop that moved as far would end
        // at 5.4 - 2 = 3.4, yet 5.3 must still be white.
        AssertShows((-2, 0, Red), (0, 0, White), (0, 5, Blue), (5.3f, 0, White));
        // A window of 1000 × 960 fits the stage at half size, 540 wide, with (1000 - 540) / 2 =
        // 230 left free on either side. Window point (230, 0) is therefore the stage's top left
        // corner, which is (0, 1920) as y counts upwards.
        Assert.Equal(new Vector2(0, 1920), Vector2.Round(SceneRenderer.ToScreen(new(230, 0), 1000, 960)));
    }

    [Fact]
    public void Particles_stay_where_they_were_thrown_until_their_life_ends()
    {
        var puff = Put(new ParticleSystem { Sprites = [Square], Colors = [Color.Hex(Red)], Burst = 1, Speed = (6, 6) });
        puff.Direction = (90, 90);
        puff.Play();
        _app.Step();
        // The source moves after the particle has left, so the particle must stay at x = 0 and
        // rise about 6 × 0.5 = 3 units.
        puff.Transform.Position = new(4, 0);
        _app.Run(0.5f);
        AssertShows((0, 3, Red));

        _app.Run(0.6f);
        // No Life was set, so the default one has to be over after these 1.1 seconds.
        Assert.False(puff.IsPlaying);
    }

    [Fact]
    public void A_label_wraps_at_its_width()
    {
        var label = Put(new Label { Text = "one two three four five six" });
        var line = label.Bounds.Size;
        label.Size = new(line.X / 2, 0);

        Assert.InRange(label.Reach.Size.X, 0.1f, line.X / 2);
        // More than twice one line's height means at least three lines: words can't fill two
        // half-width lines exactly.
        Assert.True(label.Reach.Size.Y > line.Y * 2);
    }

    [Fact]
    public void An_enlarged_sprite_keeps_a_sharp_edge()
    {
        var square = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) });
        // This frame makes a raster at the small scale first; stretching that one fourfold would
        // blur the edge.
        Draw();
        square.Transform.LocalScale = new(4);

        // The edge falls between pixels 469 and 470, and these two spots read exactly those
        // neighbours.
        AssertShows((3.99f, 0, Red), (4.01f, 0, White));
    }

    [Fact]
    public void A_sprite_of_less_detail_is_painted_smaller_but_shown_at_its_size()
    {
        // The backdrop's raster is made here, so that it doesn't count towards the square's.
        Draw();
        var before = RasterCache.Bytes;
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) }, -3);
        Draw();
        var fine = RasterCache.Bytes - before;
        // Square gives a new sprite, so lowering its detail leaves the red one as it was.
        var soft = Square;
        soft.Detail = 0.5f;
        Put(new SpriteRenderer { Sprite = soft, Color = Color.Hex(Blue) }, 3);
        Draw();

        // Half the detail both ways takes about a quarter of the bytes; a third leaves room for
        // the raster's rim.
        Assert.InRange(RasterCache.Bytes - before - fine, 1, fine / 3);
        AssertShows((-3, 0, Red), (3, 0, Blue), (3.9f, 0.9f, Blue), (2.1f, -0.9f, Blue), (4.1f, 0, White), (1.9f, 0, White));
    }

    [Fact]
    public void Rasters_are_made_only_for_what_is_seen_and_do_not_pile_up()
    {
        Draw();
        var before = RasterCache.Bytes;
        // Centred at 20, it begins at 14.6, far beyond the visible 5.4.
        var room = Put(new SpriteRenderer { Sprite = Backdrop() }, 20);
        Draw();
        Assert.Equal(before, RasterCache.Bytes);

        room.Transform.Position = Vector2.Zero;
        for (var level = 0; level < 30; level++)
        {
            room.Sprite = Backdrop();
            Draw();
            // Thirty levels would take thirty full-size rasters if none were let go; the limit is
            // the size of ten.
            Assert.InRange(RasterCache.Bytes, 1, 10 * 540 * 960 * sizeof(uint));
        }
    }

    [Fact]
    public void What_is_prepared_while_hidden_shows_without_a_raster_being_painted()
    {
        var screen = new SceneObject("screen") { Active = false };
        screen.AddChild("card").Add(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red) });
        screen.AddChild("title", new Vector2(0, 3)).Add(new Label { Text = "Well done", FontSize = 0.5f });
        // Colours and sizes vary within ranges and nothing is thrown yet, so preparation has to
        // serve whatever particles Play brings out later.
        var confetti = screen.AddChild("confetti", new Vector2(3, -6)).Add(new ParticleSystem
        {
            Sprites = [Square],
            Colors = [Color.Hex(Green), Color.Hex(Blue)],
            Burst = 40,
            Size = (0.1f, 0.3f),
            Life = (5, 5),
        });
        var list = new SceneObject("list").Add(new ScrollGrid { Size = new Vector2(4, 2), CellSize = new Vector2(4, 2) });
        list.Content.Object.AddChild("far below", new Vector2(0, -8)).Add(new SpriteRenderer { Sprite = Backdrop(), SortingOrder = -1 });
        Draw();

        SceneRenderer.Prepare(screen);
        SceneRenderer.Prepare(list.Object);
        var painted = RasterCache.Painted;
        DrawUntilPrepared();
        // Preparation must really have painted something, or the unchanged count at the end would
        // prove nothing.
        Assert.True(RasterCache.Painted > painted);

        painted = RasterCache.Painted;
        screen.Active = true;
        confetti.Play();
        _app.Step();
        list.ScrollTo(list.Content.Object.Transform.Children[0]);
        AssertShows((0, 0, Red), (1.9f, 0.9f, White));
        // Showing the screen, playing the confetti and scrolling the list must all manage with the
        // prepared rasters.
        Assert.Equal(painted, RasterCache.Painted);
    }

    [Fact]
    public void A_rehearsal_reaches_the_device_once_before_a_picture_that_hides_it()
    {
        var balm = Put(new Image { Sprite = Square, Color = Color.Hex(Red), Fill = FillMode.Radial, FillAmount = 0.8f });
        balm.Object.Active = false;
        SceneRenderer.Rehearse(balm.Object);
        var submitted = new List<SKColor>();
        // The pixel (295, 505) is the spot (0.5, -0.5) that is checked at the end. Reading it in
        // the callback catches the rehearsal before the frame proper is painted over it.
        Action submit = () => submitted.Add(_picture.GetPixel(295, 505));

        SceneRenderer.Draw(_canvas, _picture.Width, _picture.Height, submit);
        SceneRenderer.Draw(_canvas, _picture.Width, _picture.Height, submit);
        // Two frames but one entry: the rehearsal happens in the first only.
        Assert.Equal([new SKColor(Red | 0xff000000)], submitted);
        AssertShows((0.5f, -0.5f, White));
    }

    [Fact]
    public void Preparing_goes_on_only_while_the_frame_has_time_to_spare_from_its_start()
    {
        var hidden = Put(new SpriteRenderer { Sprite = Square });
        hidden.Object.Active = false;
        SceneRenderer.Spare = TimeSpan.Zero;
        // With no time to spare this frame still paints what it shows, so the backdrop is out of
        // the way before the count is read.
        Draw();
        SceneRenderer.Prepare(hidden.Object);
        var painted = RasterCache.Painted;

        Draw();
        SceneRenderer.Spare = TimeSpan.FromMilliseconds(40);
        new SceneObject("slow").Add<Slow>();
        // Slow uses up the 40 milliseconds during the update. Drawing follows in the same step, so
        // it must find no time left, which shows that the time runs from the frame's start.
        App.Step(TestApp.FrameSeconds, Draw);
        Assert.Equal(painted, RasterCache.Painted);

        // From here on call Draw, not App.Step: Slow waits as long as Spare says, and a step would
        // now take an hour.
        SceneRenderer.Spare = TimeSpan.FromHours(1);
        Draw();
        Assert.Equal(painted + 1, RasterCache.Painted);
        Assert.False(SceneRenderer.IsPreparing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_painted_texture_made_ready_ahead_or_under_a_cover_keeps_its_tiles_as_they_are(bool covered)
    {
        var texture = new Texture(300, 300);
        texture.Pixels.Fill(0xff0000ff);
        var painted = Put(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 100) });
        if (covered) Put(new Image { Size = Stage.Size, SortingLayer = "Overlay" });
        else painted.Object.Active = false;
        SceneRenderer.Prepare(painted.Object);
        // Read after Prepare, so copies made by that call are allowed, but the three frames below
        // may add none.
        var copied = Texture.Copied;

        SceneRenderer.Spare = TimeSpan.FromHours(1);
        for (var frame = 0; frame < 3; frame++) Draw();
        // Without this, an unchanged count could merely mean that the preparation never got its
        // turn.
        Assert.False(SceneRenderer.IsPreparing);
        Assert.Equal(copied, Texture.Copied);
    }

    [Theory]
    [InlineData(0.25f, 1, false)] // A lone mask clips the layer down to itself.
    [InlineData(0.25f, 2, true)] // Several are merged on a layer as large as the picture.
    [InlineData(1, 1, true)]
    public void A_masked_picture_is_on_a_large_or_a_small_layer_by_the_layer_that_the_clip_leaves(float maskScale, int masks, bool large)
    {
        Put(new SpriteRenderer { Sprite = Square, MaskInteraction = MaskInteraction.VisibleInside, MaskGroup = "cut" });
        // At scale 0.25 a mask is half a unit wide, or 25 pixels; at scale 1 it is as large as the
        // picture. A second mask is shifted by 0.1.
        for (var i = 0; i < masks; i++) Put(new SpriteMask { Sprite = Square, Group = "cut" }, i * 0.1f).Transform.LocalScale = new Vector2(maskScale);

        var met = new List<DrawKind>();
        Painter.Met = met.Add;
        try
        {
            Draw();
        }
        finally
        {
            Painter.Met = null;
        }

        // The picture is drawn first, and then the masks.
        var masked = met.First(kind => kind is { Picture: Picture.Raster or Picture.Smooth, Layer: not Layer.None });
        Assert.Equal(large ? Layer.Large : Layer.Small, masked.Layer);
    }

    [Theory]
    [InlineData(false, 64)]
    [InlineData(true, 65)]
    public void A_raster_has_a_side_whose_length_is_a_power_of_two_only_where_the_screen_allows_one(bool avoided, int side)
    {
        // With its clear rim of a pixel, this square's raster is 64 pixels wide at the stage's own scale.
        var square = DrawingTests.Parse("<rect width='62' height='62' fill='#fff'/>").Whole;
        // The traits must be set before the raster is made, since they decide its size. They are
        // static, so the finally block puts the plain ones back.
        SceneRenderer.Traits = new ScreenTraits { AvoidsPowerOfTwoSides = avoided };
        try
        {
            var raster = new Raster(square, Stage.PixelsPerUnit);
            Assert.Equal((side, side), (raster.Image.Width, raster.Image.Height));
        }
        finally
        {
            SceneRenderer.Traits = ScreenTraits.Plain;
        }
    }

    [Fact]
    public void Released_memory_takes_the_rasters_that_the_last_picture_left_out_and_keeps_those_prepared()
    {
        var (shown, hidden, prepared) = (Put(new SpriteRenderer { Sprite = Square }), Put(new SpriteRenderer { Sprite = Backdrop() }),
            Put(new SpriteRenderer { Sprite = Backdrop() }));
        prepared.Object.Active = false;
        Draw();
        // Switched off before the preparing frames, so that the last picture before ForgetUnused
        // is one without it.
        hidden.Object.Active = false;
        SceneRenderer.Prepare(prepared.Object);
        DrawUntilPrepared();

        App.ForgetUnused();
        var painted = RasterCache.Painted;
        (shown.Object.Active, prepared.Object.Active) = (true, true);
        Draw();
        // Both the square and the prepared backdrop must still have their rasters.
        Assert.Equal(painted, RasterCache.Painted);
        hidden.Object.Active = true;
        Draw();
        // Exactly one raster is painted anew: that of the backdrop which the last picture left
        // out.
        Assert.Equal(painted + 1, RasterCache.Painted);
    }

    [Fact]
    public void A_picture_counts_the_bytes_of_each_image_that_it_draws_once_and_not_those_only_made_ready()
    {
        // The bytes of the backdrop's raster: 540 × 960 pixels of 4 bytes, or 2,073,600.
        const long Room = 540 * 960 * sizeof(uint);
        var square = Square;
        Put(new SpriteRenderer { Sprite = square }, -3);
        Put(new SpriteRenderer { Sprite = square }, 3);
        var ready = Put(new SpriteRenderer { Sprite = Square });
        ready.Object.Active = false;
        SceneRenderer.Prepare(ready.Object);
        DrawUntilPrepared();

        Draw();
        var first = SceneRenderer.ImageBytes;
        ready.Object.Active = true;
        Draw();
        // What remains beyond the backdrop is one small raster, although the sprite is drawn
        // twice.
        Assert.InRange(first - Room, 1, Room / 8);
        // Showing the prepared square adds just as much again, so the first sum didn't include it,
        // though its raster existed.
        Assert.Equal(first - Room, SceneRenderer.ImageBytes - first);
    }

    [Fact]
    public void A_steady_frame_allocates_next_to_nothing()
    {
        var spinner = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(Red), MaskInteraction = MaskInteraction.VisibleInside });
        Put(new SpriteMask { Sprite = Square });
        Put(new LineRenderer { Points = [Vector2.Zero, Vector2.One], Dash = 0.2f });
        Put(new Image { Sprite = Square, CornerRadius = 0.2f, Fill = FillMode.Radial, FillAmount = 0.5f }).Object.Add<Button>();
        Put(new Label { Text = "Play" });
        // Held in a variable because passing the method itself would make a new delegate on each
        // call and spoil the measurement.
        Action draw = Draw;
        // Five frames first let caches and buffers fill, so that only steady frames are measured.
        Play(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(20);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 8);

        void Play(int frames)
        {
            // The turn changes the picture from frame to frame, so the test isn't met by a still
            // scene.
            for (; frames > 0; frames--, spinner.Transform.Angle += 3) App.Step(TestApp.FrameSeconds, draw);
        }
    }

    private static Sprite Backdrop() =>
        Drawing.Parse("room", "<svg viewBox='0 0 1080 1920'><rect width='1080' height='1920' fill='#fff'/></svg>").Whole;

    /// <summary>
    /// Returns the component, not its object, so that a test can go on to change it; its object is
    /// at hand through Object.
    /// </summary>
    private static T Put<T>(T component, float x = 0, float y = 0) where T : Component =>
        new SceneObject("Thing") { Transform = { Position = new(x, y) } }.Add(component);

    private void Draw() => SceneRenderer.Draw(_canvas, _picture.Width, _picture.Height);

    /// <summary>Preparing goes on after each picture.</summary>
    private void DrawUntilPrepared()
    {
        SceneRenderer.Spare = TimeSpan.FromHours(1);
        // The cap ends the loop if preparing never does; the caller's own checks then have to
        // notice.
        for (var frame = 0; frame < 1000 && SceneRenderer.IsPreparing; frame++) Draw();
    }

    private void AssertShows(params (float X, float Y, uint Rgb)[] spots)
    {
        Draw();
        foreach (var (x, y, rgb) in spots)
        {
            // One unit is 50 pixels from the middle at (270, 480), with y turned downwards: (2, 1)
            // reads pixel (370, 430).
            var (seen, wanted) = (_picture.GetPixel((int)(270 + x * 50), (int)(480 - y * 50)), new SKColor(rgb));
            // The three channels' differences are added, and a sum up to 7 passes as rounding in
            // blends. Alpha isn't compared.
            var difference = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
            Assert.True(difference < 8, $"At {x}, {y} the picture is {seen}, not {rgb:x6}.");
        }
    }
}

/// <summary>Takes the frame's time to spare in its update.</summary>
internal sealed class Slow : Component
{
    protected override void OnUpdate()
    {
        // The wait begins within the update, after the frame has started, so the whole of Spare is
        // gone when it ends.
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start) < SceneRenderer.Spare) Thread.SpinWait(100);
    }
}
