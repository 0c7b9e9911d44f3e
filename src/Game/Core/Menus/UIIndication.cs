namespace Wallwarden.Game.Core.Menus;

/// <summary>
/// Shows a dot while its panel has something to collect. A panel on a clock is asked again every second while the dot
/// is live and as soon as it is seen again, so that its dot lights on time whether or not the panel is open or has
/// ever been.
/// </summary>
public sealed class UIIndication(Node indication, IIndicatable? indicationClass) : Component
{
    private readonly Node _indication = indication;
    private bool _isStarted;

    public IIndicatable? IndicationClass { get; } = indicationClass;

    protected override void OnStart()
    {
        if (IndicationClass is not null)
        {
            IndicationClass.OnChange += Refresh;
            _isStarted = true;
            Watch();
        }
    }

    // Leaving a section ends the routines of all that is in it.
    protected override void OnActivate()
    {
        if (_isStarted)
        {
            Watch();
        }
    }

    protected override void OnDestroy() => IndicationClass?.OnChange -= Refresh;

    private void Watch()
    {
        if (IndicationClass!.FollowsClock)
        {
            this.EverySecond(Refresh);
        }
        else
        {
            Refresh();
        }
    }

    private void Refresh() => _indication.Active = IndicationClass!.HasIndication();
}
