namespace Wallwarden.Game.Core;

/// <summary>The authored content, as checked by <see cref="GameContent"/> at start-up.</summary>
public static class Config
{
    public static T Load<T>(string path)
        where T : class => World.Current.Resources.Load<T>(path);

    public static IReadOnlyList<T> LoadAll<T>(string table)
        where T : class => World.Current.Resources.LoadAll<T>(table);

    public static Sprite Sprite(string name) => World.Current.Resources.Sprite(name);
}
