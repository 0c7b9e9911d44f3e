namespace Wallwarden.Game.Battle.Cards;

/// <summary>
/// One card on the card screen. It takes no press until it has landed, so that when a pick deals new cards in place of
/// the old, the second click of a double click does not take one that the player has not seen.
/// </summary>
public sealed class SkillCardUI(Image image, Label title, Label description, CardFrame frame) : Component, IUpdatable
{
    private readonly CardFrame _frame = frame;
    private readonly Image _image = image;
    private readonly Label _title = title;
    private readonly Label _description = description;
    private SkillSelectionUI? _skillSelection;
    private SkillCard? _skillData;

    public SkillCard? Card => _skillData;

    private Button Button => (Button)Node;

    public void init(SkillSelectionUI skillSelection) => _skillSelection = skillSelection;

    public void UpdateData(SkillCard card)
    {
        _skillData = card;
        _image.Sprite = card.ParentSkill.Icon;
        _title.Text = card.Title;
        _description.Text = card.Description;
        _frame.Deal(card);
        Button.Interactable = false;
    }

    public void Update(float deltaTime) => Button.Interactable = _frame.IsDealt;

    public void SelectCard()
    {
        if (_skillData is not null)
        {
            _skillSelection?.SelectSkill(_skillData);
        }
    }
}
