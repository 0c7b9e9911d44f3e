/*
 * Decides when the wheel may be spun and what a spin costs, while the controller picks and pays
 * the prize. The free spin rests on two saved values, a time and a flag: a free press clears the
 * flag and moves the time on, and the countdown raises the flag once that time has come. The
 * countdown ticks each second from start or opening until Close, and refreshes the buttons at each
 * tick, which is also how they come back after a spin.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.Wheel;

/// <summary>The wheel's pop-up: a free spin every few hours of the local clock, and spins for tickets in between.</summary>
/// <param name="freePanel">The countdown to the next free spin.</param>
public sealed class WheelMenu(
    Group canvas,
    WheelController wheel,
    Button freeButton,
    Node freePanel,
    ChunkyButton ticketButton,
    Label freeTimerText,
    Label ticketsText,
    float freeCooldownHours = 4) : MenuBase(canvas), IIndicatable
{
    private readonly WheelController _wheel = wheel;
    private readonly Button _freeButton = freeButton;
    private readonly Node _freePanel = freePanel;
    private readonly ChunkyButton _ticketButton = ticketButton;
    private readonly Label _freeTimerText = freeTimerText;
    private readonly float _freeCooldownHours = freeCooldownHours;
    private readonly Label _ticketsText = ticketsText;
    private Routine? _countdown;

    public event Action? OnChange;

    private static bool HasFreeTimeCome => Clock.Now >= SaveController.GetWheelFreeTime();

    /// <summary>The free spin comes back while the wheel is closed.</summary>
    public bool FollowsClock => true;

    /// <summary>
    /// Goes by the time and not the flag, since the flag is raised by the countdown, which Close
    /// stops.
    /// </summary>
    public bool HasIndication() => HasFreeTimeCome || SaveController.GetWheelTickets() > 0;

    public void Open()
    {
        OpenMenu();
        RestartCountdown();
    }

    public void Close()
    {
        CloseMenu();
        _countdown?.Stop();
    }

    public void OnPressFree()
    {
        // Spin does nothing while the wheel is turning, so this is asked first; otherwise a press
        // could use up the free spin without a turn.
        if (_wheel.CanSpin() && SaveController.IsFreeSpinAvailable())
        {
            _wheel.Spin();
            SaveController.SetFreeSpinAvailable(false);
            SaveController.SetWheelFreeTime(Clock.Now.AddHours(_freeCooldownHours));
            RestartCountdown();
        }
    }

    public void OnPressTicket()
    {
        // The count is read once and bound only when above zero: 3 tickets leave 2, and 0 leaves
        // everything as it was.
        if (_wheel.CanSpin() && SaveController.GetWheelTickets() is > 0 and var tickets)
        {
            _wheel.Spin();
            SaveController.SetWheelTickets(tickets - 1);
            UpdateButtons();
        }
    }

    public void UpdateButtons()
    {
        // Both are needed, as the time can come a moment before the countdown raises the flag.
        var freeReady = SaveController.IsFreeSpinAvailable() && HasFreeTimeCome;
        var tickets = SaveController.GetWheelTickets();
        _freeButton.Interactable = freeReady && _wheel.CanSpin();
        _ticketButton.Tone = tickets > 0 && _wheel.CanSpin() ? Tone.Gold : Tone.Grey;
        _ticketsText.Text = $"{tickets}";
        ExtensionsMethods.SwitchEnableObjects(freeReady, _freeButton, _ticketButton);
        // Raised at each tick as well as after a ticket spin, so handlers should be cheap and must
        // not call this method again.
        OnChange?.Invoke();
    }

    protected override void OnStart()
    {
        _freeButton.Clicked += OnPressFree;
        _ticketButton.Clicked += OnPressTicket;
        RestartCountdown();
    }

    private void RestartCountdown()
    {
        // Start, opening and a free spin each come here, and without the stop their countdowns
        // would run side by side.
        _countdown?.Stop();
        _countdown = this.EverySecond(UpdateTimer);
    }

    private void UpdateTimer()
    {
        _freePanel.Active = !HasFreeTimeCome;
        if (_freePanel.Active)
        {
            var left = SaveController.GetWheelFreeTime() - Clock.Now;
            // Whole hours are taken from the total, so a wait beyond a day is not cut: 3 hours, 59
            // minutes and 5 seconds give 03:59:05, and 26 hours give 26:00:00.
            _freeTimerText.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
        else if (!SaveController.IsFreeSpinAvailable())
        {
            // Written only when the flag is down, which spares a save at every later tick.
            SaveController.SetFreeSpinAvailable(true);
        }

        // Comes last, so that a flag raised just above shows on the buttons in the same tick.
        UpdateButtons();
    }
}
