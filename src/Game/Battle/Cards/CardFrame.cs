namespace Wallwarden.Game.Battle.Cards;

/// <summary>
/// What tells the sorts of card apart at a glance: a new weapon, an upgrade, the next link of a chain, a pairing.
/// </summary>
/// <param name="DealSeconds">How long the card takes to land on the table.</param>
/// <param name="Shine">Shown for a new weapon.</param>
/// <param name="Partner">Shown for a pairing, with the other weapon's icon.</param>
public sealed record CardFrame(
    Animator Dealing, float DealSeconds, Box Border, Box Tag, Label TagText, Node Shine, Node Partner, Image PartnerIcon)
{
    /// <summary>Whether the card has landed, and so been on show long enough to be seen.</summary>
    public bool IsDealt => Dealing.Time >= DealSeconds;

    /// <summary>Dresses the frame for a card, and plays it onto the table.</summary>
    public void Deal(SkillCard card)
    {
        var weapon = card.ParentSkill;
        var partner = card.SkillCondition.FirstOrDefault(other => other.SkillName != weapon.SkillName);
        var (tone, tag) = card switch
        {
            { OpensSkill: true } => (Tone.Gold, "New weapon!"),
            _ when partner is not null => (Tone.Green, $"{weapon.SkillName} combo"),
            { CardCondition.Count: > 0 } => (Tone.Purple, $"{weapon.SkillName} {Numeral(Rank(card))}"),
            _ => (Tone.Blue, weapon.SkillName),
        };

        Border.Style = Border.Style with { Fill = tone.Face, FillBottom = tone.Lip };
        Tag.Color = card.OpensSkill ? Theme.Red : tone.Lip;
        TagText.Text = tag;
        Shine.Active = card.OpensSkill;
        Partner.Active = partner is not null;
        PartnerIcon.Sprite = partner?.Icon;
        Dealing.Play();
    }

    private static int Rank(SkillCard card) => 1 + card.CardCondition.Select(Rank).DefaultIfEmpty().Max();

    private static string Numeral(int rank) => new('I', rank);
}
