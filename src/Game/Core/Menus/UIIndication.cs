namespace Wallwarden.Game.Core.Menus;

/// <summary>Shows a dot while its panel has something to collect.</summary>
public sealed class UIIndication(Node indication, IIndicatable? indicationClass) : Component
{
    private readonly Node _indication = indication;

    public IIndicatable? IndicationClass { get; } = indicationClass;

    protected override void OnStart()
    {
        if (IndicationClass is not null)
        {
            Refresh();
            IndicationClass.OnChange += Refresh;
        }
    }

    protected override void OnDestroy() => IndicationClass?.OnChange -= Refresh;

    private void Refresh() => _indication.Active = IndicationClass!.HasIndication();
}
