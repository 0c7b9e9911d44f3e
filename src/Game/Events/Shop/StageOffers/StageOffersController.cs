/*
 * Fills a carousel with the stage offers that are open and not yet taken. Init makes one item for
 * each, and the arrows move an index that ShowCurrent turns into visible nodes. A taken item calls
 * Remove, which drops it and goes back to the first.
 */
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Events.Shop.StageOffers;

/// <summary>Shows the offers that the player's wins have opened, one at a time. With none it gives up its room.</summary>
public sealed class StageOffersController(
    StageOfferConfig config, Func<StageOfferItem> template, Node itemsParent, Button leftButton, Button rightButton) : Component
{
    private readonly Func<StageOfferItem> _template = template;
    private readonly Node _itemsParent = itemsParent;
    private readonly List<StageOfferItem> _objects = [];
    private readonly Button _leftButton = leftButton;
    private readonly Button _rightButton = rightButton;
    private readonly StageOfferConfig _config = config;
    private int _currentIndex;

    public void Init()
    {
        foreach (var offer in _config.Data.Where(IsAvailable))
        {
            var item = _template();
            // Added inactive, so that nothing shows until ShowCurrent picks one.
            _itemsParent.Add(item.Node.Inactive());
            item.Init(offer, this);
            _objects.Add(item);
        }

        _leftButton.SetAction(SwitchLeft);
        _rightButton.SetAction(SwitchRight);
        ShowCurrent();
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with three offers, 0 leads to 2.
    /// The list must not be empty.
    /// </summary>
    public void SwitchLeft() => Show((_currentIndex + _objects.Count - 1) % _objects.Count);

    public void SwitchRight() => Show((_currentIndex + 1) % _objects.Count);

    public void Remove(StageOfferItem item)
    {
        // Hidden here, since ShowCurrent no longer reaches an item that has left the list.
        item.Node.Active = false;
        _objects.Remove(item);
        // The old index may now lie past the end. Zero also suits an empty list, for which the
        // whole node is hidden.
        Show(0);
    }

    public void ShowCurrent()
    {
        Node.Active = _objects.Count > 0;
        // Each arrow is hidden at its end of the list, so the arrows themselves do not wrap
        // around.
        _leftButton.Active = _currentIndex > 0;
        _rightButton.Active = _currentIndex < _objects.Count - 1;
        foreach (var (index, item) in _objects.Index())
        {
            item.Node.Active = index == _currentIndex;
        }
    }

    protected override void OnStart() => Init();

    private static bool IsAvailable(StageOfferData offer)
    {
        // Stages count from 1 and the list from 0, so stage 4 reads entry 3. A stage beyond the
        // list would throw.
        var level = SceneTransitionData.Instance.LevelConfig.Data[offer.RequiredStage - 1];
        var isReached = offer.RequiredStage == 1 || SaveController.IsLevelComplete(level.Title);
        return isReached && !offer.TakenKey.Get();
    }

    private void Show(int index)
    {
        _currentIndex = index;
        ShowCurrent();
    }
}
