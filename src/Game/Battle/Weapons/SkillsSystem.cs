/*
 * Gathers the player's lasting bonuses when created, then opens the default weapon with them and
 * passes the critical, elite and boss, and health figures to the enemy generator and the session.
 * From then on cards arrive through AddSkillCard, which either opens a weapon or hands the card to
 * one already open. Damage bonuses add up as percentages and become factors only when they are
 * handed on.
 */
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>
/// The battle's weapons: it brings the player's equipment and talents to bear, and takes the cards that are picked.
/// </summary>
public sealed class SkillsSystem(
    SkillData defaultSkill, PlayerEntity player, TalentsConfig talents,
    SkillsGenerator skillsGenerator, EnemyGenerator enemyGenerator) : Component
{
    private readonly SkillData _defaultSkill = defaultSkill;
    private readonly PlayerEntity _player = player;
    private readonly TalentsConfig _talents = talents;
    private readonly SkillsGenerator _skillsGenerator = skillsGenerator;
    private readonly EnemyGenerator _enemyGenerator = enemyGenerator;
    private readonly IReadOnlyList<EquipmentItemData> _allEquipments =
        Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder);
    private readonly List<BulletController> _skills = [];
    private readonly List<SkillCard> _activeCards = [];
    /// <summary>
    /// Talents add to these sums in Learn. The chance and the health are passed on as they stand,
    /// without going through Factor.
    /// </summary>
    private float _critDmg;
    private float _critChance;
    private float _hpForLvl;
    private float _dmgElitBossMultiplyer;
    private float _firearmDMGMultiplyer;
    private float _globalDmgMultiplyer;

    /// <summary>The weapons in play, in order of opening.</summary>
    public IReadOnlyList<BulletController> Skills => _skills;

    /// <summary>The cards taken in this battle, in order of taking.</summary>
    public IReadOnlyList<SkillCard> ActiveCards => _activeCards;

    /// <summary>
    /// Takes the equipment bonus as it is at this call and leaves out the firearm talents, which
    /// only the default weapon gets.
    /// </summary>
    public BulletController AddSkill(SkillData skill) => AddSkill(skill, Factor(_globalDmgMultiplyer));

    public BulletController AddSkill(SkillData skill, float dmgMultiplyer)
    {
        var weapon = _player.AttachNewSkill(skill, dmgMultiplyer);
        _skills.Add(weapon);
        return weapon;
    }

    public void AddSkillCard(SkillCard card)
    {
        _activeCards.Add(card);
        if (card.OpensSkill)
        {
            AddSkill(card.ParentSkill);
        }
        else
        {
            // Records compare by value, so the weapon is sought by reference to the very same
            // asset. If none is open the card changes no weapon, yet it stays listed in
            // ActiveCards.
            _skills.Find(weapon => ReferenceEquals(weapon.SkillData, card.ParentSkill))?.ApplySkillCard(card);
        }
    }

    public void UpdateEquipmentDmg() => _globalDmgMultiplyer = EquipmentDamage.Total(_allEquipments);

    protected override void OnCreate()
    {
        // Both the equipment total and the talents must be in before AddSkill below, since a
        // weapon receives its factor only once, on being attached.
        UpdateEquipmentDmg();
        foreach (var talent in _talents.Talents.Take(SaveController.GetTalentLvl()))
        {
            Learn(talent);
        }

        // The two bonuses are added before conversion: 20 and 30 percent give 1.5, not 1.2 times
        // 1.3.
        var weapon = AddSkill(_defaultSkill, Factor(_firearmDMGMultiplyer + _globalDmgMultiplyer));
        // Only this weapon moves the warden's gun; those opened by cards are not wired to it here.
        weapon.OnShoot += _player.ShootAnim;
        weapon.OnAim += _player.Aim;
        _enemyGenerator.InitParams(Factor(_critDmg), _critChance, Factor(_dmgElitBossMultiplyer));
        GameSessionController.Instance.SetHPUp(_hpForLvl);
    }

    private static float Factor(float bonusInPercent) => 1 + (bonusInPercent / 100);

    private void Learn(TalentData talent)
    {
        // Talents of one type add up. A type without a case here changes nothing.
        switch (talent.Type)
        {
            case TalentType.OpenCard:
                _skillsGenerator.AddCard(talent.Card!);
                break;
            case TalentType.IncreaseCritDMG:
                _critDmg += talent.Value;
                break;
            case TalentType.IncreaseCritChance:
                _critChance += talent.Value;
                break;
            case TalentType.IncreaseHPForLvl:
                _hpForLvl += talent.Value;
                break;
            case TalentType.increaseDMGEliteBoss:
                _dmgElitBossMultiplyer += talent.Value;
                break;
            case TalentType.IncreaseFirearmDMG:
                _firearmDMGMultiplyer += talent.Value;
                break;
        }
    }
}
