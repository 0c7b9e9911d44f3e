/*
 * Checks which colliders in a field touch and when they hear of it. A collider detects the layers
 * named in its Detects bits; a step of the game brings contacts up to date, and they show in
 * Touching and through Entered and Exited. Enemy and Watch add named colliders that note these
 * events in Calls, in order. The larger tests make listed or random changes and compare the
 * contacts with a given answer or a plain calculation.
 */
namespace Wallwarden.Tests.Engine;

public sealed class ContactTests : EmptyWorld
{
    /// <summary>
    /// Layers are bits, so that Detects can join several: Enemies | Others is 1 | 2 = 3.
    /// </summary>
    private const int Enemies = 1;

    private readonly Field _field;

    public ContactTests() => _field = World.Root.Add(new Field());

    [Fact]
    public void Both_sides_hear_of_a_contact_once_and_those_on_one_layer_never_meet()
    {
        // The enemies overlap, 0.1 apart with a radius of 0.5 each, but name no layer to detect,
        // so no call passes between them.
        var (first, second) = (Enemy("first", 0), Enemy("second", 0.1f));
        Watch("shot", new Collider { Radius = 0.5f, Detects = Enemies });
        Game.Wait(0.1);
        first.Position = new Vector2(5, 0);
        Game.Wait(0.1);

        Assert.Equal(["shot +first", "first +shot", "shot +second", "second +shot", "shot -first", "first -shot"], Calls);
        Assert.Single(second.Touching);
    }

    [Fact]
    public void Deactivating_ends_contacts_at_once_and_the_dead_enter_nothing_more()
    {
        var enemy = Enemy("enemy", 0);
        var range = Watch("range", new Collider { Radius = 9, Detects = Enemies });
        // Watch has already hooked its own handler, so "killer +enemy" is noted before the enemy
        // is turned off. By then range is in contact and hears the exit, while the enemy never
        // hears of killer and late finds nobody.
        Watch("killer", new Collider { Radius = 1, Detects = Enemies }).Entered += _ => enemy.Active = false;
        Watch("late", new Collider { Radius = 1, Detects = Enemies });
        Game.Step();

        Assert.Equal(["range +enemy", "enemy +range", "killer +enemy", "range -enemy", "killer -enemy"], Calls);
        Assert.Empty(range.Touching);
    }

    [Theory]
    [InlineData(45, -2, 2, true)]
    [InlineData(45, 2, 2, false)]
    [InlineData(-90, 4.4f, 0, true)]
    [InlineData(-90, 4.6f, 0, false)]
    [InlineData(0, 0, -0.6f, false)]
    public void A_box_turns_with_the_actor_that_carries_it(float degrees, float x, float y, bool touches)
    {
        // The box reaches from 0 to 4 along the actor's y axis. At -90 degrees it lies along x: a
        // target of half width 0.5 at 4.4 starts at 3.9 and touches, while at 4.6 it starts at 4.1
        // and misses.
        var ray = new Collider { BoxSize = new Vector2(0.4f, 4), Detects = Enemies }.At(0, 2);
        _field.Add(new Actor { Rotation = degrees }.With(ray));
        _field.Add(new Collider { Radius = 0.5f, Layer = Enemies }.At(x, y));
        _field.Add(new Collider { BoxSize = Vector2.One, Layer = Enemies }.At(x, y));
        Game.Step();

        Assert.Equal(touches ? 2 : 0, ray.Touching.Count);
    }

    [Fact]
    public void A_carried_collider_is_found_where_it_stands_after_any_change()
    {
        // The changes below build on one another, so their order matters. Contact at radius 0.5
        // needs a distance of at most 1: with the carrier turned by -90, the sensor's own (0, 4.5)
        // becomes (4.5, 0), which is 0.5 from the target. Adding a node to a new parent keeps its
        // own position, so a carrier at zero lands where the ship stands.
        var target = Enemy("target", 5);
        var sensor = new Collider { Radius = 0.5f, Detects = Enemies };
        var (carrier, ship, boat) = (new Actor().With(sensor), _field.Add(new Actor()), _field.Add(new Actor().At(4.5f, 0)));
        _field.Add(carrier);
        (Action Change, bool Touches)[] changes =
        [
            (() => carrier.Position = new Vector2(4.5f, 0), true),
            (() => (carrier.Position, sensor.Position) = (Vector2.Zero, new Vector2(0, 4.5f)), false),
            (() => carrier.Rotation = -90, true),
            (() => carrier.Rotation = 0, false),
            (() => sensor.Radius = 7, true),
            (() => sensor.Radius = 0.5f, false),
            (() => (sensor.Position, ship.Position) = (Vector2.Zero, new Vector2(4.5f, 0)), false),
            (() => ship.Add(carrier), true),
            (() => ship.Position = Vector2.Zero, false),
            (() => carrier.Position = new Vector2(4.5f, 0), true),
            (() => carrier.Detach(), true),
            (() => carrier.Position = Vector2.Zero, false),
            (() => boat.Add(sensor), true),
            (() => boat.Position = Vector2.Zero, false),
        ];

        for (var i = 0; i < changes.Length; i++)
        {
            changes[i].Change();
            Game.Step();
            Assert.True(changes[i].Touches == sensor.Touching.Contains(target), $"after change {i}");
        }
    }

