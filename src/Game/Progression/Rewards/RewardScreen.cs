using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Progression.Rewards;

/// <summary>The menu's one way of paying out: it expands and credits everything at once, and only then shows it.</summary>
/// <param name="lvlUp">The level-up banner.</param>
public sealed class RewardScreen(
    Group canvas, Func<UIRewardItem> tileTemplate, Node rewardContainer, ParticleEffect particles, Node lvlUp, Label lvlText)
    : Singletone<RewardScreen>
{
    private readonly Group _canvas = canvas;
    private readonly Node _rewardContainer = rewardContainer;
    private readonly ParticleEffect _particles = particles;
    private readonly Node _lvlUp = lvlUp;
    private readonly Label _lvlText = lvlText;
    private readonly AudioSource _audioSource = new("reward");
    private readonly List<LevelRewardEntry> _rewards = [];
    private Routine? _spawning;

    public event Action? OnClose;

    public bool IsOpen => _canvas.Interactable;

    public void Open(LevelRewardEntry reward, bool playSound) => Open([reward], playSound);

    public void Open(IEnumerable<LevelRewardEntry> rewards, bool playSound)
    {
        var expanded = RewardGenerator.GenerateRewards(rewards);

        // Shown before it is credited only in the order of these two calls: tiles come a frame later. A level-up that
        // the credit sets off then lists its own rewards after these, instead of in their place.
        Show(expanded, playSound);
        expanded.ForEach(SaveController.GetReward);
    }

    public void OpenLvlUp(int lvl, IEnumerable<LevelRewardEntry> rewards)
    {
        _lvlText.Text = $"{lvl}!";
        _lvlUp.Active = true;
        Open(rewards, playSound: true);
    }

    /// <summary>Shows entries that are credited elsewhere. Whatever is shown before the screen closes is listed together.</summary>
    public void Show(IEnumerable<LevelRewardEntry> credited, bool playSound)
    {
        if (!IsOpen)
        {
            _rewards.Clear();
        }

        _rewards.AddRange(credited);
        _rewardContainer.DestroyAllChildren();
        _spawning?.Stop();
        _spawning = StartRoutine(Spawn());
        _canvas.ToggleFade(true);
        _particles.Play();
        if (playSound)
        {
            _audioSource.Play();
        }
    }

    public void Close()
    {
        _canvas.ToggleFade(false);
        _particles.Stop();
        _lvlUp.Active = false;
        OnClose?.Invoke();

        // The equipment lesson follows the first chest's reward.
        if (TutorialController.Instance.CurrentStage == MenuTutorial.Chest)
        {
            TutorialController.Instance.ShowStep(0, MenuTutorial.Equipment, selfHide: false);
        }
    }

    private IEnumerable<Wait> Spawn()
    {
        yield return Wait.NextFrame;
        UIRewardItem.SpawnInTurn(_rewards, tileTemplate, _rewardContainer);
    }
}
