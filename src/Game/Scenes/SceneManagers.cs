using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Scenes;

internal static class SceneManagers
{
    /// <summary>
    /// What the menu and both battles begin with, as their first layer. The wallet and the quests take the first start turn,
    /// so they start before any screen wherever they stand; the sound setting is applied when its controller is created,
    /// in tree order, which this layer's place at the front gives.
    /// </summary>
    public static Node Build() => new Node().Named("Managers").With(
        new Node().Having(new AudioController()),
        new Node().Having(new MoneySystem()),
        new Node().Having(new QuestController()));
}
