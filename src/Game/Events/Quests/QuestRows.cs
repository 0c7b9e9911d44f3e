namespace Wallwarden.Game.Events.Quests;

/// <summary>The rows that show one list of quests.</summary>
public sealed class QuestRows(Node questsContainer, Func<QuestItemUI> template)
{
    private readonly Func<QuestItemUI> _template = template;
    private readonly Node _questsContainer = questsContainer;
    private readonly List<QuestItemUI> _questItems = [];

    /// <summary>Raised when any of the rows has paid out.</summary>
    public event Action? Claimed;

    public bool CanCollect => _questItems.Exists(row => row.CanCollect());

    /// <summary>Replaces the rows with one for each quest of the list.</summary>
    public void Build(QuestConfig list, string questGameType, string postFix = "")
    {
        _questsContainer.DestroyAllChildren();
        _questItems.Clear();
        foreach (var quest in list.Quests)
        {
            var row = _template();
            _questsContainer.Add(row.Node);
            row.Init(quest, quest.Progress(postFix), questGameType, postFix);
            row.Claimed += () => Claimed?.Invoke();
            _questItems.Add(row);
        }
    }

    /// <summary>Brings every row up to date, and scrolls back to the top, where the ready ones now are.</summary>
    public void Refresh()
    {
        _questItems.ForEach(row => row.Refresh());
        _questsContainer.Closest<ScrollView>()?.Offset = 0;
    }
}
