namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>A chest that is closed, ready or open. It can be pressed only while it is ready.</summary>
/// <param name="text">Shows a closed chest's threshold.</param>
public sealed class LevelRewardChest(Node closeChest, Node readyChest, Node openChest, Label? text, Button rewardButton)
    : Component
{
    private readonly Node _closeChest = closeChest;
    private readonly Node _readyChest = readyChest;
    private readonly Node _openChest = openChest;
    private readonly Label? _text = text;
    private readonly Button _rewardButton = rewardButton;

    public Button Button => _rewardButton;

    public void Init(Action action) => _rewardButton.Clicked += action;

    public void UpdateStatus(bool isReady, bool isCollected, int target)
    {
        _openChest.Active = isCollected;
        _readyChest.Active = _rewardButton.Interactable = isReady && !isCollected;
        _closeChest.Active = !isReady && !isCollected;
        if (_closeChest.Active)
        {
            _text?.Text = $"{target}";
        }
    }
}
