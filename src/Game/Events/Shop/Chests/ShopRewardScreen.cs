/*
 * Plays the opening of a chest over the page and then hands its rewards to the RewardScreen. Open
 * credits the rewards, resets the scene and starts the Play routine, which reaches ShowRewards by
 * itself unless StopAnim gets there first. Closing the RewardScreen calls Close, which hides the
 * canvas and resets what Open does not. The skip button's active state doubles as the mark that
 * the rewards are still to be shown.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.Chests;

/// <summary>The opening of a chest. The pieces are credited as it begins: the rest is a show, safe to cut short.</summary>
public sealed class ShopRewardScreen(
    Group canvas,
    Image chest,
    ShopRewardScreen.Animations animations,
    ParticleEffect particles,
    ParticleEffect exploseParticles,
    Node skipButton) : Singletone<ShopRewardScreen>
{
    public const float DropSeconds = 0.9f;
    public const float ShakeSeconds = 1.8f;
    public const float FlashSeconds = 0.2f;

    private const float LeadInSeconds = 0.1f;

    private readonly Node _skipButton = skipButton;
    private readonly ParticleEffect _particles = particles;
    private readonly ParticleEffect _exploseParticles = exploseParticles;
    private readonly Image _chest = chest;
    private readonly Animator _chestAnimation = animations.Shake;
    private readonly Animator _fadeAnimation = animations.Flash;
    private readonly Animator _dropChestAnim = animations.Drop;
    private readonly Group _canvas = canvas;
    private readonly AudioSource _audioSource = new("chest-open");
    private readonly AudioSource _landing = new("chest-drop");
    private RewardScreen? _rewardScreen;
    private LevelRewardEntry[] _rewards = [];
    private Routine? _opening;
    private bool _isOpen;

    public void Open(LevelRewardEntry[] rewards, Sprite chestSprite)
    {
        _rewards = rewards;
        Array.ForEach(_rewards, SaveController.GetReward);
        _isOpen = _skipButton.Active = true;
        _chest.Sprite = chestSprite;
        // Puts the chest back at the start of its fall, where it waits out the lead-in.
        _dropChestAnim.Rewind();
        _canvas.ToggleFade(true);
        // Two routines at once would drive the same animators and show rewards twice.
        _opening?.Stop();
        _opening = StartRoutine(Play());
    }

    /// <summary>Skips to the pieces.</summary>
    public void StopAnim()
    {
        // Once the rewards are up the button is inactive, so a late call does nothing.
        if (_skipButton.Active)
        {
            // Must stop before ShowRewards, or the routine would go on to show them again.
            _opening?.Stop();
            StopParticles();
            ShowRewards();
            _fadeAnimation.Play();
            StopSounds();
        }
    }

    public void Close()
    {
        // RewardScreen also closes after rewards that came from elsewhere, such as a currency
        // pack; those are ignored here.
        if (_isOpen)
        {
            _isOpen = false;
            _canvas.ToggleFade(false);
            _dropChestAnim.IsPlaying = false;
            _chestAnimation.Rewind();
            _fadeAnimation.Rewind();
            StopParticles();
            _particles.Clear();
            _exploseParticles.Clear();
            StopSounds();
        }
    }

    protected override void OnStart()
    {
        _rewardScreen = RewardScreen.Instance;
        _rewardScreen.OnClose += Close;
    }

    /// <summary>
    /// Counted from Open, the drop starts at 0.1 seconds, the shake at 1.0, the flash at 2.8, the
    /// rewards come at 3.0 and the particles stop at 3.2.
    /// </summary>
    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(LeadInSeconds);
        _dropChestAnim.Play();
        _landing.Play();
        yield return Wait.Seconds(DropSeconds);
        _particles.Play();
        _chestAnimation.Play();
        yield return Wait.Seconds(ShakeSeconds);
        _exploseParticles.Play();
        _fadeAnimation.Play();
        _audioSource.Play();
        yield return Wait.Seconds(FlashSeconds);
        ShowRewards();
        yield return Wait.Seconds(FlashSeconds);
        StopParticles();
    }

    private void ShowRewards()
    {
        _skipButton.Active = false;
        _rewardScreen?.Show(_rewards, playSound: false);
    }

    private void StopParticles()
    {
        _particles.Stop();
        _exploseParticles.Stop();
    }

    private void StopSounds()
    {
        _landing.Stop();
        _audioSource.Stop();
    }

    /// <summary>The chest falls in, shakes harder and harder, and goes in a flash.</summary>
    public sealed record Animations(Animator Drop, Animator Shake, Animator Flash);
}
