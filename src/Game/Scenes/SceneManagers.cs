using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Scenes;

internal static class SceneManagers
{
    /// <summary>What the menu and both battles begin with. Its managers start before any screen, wherever they stand.</summary>
    public static Node Build() => new Node().Named("Managers").With(
        new Node().Having(new AudioController()),
        new Node().Having(new MoneySystem()),
        new Node().Having(new QuestController()));
}
