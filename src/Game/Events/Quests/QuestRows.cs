namespace Wallwarden.Game.Events.Quests;

/// <summary>The rows that show one list of quests.</summary>
public sealed class QuestRows(Node questsContainer, Func<QuestItemUI> template)
{
    private readonly Func<QuestItemUI> _template = template;
    private readonly Node _questsContainer = questsContainer;
    private readonly List<QuestItemUI> _questItems = [];

    public bool CanCollect => _questItems.Exists(row => row.CanCollect());

    /// <summary>Replaces the rows with one for each quest of the list, and shows the first.</summary>
    public void Build(QuestConfig list, string questGameType, string postFix = "")
    {
        _questsContainer.DestroyAllChildren();
        _questItems.Clear();
        foreach (var quest in list.Quests)
        {
            var row = _template();
            _questsContainer.Add(row.Node);
            row.Init(quest, quest.Progress(postFix), questGameType, postFix);
            _questItems.Add(row);
        }

        ScrollToTop();
    }

    /// <summary>Brings every row up to date. The list stays where the player has scrolled it.</summary>
    public void Refresh() => _questItems.ForEach(row => row.Refresh());

    /// <summary>Shows the top of the list, where the ready rows are.</summary>
    public void ScrollToTop() => _questsContainer.Closest<ScrollView>()?.Offset = 0;
}
