/*
 * Builds a menu button from a card, a picture and a caption that is also its name.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Widgets;

/// <summary>A picture with a caption that opens a feature.</summary>
public sealed class MenuEntry : PlainButton
{
    public MenuEntry(string name, string icon, IIndicatable? dot = null)
        : base(name)
    {
        this.Sized(168, 172).With(
            Panels.Card(Theme.Panel, 32).Sized(140).At(Anchor.Top),
            new Image(icon).Sized(112).At(Anchor.Top, 0, 10),
            new Label(name, Theme.Caption(30)).Sized(148, 36).At(Anchor.Bottom, 0, -6));
        // Without a panel to watch there is no dot; otherwise it is added last, over the card.
        if (dot is not null)
        {
            Add(Marks.Dot(dot).At(Anchor.TopRight, -2, -8));
        }
    }
}
