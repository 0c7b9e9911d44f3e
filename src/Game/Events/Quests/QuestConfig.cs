/*
 * Turns JSON text into quests and gathers every problem it can in one pass. LoadFromJson parses
 * the wrapper, which passes each entry to QuestJsonEntry.Read, which in turn passes each reward to
 * RewardJsonEntry.Read. Each level reports under its own field name and index, so that a message
 * points at the faulty entry. Null comes back only when there is no list to read; other errors
 * still yield a QuestConfig.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

/// <summary>A list of quests, and the reader of the text format in which lists are authored.</summary>
public sealed record QuestConfig(IReadOnlyList<Quest> Quests)
{
    /// <summary>Reads a list. Errors go to <paramref name="check"/> and stop start-up; remarks go to the log.</summary>
    /// <returns>Null when the text is no list at all.</returns>
    public static QuestConfig? LoadFromJson(string? jsonFile, Resources resources, Checker check, ILogSink? log = null)
    {
        if (jsonFile is null)
        {
            check.Fail("JSON файл не назначен!");
            return null;
        }

        try
        {
            // The pattern fails both for a JSON null and for an object whose Quests is missing or
            // null. An empty array passes.
            if (JsonSerializer.Deserialize<QuestJsonWrapper>(jsonFile) is not { Quests: { } entries } wrapper)
            {
                check.Fail("Ошибка парсинга JSON или отсутствует массив Quests.");
                return null;
            }

            wrapper.Check(check);
            // A null entry is read as an empty one, so it is reported at its own index instead of
            // throwing. The spread runs the reads once, here; the checks below use the finished
            // array.
            Quest[] quests = [.. entries.Select((entry, i) => (entry ?? new()).Read(resources, check[nameof(Quests)][i], log))];

            // Two quests of one kind and target would share a claim flag.
            check.Distinct(quests.Select(quest => $"{quest.TaskType} {quest.TargetAmount}"), nameof(Quests));
            log?.Write(LogLevel.Debug, $"Загружено квестов: {quests.Length}", null);
            return new QuestConfig(quests);
        }
        catch (JsonException failure)
        {
            check.Fail("Ошибка загрузки JSON: " + failure.Message);
            return null;
        }
    }

    private abstract record JsonRecord
    {
        /// <summary>
        /// The serializer puts properties that match no member here, so a misspelt field is
        /// reported by Check and not silently dropped.
        /// </summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement> UnknownFields { get; init; } = [];

        public void Check(Checker check)
        {
            foreach (var field in UnknownFields.Keys)
            {
                check[field].Fail("unknown field");
            }
        }
    }

    private sealed record QuestJsonWrapper(QuestJsonEntry?[]? Quests) : JsonRecord;

    private sealed record QuestJsonEntry(
        string? Description = null, string? TaskType = null, int TargetAmount = 0, RewardJsonEntry?[]? Reward = null)
        : JsonRecord
    {
        public Quest Read(Resources resources, Checker check, ILogSink? log)
        {
            Check(check);
            check.That(Description is not null, nameof(Description), "is missing");
            // Names are case-sensitive, so killElite needs its small k. On failure the type is
            // left at 0, which is Login, and reading goes on to find further errors.
            if (!Enum.TryParse(TaskType, out TaskType type))
            {
                check[nameof(TaskType)].Fail($"Неизвестный TaskType '{TaskType}', ставлю Login.");
            }

            if (Reward is null or [])
            {
                log?.Write(LogLevel.Warning, "JSON не содержит наград.", null);
            }

            // This query is lazy: rewards are read, and their errors reported, when the next line
            // spreads it. OfType then drops the nulls of rewards whose type was not found.
            var rewards = (Reward ?? []).Select((entry, i) => (entry ?? new()).Read(resources, check[nameof(Reward)][i]));
            var quest = new Quest(Description ?? "", type, TargetAmount, [.. rewards.OfType<LevelRewardEntry>()]);
            quest.Check(check);
            return quest;
        }
    }

    private sealed record RewardJsonEntry(string? Type = null, int Amount = 0) : JsonRecord
    {
        public LevelRewardEntry? Read(Resources resources, Checker check)
        {
            Check(check);
            var path = "Rewards/" + Type;
            if (!resources.Exists(path) || resources.TryLoad<RewardType>(path) is not { } kind)
            {
                check[nameof(Type)].Fail($"RewardType '{Type}' не найден в Resources/Rewards/");
                return null;
            }

            check.That(!kind.IsEquipment, nameof(Type), "must not be equipment: this format cannot name the piece");
            check.NotNegative(Amount, nameof(Amount));
            return resources.Note(new LevelRewardEntry(kind, Amount), check);
        }
    }
}
