using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Core.Sections;

internal enum Side
{
    Left,
    Right,
}

/// <summary>The two columns of entries that flank the battle section: the way into most of the menu's pop-ups.</summary>
internal sealed class Lobby(GameLockController locks)
{
    private const float Top = 190;

    private readonly GameLockController _locks = locks;
    private readonly Column _left = new Column(14).At(Anchor.TopLeft, 12, Top);
    private readonly Column _right = new Column(14).At(Anchor.TopRight, -12, Top);

    public Node Build() => new Node().Named("Lobby").Fill().With(_left, _right);

    /// <summary>Adds an entry below the others. It stays out of sight until enough levels are won.</summary>
    public Button Add(Side side, string name, string icon, int levelsToWin, Action open, IIndicatable? dot = null)
    {
        var entry = new MenuEntry(name, icon, dot);
        entry.Clicked += open;
        var slot = (side == Side.Left ? _left : _right).Add(new Row(0).With(entry));
        _locks.Add(levelsToWin, slot.Attach(new SimpleLock()));
        return entry;
    }
}
