/*
 * Checks what happens when a quest list is malformed or breaks a rule of the game. List and Entry
 * build the JSON, LoadAsWeekly puts it in the place of the weekly list and then loads the rest of
 * the quest content, and Errors collects what was refused. The loading order matters, because
 * rules such as a kind shared with the daily list need both lists.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game.Events;

public sealed class QuestContentTests
{
    private const string Coin = """{ "Type": "Coins", "Amount": 1 }""";

    private readonly Resources _resources = new(AppContext.BaseDirectory);
    private readonly RecordingLog _log = new();

    /// <summary>
    /// Each row pairs a text with the start of its error after the file name. Names of kinds are
    /// case-sensitive: KillElite is unknown while killElite exists. A number is accepted as a kind
    /// only if something reports that kind, which 40 fails.
    /// </summary>
    public static TheoryData<string?, string> BrokenLists => new()
    {
        { null, "JSON файл не назначен!" },
        { "{}", "Ошибка парсинга JSON или отсутствует массив Quests." },
        { """{ "Quests": [""", "Ошибка загрузки JSON: " },
        { """{ "Quests": [null] }""", "Quests[0].Description: is missing" },
        { """{ "Quests": [], "Day": 1 }""", "Day: unknown field" },
        { List(Entry("KillElite")), "Quests[0].TaskType: Неизвестный TaskType 'KillElite', ставлю Login." },
        { List(Entry("40")), "Quests[0].TaskType: nothing reports this kind" },
        { List(Entry("KillZombie")), "Quests[0].TaskType: is in the daily list too" },
        { List(Entry("Login", target: 2)), "Quests[0].TargetAmount: must be 1" },
        { List(Entry(), Entry()), "Quests: 'KillBoss 1' is used 2 times" },
        { List(Entry(rewards: $"{Coin}, {Coin}, {Coin}, {Coin}")), "Quests[0].Reward: must hold at most 3" },
        { List(Entry(rewards: """{ "Type": "Piece" }""")), "Quests[0].Reward[0].Type: must not be equipment" },
        {
            List(Entry(rewards: """{ "Type": "Gold" }""")),
            "Quests[0].Reward[0].Type: RewardType 'Gold' не найден в Resources/Rewards/"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenLists))]
    public void A_broken_list_stops_start_up_by_file_and_field(string? json, string error)
    {
        LoadAsWeekly(json);

        Assert.Contains(Errors(), line => line.Contains("config/Events/Quests/Weekly.json: " + error));
    }

    [Fact]
    public void A_kind_may_be_a_number_and_a_quest_may_lack_rewards_but_the_last_chest_must_be_in_reach()
    {
        // 7 is read as KillBoss, and its empty reward list is only logged. The second quest brings
        // the only 15 points, too few for the last weekly chest, and that must be the single
        // error.
        var list = LoadAsWeekly(List(Entry("7", rewards: ""), Entry("killElite", 3, """{ "Type": "Quest", "Amount": 15 }""")));

        Assert.Equal([TaskType.KillBoss, TaskType.killElite], list!.Quests.Select(quest => quest.TaskType));
        Assert.Equal(["JSON не содержит наград.", "Загружено квестов: 2"], _log.Lines);
        Assert.Equal(["config/Events/QuestChests.json: Weekly.RequiredValues: the quests bring only 15 points"], Errors());
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces insert a value.
    /// </summary>
    private static string List(params string[] entries) => $$"""{ "Quests": [{{string.Join(',', entries)}}] }""";

    private static string Entry(string kind = "KillBoss", int target = 1, string rewards = Coin) =>
        $$"""{ "Description": "Do it", "TaskType": "{{kind}}", "TargetAmount": {{target}}, "Reward": [{{rewards}}] }""";

    // A path is read once, so this text stands in for the shipped file.
    private QuestConfig? LoadAsWeekly(string? json)
    {
        var list = _resources.TryParse(
            "Events/Quests/Weekly", (_, check) => QuestConfig.LoadFromJson(json, _resources, check, _log));
        // Gets no log, so that only lines about the weekly text reach _log.
        QuestContent.Load(_resources, log: null);
        return list;
    }

    /// <summary>
    /// Fails the test if nothing was refused, since it expects the exception.
    /// </summary>
    private IReadOnlyList<string> Errors() => Assert.Throws<ContentException>(_resources.ThrowIfBroken).Errors;
}
