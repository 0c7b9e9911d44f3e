/*
 * Loads small JSON files through Resources and checks the resulting records and error lists. Write
 * puts the files in a temporary folder, the test loads what it needs, and ThrowIfBroken then
 * reports the problems gathered so far in one exception. The order matters: content counts as read
 * only if it was loaded before that call. Dispose deletes the folder.
 */
namespace Wallwarden.Tests.Engine;

public sealed class ResourcesTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("wallwarden-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void Records_that_name_one_path_share_one_record()
    {
        // Where a Gun is expected, a string is a path to a shared record and an object is a record
        // written in place. Backup and the rack both name Guns/Small, so they must hold the same
        // instance.
        var resources = Write(
            ("Guns", """{ "Big": { "Damage": 9, "Backup": "Guns/Small" }, "Small": { "Damage": 1 } }"""),
            ("Rack", """{ "Guns": ["Guns/Small", { "Damage": 2, "Day": "Friday" }] }"""));

        var (table, rack) = (resources.LoadAll<Gun>("Guns"), resources.Load<Rack>("Rack"));
        resources.ThrowIfBroken();

        Assert.Same(table[0].Backup, rack.Guns[0]);
        Assert.Equal([9, 1], table.Select(gun => gun.Damage));
        Assert.Equal(DayOfWeek.Friday, rack.Guns[1].Day);
    }

    [Fact]
    public void Every_error_is_listed_at_once_by_file_and_field()
    {
        var resources = Write(
            ("Guns", """{ "Weak": { "Damage": 0 }, "Loop": { "Damage": 1, "Backup": "Guns/Loop" } }"""),
            ("Rack", """{ "Guns": ["Guns/None", { "Damage": 1.5, "Colour": 1 }, { "Icon": "no/art" }, "Torn"] }"""),
            ("Torn", """{ "Damage": """));

        resources.TryLoadAll<Gun>("Guns");
        resources.TryLoad<Rack>("Rack");
        var errors = Assert.Throws<ContentException>(resources.ThrowIfBroken).Errors;

        // Errors come in loading order, then by entry. Within an entry a missing field is listed
        // after the faults of the fields present, and a field of the wrong type isn't also called
        // missing.
        Assert.Equal(
            [
                "config/Guns.json: Weak.Damage: must be above 0",
                "config/Guns.json: Loop.Backup: 'Guns/Loop' refers back to itself",
                "config/Rack.json: Guns[0]: there is no 'Guns/None'",
                "config/Rack.json: Guns[1].Damage: expected a whole number",
                "config/Rack.json: Guns[1].Colour: unknown field",
                "config/Rack.json: Guns[2].Icon: there is no picture 'no/art'",
                "config/Rack.json: Guns[2].Damage: is missing",
            ],
            errors.SkipLast(1));
        // Torn is reached through the rack's last item. Only the start of its error is compared,
        // as the rest describes the broken JSON.
        Assert.StartsWith("config/Torn.json: ", errors[^1]);
    }

    [Fact]
    public void Content_that_nothing_reads_is_an_error()
    {
        var resources = Write(("Guns", """{ "Used": { "Damage": 1 }, "Spare": { "Damage": 1 } }"""), ("Stray", "{}"));
        // Loading one entry doesn't count as reading its neighbours, so Spare is reported by
        // itself and Stray as a whole file.
        resources.Load<Gun>("Guns/Used");

        Assert.Equal(
            ["config/Guns.json: Spare: nothing reads this entry", "config/Stray.json: nothing reads this file"],
            Assert.Throws<ContentException>(resources.ThrowIfBroken).Errors);
    }

    /// <summary>
    /// Paths are relative to the config folder and carry no extension, in the same form that the
    /// loading methods take.
    /// </summary>
    private Resources Write(params (string Path, string Json)[] files)
    {
        var config = _root.CreateSubdirectory("config");
        foreach (var (path, json) in files)
        {
            File.WriteAllText(Path.Combine(config.FullName, path + ".json"), json);
        }

        return new Resources(_root.FullName);
    }

    private sealed record Gun : Asset, IChecked
    {
        public required int Damage { get; init; }

        public Gun? Backup { get; init; }

        public Sprite? Icon { get; init; }

        public DayOfWeek Day { get; init; }

        public void Check(Checker check) => check.Positive(Damage, nameof(Damage));
    }

    private sealed record Rack
    {
        public required IReadOnlyList<Gun> Guns { get; init; }
    }
}
