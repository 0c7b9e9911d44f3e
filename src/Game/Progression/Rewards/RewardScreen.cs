using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Progression.Rewards;

/// <summary>The menu's one way of paying out. Everything is expanded and credited before the first tile appears.</summary>
/// <param name="title">The heading, which says where the rewards came from when that is not plain.</param>
/// <param name="lvlUp">The level-up banner.</param>
public sealed class RewardScreen(
    Group canvas,
    Label title,
    Func<UIRewardItem> tileTemplate,
    Node rewardContainer,
    ParticleEffect particles,
    Node lvlUp,
    Label lvlText) : Singletone<RewardScreen>
{
    public const string Title = "Rewards";

    private readonly Func<UIRewardItem> _tileTemplate = tileTemplate;
    private readonly Group _canvas = canvas;
    private readonly Label _title = title;
    private readonly Node _rewardContainer = rewardContainer;
    private readonly ParticleEffect _particles = particles;
    private readonly Node _lvlUp = lvlUp;
    private readonly Label _lvlText = lvlText;
    private readonly AudioSource _audioSource = new("reward");
    private readonly List<LevelRewardEntry> _rewards = [];
    private Routine? _spawning;

    public event Action? OnClose;

    public bool IsOpen => _canvas.Interactable;

    public void Open(LevelRewardEntry reward, bool playSound, string? title = null) => Open([reward], playSound, title);

    public void Open(IEnumerable<LevelRewardEntry> rewards, bool playSound, string? title = null)
    {
        var expanded = RewardGenerator.GenerateRewards(rewards);

        // The tiles come a frame later. Listing first lets a level-up that the credit sets off add its rewards to these.
        Show(expanded, playSound, title);
        expanded.ForEach(SaveController.GetReward);
    }

    public void OpenLvlUp(int lvl, IEnumerable<LevelRewardEntry> rewards)
    {
        _lvlText.Text = $"{lvl}!";
        _lvlUp.Active = true;
        Open(rewards, playSound: true);
    }

    /// <summary>
    /// Shows entries that are credited elsewhere. While the screen is open, they join those on it, under its heading unless
    /// they bring their own.
    /// </summary>
    public void Show(IEnumerable<LevelRewardEntry> credited, bool playSound, string? title = null)
    {
        if (!IsOpen)
        {
            _rewards.Clear();
            _title.Text = title ?? Title;
        }
        else if (title is not null)
        {
            _title.Text = title;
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
        UIRewardItem.SpawnInTurn(_rewards, _tileTemplate, _rewardContainer);
    }
}
