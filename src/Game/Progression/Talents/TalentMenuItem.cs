/*
 * Draws one talent in a big or a little form and keeps its bought state on screen. TalentMenu
 * creates the node, calls Init once with the state from the save, and calls Upgrade when the
 * talent is bought; payment and saving stay with the menu. Presses run the action given to Init.
 */
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Talents;

/// <summary>One node of the track, with the stretch of track that leads on from it.</summary>
public sealed class TalentMenuItem(
    TalentMenuItem.Form big,
    TalentMenuItem.Form little,
    TalentMenuItem.Segment segment,
    Button button,
    Label title,
    Flourish flourish) : Component
{
    private readonly TalentMenuItem.Form _big = big;
    private readonly TalentMenuItem.Form _little = little;
    private readonly Label _title = title;
    private readonly Flourish _flourish = flourish;
    private readonly Meter _slider = segment.Fill;
    private readonly Node _sliderBack = segment.Back;
    private readonly Button _button = button;
    private readonly Node[] bigObjects = [big.Active, big.Lock, big.Frame, big.IconParent];
    private readonly Node[] littleObjects = [little.Active, little.Lock, little.Frame, little.IconParent];
    private Image? _icon;
    private Node? _active;
    private Node? _lock;

    public Button Button => _button;

    /// <param name="isActive">Whether the talent is bought.</param>
    public void Init(TalentData data, bool isActive, bool isBig, bool isLast, Action action)
    {
        var form = isBig ? _big : _little;
        (_icon, _active, _lock) = (form.Icon, form.Active, form.Lock);
        // Size is settled first, because it switches both the bought mark and the lock of the
        // chosen form; the next call then leaves just one of those two on.
        ExtensionsMethods.SwitchEnableObjects(isBig, bigObjects, littleObjects);
        ExtensionsMethods.SwitchEnableObjects(isActive, _active, _lock);
        _icon.Sprite = data.Sprite;
        _title.Text = data.Title;
        _slider.Value = isActive ? 1 : 0;
        // The last talent has nothing to lead on to, so its stretch of track is hidden.
        _slider.Active = _sliderBack.Active = !isLast;
        // Adds a handler on each call, so Init belongs once to each node.
        _button.Clicked += action;
    }

    /// <summary>
    /// Needs Init first, which chooses the form whose mark and lock are swapped here.
    /// </summary>
    public void Upgrade()
    {
        _slider.TweenValue(1, TalentMenu.MoveSeconds);
        ExtensionsMethods.SwitchEnableObjects(true, _active, _lock);
        _flourish.Play();
    }

    /// <summary>The parts of one size of node.</summary>
    /// <param name="Active">Marks a bought talent.</param>
    public sealed record Form(Node Frame, Node Active, Node Lock, Node IconParent, Image Icon);

    public sealed record Segment(Node Back, Meter Fill);
}
