/*
 * Keeps scene names as shared constants; the text of BossDungeon differs from its identifier.
 */
namespace Wallwarden.Game.Core;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string BattleField = "BattleField";
    public const string BossDungeon = "BattleFieldBossDange";
}
