/*
 * Draws with SkiaPainter into a bitmap in memory and checks the pixels, the number of calls or the
 * bytes allocated. The bitmap is 540 by 960, and a viewport of 0.5 makes it stand for 1080 by 1920
 * units; tests speak in units, and At converts them to pixels. Paint wraps single draw calls in a
 * frame, while the scene tests give the painter a whole world. xUnit creates the class anew for
 * each test case, so each begins with an empty painter and its own folder. Several tests draw the
 * same frame again, because a first drawing and a cached one can take different paths.
 */
using System.Xml;
using SkiaSharp;
using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Tests.Desktop;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// The left half is white and the right half blue, both between 20 and 80 down, with nothing
    /// above or below. A tint multiplies: red turns the white half red and the blue half black,
    /// which looks the same as the empty screen.
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><rect id="half" y="20" width="50" height="60"/></defs>
          <g id="left" data-pivot="0 0"><use href="#half" fill="#fff"/></g>
          <g id="right" data-pivot="0 0"><use href="#half" x="50" fill="#00f"/></g>
        </svg>
        """;

    /// <summary>
    /// Pure red, so that an untouched pixel equals SKColors.Red exactly.
    /// </summary>
    private static readonly Color Red = new(255, 0, 0);
    private static readonly TextStyle Outlined = new(80, Color.White, Red, 6);

    private readonly ScratchFolder _folder = new();
    private readonly SKBitmap _screen = new(540, 960);
    private readonly SKCanvas _canvas;
    private readonly SkiaPainter _painter = new();
    private readonly Sprite _flag;

    public PainterTests()
    {
        _canvas = new SKCanvas(_screen);
        // The folder must exist before the file is written, and the file before the sprite is
        // asked for by its name, which is its path under art without the extension.
        Directory.CreateDirectory(_folder["assets/art"]);
        File.WriteAllText(_folder["assets/art/flag.svg"], Flag);
        _flag = new Resources(_folder.Root).Sprite("flag");
    }

    public void Dispose()
    {
        // The canvas goes before the bitmap that it draws on.
        _painter.Dispose();
        _canvas.Dispose();
        _screen.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Every_picture_and_every_part_of_one_draws_something()
    {
        var resources = new Resources(AppContext.BaseDirectory);
        var art = Path.Combine(resources.AssetsFolder, "art");
        // Each file becomes a sprite name relative to the art folder, and each sprite is followed
        // by its parts, so a part that draws nothing is found even when the whole picture is not
        // blank.
        var sprites = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => resources.Sprite(Path.ChangeExtension(Path.GetRelativePath(art, file), null)))
            .SelectMany(sprite => sprite.Parts.Prepend(sprite))
            .ToList();

        // Without this, an empty folder would pass the next check.
        Assert.NotEmpty(sprites);
        Assert.Empty(sprites.AsParallel().Where(IsBlank));

        static bool IsBlank(Sprite sprite)
        {
            var picture = SvgPictures.Get(sprite.File, sprite.PartId);
            using var bitmap = new SKBitmap(96, 96);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Stretches the picture to fill the bitmap whatever its shape: one of 192 by 48 is
            // scaled by 0.5 across and 2 down.
            canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
            canvas.DrawPicture(picture);
            // The bitmap was cleared to transparent, so even black ink leaves a byte that is not
            // zero, in its alpha.
            return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
        }
    }

    [Theory]
    [InlineData(100)]
    [InlineData(330)]
    [InlineData(1080)]
    public void A_tinted_part_keeps_its_place_in_the_picture_when_new_and_when_cached(float side)
    {
        // The first pass draws the part new, the second from what the painter has kept.
        for (var frame = 0; frame < 2; frame++)
        {
            Paint(() => _painter.DrawSprite(_flag.Parts[0], new Rect(default, new Vector2(side)), Red));

            // The points are fractions of the side. The first two lie near opposite corners of the
            // left half, the third above it and the last in the right half, which this part lacks.
            // A part stretched to fill the bounds would colour the last two.
            Assert.Equal(SKColors.Red, At(side * 0.45f, side * 0.25f));
            Assert.Equal(SKColors.Red, At(side * 0.05f, side * 0.75f));
            Assert.Equal(SKColors.Black, At(side * 0.45f, side * 0.15f));
            Assert.Equal(SKColors.Black, At(side * 0.55f, side * 0.5f));
        }
    }

    [Theory]
    [InlineData(SpriteCalls.OneEach)]
    [InlineData(SpriteCalls.Meshes)]
    [InlineData(SpriteCalls.WholeRuns)]
    public void A_crowd_is_drawn_in_order_each_with_its_own_place_and_opacity(SpriteCalls calls)
    {
        const int Crowd = 300;
        _painter.SpriteCalls = calls;
        for (var frame = 0; frame < 2; frame++)
        {
            Paint(() =>
            {
                for (var i = 0; i < Crowd; i++)
                {
                    // The turn comes before the move, so each flag turns about its own centre and
                    // not about the screen's corner.
                    _painter.SetTransform(Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(PlaceOf(i)));
                    _painter.DrawSprite(_flag, Rect.Around(default, new Vector2(50)), i % 2 == 0 ? Red : Red.Faded(0.5f));
                }

                // Still under the last flag's transform, so it lands on that flag. It must come
                // out on top although it is not a sprite.
                _painter.DrawBox(Rect.Around(default, new Vector2(50)), new BoxStyle(Color.White), 1);
            });

            // A quarter turn brings the flag's red half to the top, and the box covers the last flag.
            for (var i = 0; i < Crowd; i++)
            {
                var (top, bottom) = (At(PlaceOf(i).X, PlaceOf(i).Y - 12), At(PlaceOf(i).X, PlaceOf(i).Y + 12));
                var isCovered = i == Crowd - 1;
                // Over black, the odd flags at half opacity leave about 127 of red. The last flag
                // is odd too, but the white box brings it to 255.
                Assert.InRange(top.Red - (isCovered || i % 2 == 0 ? 255 : 127), -2, 2);
                Assert.Equal(isCovered ? SKColors.White : SKColors.Black, bottom);
            }
        }

        // Fifteen to a row, 60 apart: index 299 is column 14 of row 19, at (880, 1180). Flags of
        // 50 do not touch.
        static Vector2 PlaceOf(int index) => (new Vector2(index % 15, index / 15) * 60) + new Vector2(40);
    }

    [Fact]
    public void Sprites_stay_right_while_the_atlas_overflows_and_starts_afresh()
    {
        var bounds = new Rect(default, new Vector2(900));
        // Each shade is a new tint of a large sprite, so rasters pile up from frame to frame,
        // while the red flag has to stay right throughout.
        for (byte shade = 0; shade < 200; shade++)
        {
            Paint(() =>
            {
                _painter.DrawSprite(_flag, bounds, new Color(0, shade, 0));
                _painter.SetTransform(Matrix3x2.CreateTranslation(0, 900));
                _painter.DrawSprite(_flag, bounds, Red);
            });

            // Both points fall in the white half of their flag, the second being the first moved
            // down by 900.
            Assert.Equal(new SKColor(0, shade, 0), At(200, 450));
            Assert.Equal(SKColors.Red, At(200, 1350));
        }
    }

    [Fact]
    public void A_new_scene_is_drawn_right_in_its_first_frame_with_its_sprites_rasterised_ahead()
    {
        // The small flag is tinted on its raster; the large one has a texture of its own and is tinted as it is drawn.
        using var game = new Driver();
        var halfGreen = new Color(0, 128, 0);
        // Positions count from the middle of the canvas: (-300, -500) puts the small flag's centre
        // at (240, 460), so its halves are sampled at 165 and 315 across.
        game.World.Scenes.Register("flags", () =>
        [
            new Image(_flag) { Size = new Vector2(300), Position = new Vector2(-300, -500), Color = Red },
            new Image(_flag) { Size = new Vector2(1080), Position = new Vector2(0, 400), Color = halfGreen },
        ]);
        game.World.Scenes.LoadNow("flags");

        // Painted only once, so nothing from an earlier frame can hide a sprite that was not
        // ready.
        _painter.Paint(game.World, _canvas, new Viewport(0.5f));

        Assert.Equal(SKColors.Red, At(165, 460));
        Assert.Equal(SKColors.Black, At(315, 460));
        Assert.InRange(At(270, 1360).Green, 126, 130);
        Assert.Equal((0, 0), (At(270, 1360).Red, At(270, 1360).Blue));
        Assert.Equal(SKColors.Black, At(810, 1360));
    }

    [Fact]
    public void A_still_field_under_a_moving_pop_up_is_drawn_once_and_shown_pixel_for_pixel_until_it_changes()
    {
        using var game = new Driver();
        // Five columns and eight rows. The flags are 200 wide but 180 apart, so neighbours overlap
        // and their order shows in the pixels.
        var field = Enumerable.Range(0, 40)
            .Select(i => new Image(_flag) { Size = new Vector2(200), Position = new Vector2((i % 5 * 180) - 360, (i / 5 * 200) - 700) })
            .ToList();
        var popup = new Image(_flag) { Size = new Vector2(600), Color = new Color(0, 0, 255, 160) };
        game.World.Scenes.Register("still", () => [new Image(_flag) { Size = Canvas.Size, Color = Red }, .. field, popup]);
        game.World.Scenes.LoadNow("still");
        // Stops the world's time, so that only the changes made below tell one frame from the
        // next.
        game.World.TimeScale = 0;

        // The pop-up moves in every frame; the field under it changes once, in the fifth.
        var calls = Enumerable.Range(0, 7).Select(frame =>
        {
            popup.Position = new Vector2(frame * 10, 0);
            field[3].Color = frame < 4 ? Color.White : new Color(0, 200, 0);
            // The count and the pixels compared below come from the same recording.
            var sent = PaintRecorded(game.World);
            Assert.Equal(Expected(game.World), _screen.GetPixelSpan().ToArray());
            return sent;
        }).ToList();

        // The second frame draws the field into its picture, and the next ones show that alone under the pop-up.
        var message = string.Join(", ", calls);
        // The factor of four leaves room for the few calls that every frame needs. Frames 1 and 5
        // are not checked by count, as each follows a frame in which the field was new or changed.
        Assert.True(calls[2] * 4 < calls[0], message);
        Assert.Equal(calls[2], calls[3]);
        Assert.True(calls[4] > calls[2] * 4, message);
        // Two frames after the change, the cost is back to that of a still field.
        Assert.Equal(calls[2], calls[6]);
    }

    [Fact]
    public void A_picture_that_can_no_longer_be_read_fails_the_first_frame_of_its_scene_with_its_own_error()
    {
        File.WriteAllText(_folder["assets/art/torn.svg"], Flag);
        var torn = new Resources(_folder.Root).Sprite("torn");
        // The sprite was made while the file was whole, so the broken text is met only when the
        // picture is painted.
        File.WriteAllText(_folder["assets/art/torn.svg"], "<svg");
        using var game = new Driver();
        game.World.Scenes.Register("torn", () => [new Image(_flag), new Image(torn)]);
        game.World.Scenes.LoadNow("torn");

        // Assert.Throws wants this exact type, so an error wrapped in an AggregateException would
        // fail.
        Assert.Throws<XmlException>(() => _painter.Paint(game.World, _canvas, new Viewport(0.5f)));
    }

    [Fact]
    public void A_straight_line_has_its_width_and_round_ends()
    {
        // The line is 1000 long in the direction (0.6, 0.8), so neither its sides nor its ends
        // follow the pixel grid.
        var (from, to) = (new Vector2(200, 300), new Vector2(800, 1100));
        Paint(() => _painter.DrawLine([from, to], 60, Red));

        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        Assert.Equal(SKColors.Red, At((from + to) / 2));
        // Half the width is 30, so 26 is inside and 34 outside, with a margin for softened edges.
        Assert.Equal(SKColors.Red, At((from + to) / 2 + (across * 26)));
        Assert.Equal(SKColors.Black, At((from + to) / 2 + (across * 34)));
        Assert.Equal(SKColors.Red, At(to + (along * 26)));
        Assert.Equal(SKColors.Red, At(from - (along * 26)));

        // Where a square end would still be, a round one has already ended.
        Assert.Equal(SKColors.Black, At(to + (along * 26) + (across * 26)));
        Assert.Equal(SKColors.Black, At(to + (along * 34)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 0.2f)]
    public void Text_is_as_wide_as_it_measures_with_its_capitals_centred(bool isStamped, float scale)
    {
        // The size is divided by the scale that the transform applies: 80 at a scale of 0.2
        // becomes 400, and is 80 again on the screen. Without an outline, only the white letters
        // are measured.
        var style = Outlined.AtSize(Outlined.Size / scale) with { OutlineWidth = 0, IsStamped = isStamped };
        Paint(() =>
        {
            _painter.SetTransform(Matrix3x2.CreateScale(scale));
            _painter.DrawText("HЖ WITH", new Vector2(100, 300) / scale, style, 1);
        });

        // Turns the index of each bright pixel back into units: index 81050 is column 50 of row
        // 150, the point (100, 300).
        var ink = _screen.Pixels.Index().Where(pixel => pixel.Item.Green > 127)
            .Select(pixel => new Vector2(pixel.Index % _screen.Width, pixel.Index / _screen.Width) * 2)
            .ToList();
        // Measure gives a width for a size of 1, so it is multiplied by the size.
        var right = 100 + (Fonts.Shared.Measure("HЖ WITH", Outlined.Weight) * Outlined.Size);
        // The ink may begin and end up to 10 inside the measured width, as letters have space at
        // their sides, but not beyond it.
        Assert.InRange(ink.Min(point => point.X), 100, 110);
        Assert.InRange(ink.Max(point => point.X), right - 10, right);
        Assert.InRange((ink.Min(point => point.Y) + ink.Max(point => point.Y)) / 2, 297, 303);
    }

    [Fact]
    public void A_frame_like_the_last_allocates_nothing()
    {
        var texture = new RenderTexture(new Vector2(200));
        var bounds = new Rect(default, new Vector2(200));
        // Created once, outside the count. It goes through sprites, a texture, both clips, a box
        // and both kinds of text, and each push has its pop.
        var scene = () =>
        {
            _painter.DrawSprite(_flag, Canvas.Bounds, Red);
            _painter.BeginTexture(texture);
            _painter.DrawSprite(_flag, bounds, Red);
            _painter.EndTexture();
            _painter.PushClip(bounds, 20);
            _painter.PushSectorClip(bounds, 0.4f);
            _painter.DrawTexture(texture, bounds, 1);
            _painter.DrawBox(bounds, new BoxStyle(Red, 20, Color.White, 4) { FillBottom = Color.White }, 1);
            _painter.DrawText("Wave 12", Vector2.One, Outlined, 1);
            _painter.DrawText("133", Vector2.One, Outlined with { IsStamped = true }, 1);
            _painter.PopClip();
            _painter.PopClip();
        };
        // These two frames fill the caches, and what they allocate is not counted.
        Paint(scene);
        Paint(scene);

        // A collection that another thread sets off while this one waits in Skia can add the unused rest of this
        // thread's allocation block to its count. A real allocation shows in every frame, so the least of a few counts.
        var allocated = Enumerable.Range(0, 4).Min(_ => AllocatedBy(() => Paint(scene)));

        Assert.Equal(0, allocated);
    }

    private static long AllocatedBy(Action frame)
    {
        // Counts this thread only; what other threads allocate does not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Paint(Action draw)
    {
        _painter.BeginFrame(_canvas, new Viewport(0.5f));
        draw();
        _painter.EndFrame();
    }

    /// <summary>Paints the world on the screen, and says how many calls reached Skia.</summary>
    private int PaintRecorded(World world)
    {
        using var recorder = new SKPictureRecorder();
        _painter.Paint(world, recorder.BeginRecording(SKRect.Create(_screen.Width, _screen.Height)), new Viewport(0.5f));
        using var picture = recorder.EndRecording();
        // Clears away the last frame, then plays the recording on the real screen so that its
        // pixels can be read.
        _canvas.Clear();
        _canvas.DrawPicture(picture);
        return picture.ApproximateOperationCount;
    }

    /// <summary>The frame as a painter that keeps nothing from frame to frame draws it.</summary>
    private byte[] Expected(World world)
    {
        using var screen = new SKBitmap(_screen.Info);
        using var canvas = new SKCanvas(screen);
        using var painter = new SkiaPainter();
        // A new painter has nothing kept from earlier frames. The world's time runs for this one
        // drawing and is then set back, so that the next recorded frame finds the world as it was.
        var scale = world.TimeScale;
        world.TimeScale = 1;
        painter.Paint(world, canvas, new Viewport(0.5f));
        world.TimeScale = scale;
        return screen.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Two units make a pixel, and the fraction is dropped: (165, 460) reads pixel (82, 230).
    /// </summary>
    private SKColor At(float x, float y) => _screen.GetPixel((int)(x / 2), (int)(y / 2));

    private SKColor At(Vector2 point) => At(point.X, point.Y);
}
