using Wallwarden.Game.Core.Sound;

namespace Wallwarden.Game.Widgets;

/// <summary>A named button that clicks and has no looks of its own. Every control of the game is one of these.</summary>
public class PlainButton : Button
{
    public PlainButton(string name)
    {
        Name = name;
        Attach(new ButtonSound(this));
    }
}
