using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Talents;

/// <summary>The track of talents, which are bought in order from the top down.</summary>
public sealed class TalentMenu(
    TalentMenu.Trail trail, Func<TalentMenuItem> itemTemplate, TalentsConfig config, TalentUpgradePanel panel) : Component
{
    public const string Material = "Talent";

    /// <summary>From one node to the next.</summary>
    public const float Step = 470;

    /// <summary>The room above the first node's row.</summary>
    public const float Head = 500;

    public const float MoveSeconds = 0.3f;

    private const int BigEvery = 5;

    private readonly TalentMenu.Trail _trail = trail;
    private readonly Func<TalentMenuItem> _itemTemplate = itemTemplate;
    private readonly Node _container = trail.Container;
    private readonly TalentsConfig _config = config;
    private readonly Node _wave = trail.Wave;
    private readonly TalentUpgradePanel _panel = panel;
    private readonly List<TalentMenuItem> _items = [];
    private int _lvl;

    /// <summary>The press of the first talent, once the track is built.</summary>
    public Button? FirstNode => _items is [var first, ..] ? first.Button : null;

    private Vector2 WaveSize => _wave.Size with { Y = Head + (Step * _lvl) };

    public static Price PriceOf(TalentData talent) => new(talent.MoneyCost, Material, talent.MaterialCost);

    public void Init()
    {
        _lvl = Math.Min(SaveController.GetTalentLvl(), _config.Talents.Count);
        foreach (var (index, talent) in _config.Talents.Index())
        {
            var item = _itemTemplate();
            item.Node.Name = $"Talent{index}";
            _container.Add(item.Node).SiblingIndex = index;
            item.Init(
                talent,
                isActive: index < _lvl,
                isBig: index % BigEvery == 0,
                isLast: index == _config.Talents.Count - 1,
                action: () => Press(index));
            _items.Add(item);
        }

        _wave.Size = WaveSize;
        _trail.View.Offset = Step * _lvl;
        MarkNext();
    }

    public void OpenUpgradePanel(int index)
    {
        var talent = _config.Talents[index];
        _panel.Open(talent, index, canBuy: index == _lvl && PriceOf(talent).IsAffordable, isBuyed: index < _lvl);

        // The pop-up hangs below its node, and would be cut off low in the view.
        ScrollTo(index);
    }

    /// <summary>Buys the next talent, if it can be paid for.</summary>
    public void Upgrade()
    {
        if (_lvl >= _items.Count || !PriceOf(_config.Talents[_lvl]).TryPay())
        {
            return;
        }

        TutorialController.Instance.HideStep();
        _items[_lvl].Upgrade();
        SaveController.AddTalentLvl();
        _lvl++;
        _wave.TweenSize(WaveSize, MoveSeconds);
        ScrollTo(_lvl);
        MarkNext();
    }

    protected override void OnStart() => Init();

    private void Press(int index)
    {
        OpenUpgradePanel(index);
        if (index == 0)
        {
            TutorialController.Instance.HideStep();
            TutorialController.Instance.ShopNextStep();
        }
    }

    private void ScrollTo(int index) => _trail.View.TweenOffset(Step * index, MoveSeconds).Eased(Ease.InOutSine);

    private void MarkNext()
    {
        _trail.Beacon.Active = _lvl < _items.Count;
        _trail.Beacon.At(Anchor.Top, 0, Head + (Step * (_lvl + 0.5f)));
    }

    /// <param name="Container">Takes the nodes, ahead of whatever it already holds.</param>
    /// <param name="Wave">The light that reaches down over the talents bought.</param>
    /// <param name="Beacon">Shines behind the talent that is next.</param>
    public sealed record Trail(ScrollView View, Node Container, Node Wave, Node Beacon);
}
