using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

public readonly record struct Quest(string Description, TaskType TaskType, int TargetAmount, LevelRewardEntry[] Rewards)
    : IChecked
{
    /// <summary>How many rewards a quest's row has room for.</summary>
    public const int RewardCells = 3;

    /// <summary>The points of the event. They fill its strip and are never credited.</summary>
    public const string EventPointsName = "QuestPoints_Event";

    private const string QuestPointsName = "Quest";

    /// <summary>The points that a claim brings from a row with so many reward cells.</summary>
    public int Points(int cells = RewardCells) => Rewards.Take(cells)
        .Where(entry => entry.Reward.RewardName is EventPointsName or QuestPointsName)
        .Sum(entry => entry.Amount);

    public int Progress(string postFix = "") => QuestKeys.Counter(TaskType, postFix).Get();

    public bool IsClaimed(string postFix = "") => QuestKeys.Claimed(this, postFix).Get();

    public bool IsReady(string postFix = "") => !IsClaimed(postFix) && Progress(postFix) >= TargetAmount;

    public void Reset(string postFix = "")
    {
        QuestKeys.Claimed(this, postFix).Set(false);
        QuestKeys.Counter(TaskType, postFix).Set(0);
    }

    public void Check(Checker check)
    {
        check.That(Enum.IsDefined(TaskType) && TaskType != TaskType.Reserved, nameof(TaskType), "nothing reports this kind");
        check.Positive(TargetAmount, nameof(TargetAmount));
        check.That(
            TaskType != TaskType.Login || TargetAmount == 1, nameof(TargetAmount), "must be 1: every scene counts a login");
        check.That(Rewards.Length <= RewardCells, "Reward", $"must hold at most {RewardCells} rewards");
    }
}
