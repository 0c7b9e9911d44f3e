using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Campaign;

/// <summary>How one battle went.</summary>
/// <param name="HealthLeft">The castle's, in percent.</param>
/// <param name="Crowd">The most enemies that were on the field at once.</param>
/// <param name="Shares">Of the damage, by the name of each weapon that took part.</param>
internal sealed record BattleRecord(
    bool IsWon, int Seconds, int FirstCardSecond, int HealthLeft, bool WasHit, int Crowd, IReadOnlyDictionary<string, double> Shares)
{
    /// <summary>Plays the battle that is opening, up to its end screen.</summary>
    public static BattleRecord Play(Driver game, CardChoice choose)
    {
        game.WaitForScene(SceneNames.BattleField);
        var (session, castle, weapons) = (game.Find<GameSessionController>(), game.Find<CastleEntity>(), game.Find<SkillsSystem>());
        var (field, fullHealth) = (game.Find<EnemyConteiner>(), castle.Health);
        var (firstCard, wasHit, crowd) = (0, false, 0);

        new Autoplay(game) { Choose = choose }.Until(Watch).Wait(ExtensionsMethods.PanelFadeSeconds);

        var total = Math.Max(1, weapons.Skills.Sum(weapon => weapon.DamageDealt));
        var shares = weapons.Skills.ToDictionary(weapon => weapon.SkillData.SkillName, weapon => weapon.DamageDealt / total);
        return new(castle.Health > 0, session.Seconds, firstCard, Math.Max(0, castle.GetNormalizedHP()), wasHit, crowd, shares);

        bool Watch()
        {
            firstCard = weapons.ActiveCards.Count == 0 ? session.Seconds : firstCard;
            wasHit |= castle.Health < fullHealth;
            crowd = Math.Max(crowd, field.Enemies.Count);
            return false;
        }
    }
}