    [Fact]
    public void Each_collider_on_a_carrier_follows_it_while_it_is_live_and_no_other_carrier_moves_it()
    {
        var target = Enemy("target", 5);
        // The middle sensor is turned off before the carrier moves and on again later, when it
        // must be found at the carrier's present place.
        var sensors = Enumerable.Range(0, 3).Select(_ => new Collider { Radius = 0.5f, Detects = Enemies }).ToArray();
        var (carrier, other) = (_field.Add(new Actor().With(sensors)), _field.Add(new Actor()));
        var late = new Collider { Radius = 0.5f, Detects = Enemies };
        (Action Change, Collider[] Touching)[] changes =
        [
            (() => (sensors[1].Active, carrier.Position) = (false, new Vector2(5, 0)), [sensors[0], sensors[2]]),
            (() => (sensors[0].Active, sensors[2].Active, carrier.Position) = (false, false, Vector2.Zero), []),

            // The carrier now has none to keep in place, and the other may take its room.
            (() => other.Add(late), []),
            (() => carrier.Position = new Vector2(5, 0), []),
            (() => other.Position = new Vector2(5, 0), [late]),
            (() => sensors[1].Active = true, [late, sensors[1]]),
            (() => other.Position = Vector2.Zero, [sensors[1]]),
        ];

        for (var i = 0; i < changes.Length; i++)
        {
            changes[i].Change();
            Game.Step();
            // SequenceEqual checks the order too: late entered before sensors[1] was turned on
            // again, so it comes first.
            Assert.True(changes[i].Touching.SequenceEqual(target.Touching), $"after change {i}");
        }
    }

    [Fact]
    public void The_grid_finds_exactly_what_testing_every_pair_finds()
    {
        var enemies = Enumerable.Range(0, 400)
            .Select(_ => _field.Add(new Collider { Radius = Dice.Range(0.2f, 2), Layer = Enemies })).ToList();
        var shots = Enumerable.Range(0, 60)
            .Select(i => _field.Add(new Collider { Radius = i == 0 ? 20 : 0.8f, Detects = Enemies })).ToList();
        for (var round = 0; round < 5; round++)
        {
            enemies.Concat(shots).ToList().ForEach(collider => collider.At(Dice.Range(-25f, 25), Dice.Range(-25f, 25)));
            Game.Step();
            // Touching is sorted first, because its order depends on when each contact began and
            // not on the order of enemies.
            Assert.All(shots, shot => Assert.Equal(
                enemies.Where(enemy => Vector2.Distance(enemy.Position, shot.Position) <= enemy.Radius + shot.Radius),
                shot.Touching.OrderBy(enemies.IndexOf)));
        }
    }

    [Fact]
    public void The_nearest_touching_collider_is_the_first_of_the_nearest_where_each_stands_now()
    {
        const int Others = 2;
        var sensor = _field.Add(new Collider { Radius = 30, Detects = Enemies | Others });
        var ship = _field.Add(new Actor());
        var touching = Enumerable.Range(0, 300).Select(i => new Collider { Radius = 0.3f, Layer = i % 3 == 0 ? Others : Enemies })
            .Select((collider, i) => i % 10 == 0 ? ship.Add(new Actor().With(collider)) : (Node)_field.Add(collider))
            .ToList();
        Game.Step();

        for (var round = 0; round < 5; round++)
        {
            // Moved between steps, and onto whole numbers, so that ties are many; the point lies off them.
            touching.ForEach(node => node.Position = new Vector2(Dice.Range(-12, 13), Dice.Range(-12, 13)));
            ship.Position = new Vector2(Dice.Range(-3, 4), 0);
            var point = new Vector2(Dice.Range(-5, 6), Dice.Range(-5, 6)) + new Vector2(0.5f);
            // MinBy keeps the first of equals, so a tie goes to the earliest in Touching.
            var expected = sensor.Touching.Where(other => other.Layer == Enemies)
                .Select(other => (other, Vector2.DistanceSquared(other.WorldPosition, point))).MinBy(pair => pair.Item2);

            Assert.Equal(expected, sensor.NearestTouching(point, Enemies, reach: 100));
            // The point is half a unit off whole numbers on both axes, so no collider has a
            // squared distance below 0.25 + 0.25 = 0.5. A reach of 0.5 allows only 0.25, so none
            // is found and the squared reach comes back.
            Assert.Equal((null, 0.25f), sensor.NearestTouching(point, Enemies, reach: 0.5f));
        }
    }

    private Collider Enemy(string name, float x) => Watch(name, new Collider { Radius = 0.5f, Layer = Enemies }.At(x, 0));

    private Collider Watch(string name, Collider collider)
    {
        // Hooked before the collider joins the field, so that no contact is missed.
        collider.Entered += other => Calls.Add($"{name} +{other.Name}");
        collider.Exited += other => Calls.Add($"{name} -{other.Name}");
        return _field.Add(collider.Named(name));
    }
}
