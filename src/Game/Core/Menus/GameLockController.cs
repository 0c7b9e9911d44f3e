using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Core.Menus;

public sealed record UnlockObjects(List<IUnlockable> Unlockables);

/// <summary>Opens the menu's features by progress, once, when the scene starts: group j opens when j levels are won.</summary>
public sealed class GameLockController : Component
{
    public List<UnlockObjects> UnlockObjects { get; } = [];

    public void Add(int levelsToWin, IUnlockable control)
    {
        while (UnlockObjects.Count <= levelsToWin)
        {
            UnlockObjects.Add(new UnlockObjects([]));
        }

        UnlockObjects[levelsToWin].Unlockables.Add(control);
    }

    // Opens features once everything that a lock hides has started.
    protected override StartTurn StartTurn => StartTurn.Last;

    protected override void OnStart()
    {
        var progress = Math.Max(0, SceneTransitionData.Instance.GetMaxLevelIndex());
        foreach (var (index, group) in UnlockObjects.Index())
        {
            if (progress >= index)
            {
                group.Unlockables.ForEach(control => control.Unlock());
            }
            else
            {
                group.Unlockables.ForEach(control => control.Lock());
            }
        }
    }
}
