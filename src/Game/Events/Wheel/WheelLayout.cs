/*
 * Builds the lucky wheel's pop-up and connects its parts. Wheel lays the slots in a circle,
 * attaches the controller that runs the spin, and ties its events to the sparks and the pointer.
 * Build adds the ticket count, the countdown and two spin buttons, then hands them all to a
 * WheelMenu, which attaches the buttons' handlers when it starts.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Wheel;

internal static class WheelLayout
{
    private const float PrizeRadius = 255;
    private const float TileSize = 128;
    private const float PointerRadius = 392;

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Rate = 26,
        Life = (0.6f, 1),
        Speed = (300, 560),
        Size = (26, 52),
        EndScale = 0.3f,
        Spin = 200,
        Colors = [Color.White, Theme.Gold],
    };

    public static WheelMenu Build()
    {
        var wheel = Wheel();
        var timer = new IconLabel("ui/clock", "", 38);
        var countdown = Panels.Pill(new Label("Free spin in", Theme.Note(34)), timer);
        var tickets = new IconLabel("rewards/wheel-ticket", "", 38);
        var free = new ChunkyButton("FreeSpin", Tone.Green, "Free spin", textSize: 54);
        var paid = new ChunkyButton("TicketSpin", Tone.Gold, new Row(24).With(
            new Label("Spin", Theme.Caption(54)), new IconLabel("rewards/wheel-ticket", "x1", 46)));

        var popup = new Popup("WheelMenu", "Lucky wheel", 1020, 1370);
        // The two buttons share one place at the bottom, as the menu enables one or the other: the
        // free spin when it is ready, the ticket spin otherwise.
        popup.Body.With(
            wheel.Node.At(Anchor.Top, 0, 14),
            new Row(24).At(Anchor.Bottom, 0, -180).With(Panels.Pill(new Label("Tickets", Theme.Note(34)), tickets), countdown),
            free.Sized(520, 144).At(Anchor.Bottom, 0, -10),
            paid.Sized(520, 144).At(Anchor.Bottom, 0, -10));

        var menu = popup.Attach(new WheelMenu(
            popup, wheel, free, freePanel: countdown, paid, freeTimerText: timer.Label, ticketsText: tickets.Label));
        popup.CloseButton.Clicked += menu.Close;
        return menu;
    }

    private static WheelController Wheel()
    {
        // A slot's place in this array is its index for the controller, which matches it with the
        // prize at the same place in the configuration, and for the angle it is drawn at.
        WheelItem[] slots = [.. Enumerable.Range(0, WheelRewardConfig.SlotCount).Select(Slot)];
        var sparks = new ParticleEffect(Sparks);
        // The picture hangs 392 above the centre of its node, so turning the node swings it round
        // the wheel.
        var pointer = new Node().With(new Image("events/wheel-pointer").At(0, -PointerRadius)).Attach(new WheelPointer());
        // Later children lie over earlier ones, so the sparks stay behind the prizes, and the hub
        // and pointer come on top.
        var wheel = new Node().Sized(900)
            .With(new Image("events/wheel-disc"), new Image("events/wheel-rim"), sparks)
            .With(slots.Select(slot => slot.Node))
            .With(new Image("events/wheel-hub"), pointer.Node)
            .Attach(new WheelController(Config.Load<WheelRewardConfig>(WheelRewardConfig.Path), slots));

        wheel.OnSpinStart += sparks.Play;
        wheel.OnSpinEnd += sparks.Stop;
        // Keeps the pointer in step with the light, as the event carries the index of the slot
        // just reached.
        wheel.OnLightMove += pointer.MoveTo;
        return wheel;
    }

    private static WheelItem Slot(int index)
    {
        // Angles start at the top and run clockwise, with y growing downwards: 0 degrees gives (0,
        // -255) and 90 degrees gives (255, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(WheelPointer.AngleOf(index)));
        // Two smaller than the tile, so it is hidden behind it at rest. A passing pulse of 1.3
        // brings 126 to about 164, which shows around the tile's 128.
        var light = new Box(new BoxStyle(Color.White, TileSize * 0.24f, Theme.Gold, 4)).Sized(TileSize - 2);
        var tile = RewardLayout.Tile(TileSize);
        return new Node().At(sin * PrizeRadius, -cos * PrizeRadius).With(light, tile.Node).Attach(new WheelItem(light, tile));
    }
}
