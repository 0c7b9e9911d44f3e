/*
 * Exercises pointer input, typing and layout on nodes that a test adds to World.Kept. The harness
 * sends taps, drags and text through the world's input and steps a frame after them. Buttons built
 * by Counted append their names to Calls, so that list shows which control was reached, how often
 * and in what order.
 */
namespace Wallwarden.Tests.Engine;

public sealed class InterfaceTests : EmptyWorld
{
    private static readonly TextStyle Lettering = new(40, Color.White);

    [Fact]
    public void A_tap_reaches_only_a_control_that_is_uncovered_and_in_a_listening_group()
    {
        var group = World.Kept.Add(new Group().Fill().With(Counted("Buy")));
        var cover = World.Kept.Add(new Group { CatchesPointer = true }.Fill());
        Game.Step();
        Assert.False(Game.TryTap("Buy"));

        cover.BlocksInput = false;
        group.Interactable = false;
        // TapAt presses a bare point, where Tap would throw for a control it can't reach. The drag
        // presses on Buy but lets go in the corner, which is no click either.
        Game.TapAt(Canvas.Size / 2);
        group.Interactable = true;
        Game.Drag(Canvas.Size / 2, Vector2.Zero);
        Assert.Empty(Calls);

        Game.Tap("Buy");
        Assert.Equal(["Buy"], Calls);
    }

    /// <summary>
    /// The arguments are the first button, the clicks, the seconds between them, how far aside the
    /// later ones land, and the names expected. A second click 0.08 s later and up to 40 units away
    /// is swallowed if the first brought up another control; at 41 units, after 0.6 s or as a third
    /// click it counts. At 200 units it meets Aside, which spans 150 to 250.
    /// </summary>
    [Theory]
    [InlineData("Close", 2, 0.08, 0, "Close")]
    [InlineData("Close", 3, 0.08, 0, "Close", "Behind")]
    [InlineData("Count", 2, 0.08, 0, "Count", "Count")]
    [InlineData("Close", 2, 0.08, 1, "Close")]
    [InlineData("Close", 2, 0.08, 2, "Close")]
    [InlineData("Close", 2, 0.08, 40, "Close")]
    [InlineData("Close", 2, 0.08, 41, "Close", "Behind")]
    [InlineData("Close", 2, 0.08, 200, "Close", "Aside")]
    [InlineData("Close", 2, 0.6, 0, "Close", "Behind")]
    [InlineData("Open", 2, 0.08, 0, "Open")]
    [InlineData("Open", 3, 0.08, 0, "Open", "Continue")]
    [InlineData("Open", 2, 0.08, 2, "Open")]
    [InlineData("Open", 2, 0.08, 200, "Open", "Aside")]
    [InlineData("Open", 2, 0.6, 0, "Open", "Continue")]
    public void The_second_click_of_a_double_click_presses_nothing_that_its_first_click_uncovered_or_opened(
        string first, int clicks, double gap, float aside, params string[] expected)
    {
        var popup = new Group().Fill();
        var screen = new Group { BlocksInput = false }.Fill().With(Counted("Continue"));
        var button = Counted(first);
        // Runs after the handler from Counted, so the name is recorded before the layers change.
        // Screen was added last and lies on top once it blocks.
        button.Clicked += () =>
        {
            popup.BlocksInput = first != "Close";
            screen.BlocksInput = first == "Open";
        };
        World.Kept.Add(new Node().Fill().With(Counted("Behind"), Counted("Aside").Sized(100, 100).At(200, 0)));
        World.Kept.Add(popup.With(button));
        World.Kept.Add(screen);
        Game.Step();

        Game.TapAt(Canvas.Size / 2);
        for (var click = 1; click < clicks; click++)
        {
            Game.Wait(gap);
            Game.TapAt((Canvas.Size / 2) + new Vector2(aside, 0));
        }

        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_pressing_and_stops_at_its_ends()
    {
        // Twenty rows of 100 make 2000, of which the view shows 500, so the offset ends at 1500.
        var rows = new Column(0).With(Enumerable.Range(0, 20).Select(i => Counted($"Row{i}")));
        var view = World.Kept.Add(new ScrollView(rows).Sized(300, 500));
        var middle = Canvas.Size / 2;
        Game.Step();

        Game.Drag(middle, middle - new Vector2(0, 230));
        Assert.Equal(230, view.Offset, 1f);
        // The view reaches only 250 below its middle, so the row scrolled to this point is cut off
        // and must not be pressed.
        Game.TapAt(middle + new Vector2(0, 400));
        Assert.Empty(Calls);

        World.Input.Wheel(middle, 100);
        Game.Wait(2);
        Assert.Equal(1500, view.Offset);

        Game.Drag(middle, middle + new Vector2(0, 2000));
        Assert.Equal(0, view.Offset);
        Game.Tap("Row1");
        Assert.Equal(["Row1"], Calls);
        Assert.Equal(300, view.OffsetOf(rows.Children[3]));
    }

    [Fact]
    public void A_grid_follows_its_children_as_they_come_and_go()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node().Sized(100, 50)).ToList();
        var grid = World.Kept.Add(new Grid(columns: 2, gap: 10).With(cells).At(Anchor.TopLeft));
        // This leaves cells 4, 2 and 3, in that order. Two columns give 100 + 10 + 100 = 210
        // across and 50 + 10 + 50 = 110 down, and the lone cell of the last row is centred at 105.
        cells[0].Active = false;
        cells[4].MoveToFirst();
        cells[1].Destroy();
        Game.Step();

        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal([new(160, 25), new(105, 85), new Vector2(50, 25)], cells[2..].Select(cell => cell.CanvasPosition));
    }

    /// <summary>
    /// Thirteen letters at size 40 are 13 × 20 = 260 wide. They fit in 400, wrap in 200 where two
    /// lines have room, and shrink to 36 in 240 by 50, as 13 × 18 = 234 fits and size 37 would need
    /// 240.5.
    /// </summary>
    [Theory]
    [InlineData(400, 50, 40, false)]
    [InlineData(200, 100, 40, false)]
    [InlineData(240, 50, 36, false)]
    [InlineData(100, 50, Label.SmallestSize, true)]
    public void A_label_wraps_then_shrinks_then_owns_up_to_overflowing(float width, float height, float fontSize, bool overflows)
    {
        var label = World.Kept.Add(new Label("Hold the wall", Lettering).Sized(width, height));
        Game.Step();
        Assert.Equal((fontSize, overflows), (label.FontSize, label.Overflows));
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_until_something_else_is_tapped()
    {
        var field = World.Kept.Add(new TextInput(new Label(Lettering)).Named("Amount").Sized(200));
        Game.Tap("Amount").Type("1234");
        World.Input.Backspace();
        // The tap in the corner takes the keyboard away from the field, so the 9 typed next is
        // lost.
        Game.TapAt(Vector2.One);
        Game.Type("9");
        Assert.Equal("123", field.Text);
    }

    private Button Counted(string name)
    {
        var button = new Button().Named(name).Sized(300, 100);
        button.Clicked += () => Calls.Add(name);
        return button;
    }
}
