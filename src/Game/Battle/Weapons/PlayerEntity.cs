/*
 * Sets new weapons on the field at the gun's joint and plays the warden's own firing: Aim turns
 * and flashes the gun, ShootAnim kicks it back.
 */
namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The warden: the figure on the wall, from whom every weapon measures its range.</summary>
public sealed class PlayerEntity(Func<BulletController> bulletControllerTemplate, Animator animator, Swivel gun) : Component
{
    private readonly Swivel _gun = gun;
    private readonly Func<BulletController> _bulletControllerTemplate = bulletControllerTemplate;
    private readonly Animator _animator = animator;

    public BulletController AttachNewSkill(SkillData data, float dmgMultiplyer)
    {
        var weapon = _bulletControllerTemplate();
        weapon.Node.Position = _gun.WorldPosition;
        // The weapon joins the field, not the warden's node, so the warden must already stand
        // under a Field.
        Node.Closest<Field>()!.Add(weapon.Node);
        weapon.SetDMGMultiplyer(dmgMultiplyer);
        weapon.Init(data);
        return weapon;
    }

    public void ShootAnim() => _animator.SetTrigger(ShootVisualize.Trigger);

    public void Aim(Vector2 target) => _gun.FireAt(target);
}
