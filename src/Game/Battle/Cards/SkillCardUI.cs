namespace Wallwarden.Game.Battle.Cards;

/// <summary>One card on the card screen.</summary>
public sealed class SkillCardUI(Image image, Label title, Label description, CardFrame frame) : Component
{
    private readonly Image _image = image;
    private readonly Label _title = title;
    private readonly Label _description = description;
    private SkillSelectionUI? _skillSelection;
    private SkillCard? _skillData;

    public SkillCard? Card => _skillData;

    public void init(SkillSelectionUI skillSelection) => _skillSelection = skillSelection;

    public void UpdateData(SkillCard card)
    {
        _skillData = card;
        _image.Sprite = card.ParentSkill.Icon;
        _title.Text = card.Title;
        _description.Text = card.Description;
        frame.Deal(card);
    }

    public void SelectCard()
    {
        if (_skillData is not null)
        {
            _skillSelection?.SelectSkill(_skillData);
        }
    }
}
