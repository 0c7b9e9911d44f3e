/*
 * Builds the merge pop-up and hands its parts to an EquipmentMergeMenu. The cards come first and a
 * frame is put around each, so both lists share one order. The menu is made once its button, anvil
 * and list exist, and the clicks are wired to it last.
 */
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Progression.Merging;

internal static class MergeLayout
{
    private const int Places = 3;
    private const float CardSize = 172;

    public static EquipmentMergeMenu Build()
    {
        // ToArray matters: a lazy sequence would build new cards on each pass, and the menu would
        // fill other cards than those in the frames.
        var cards = Enumerable.Range(0, Places).Select(_ => EquipmentCardLayout.Card(CardSize, isPressable: true)).ToArray();
        var places = cards.Select(Place).ToArray();
        var anvil = new Anvil().At(Anchor.Top);
        var merge = new ChunkyButton("Confirm", Tone.Green, "Merge", "ui/merge", 52).Sized(620, 132).Inactive();
        var list = Panels.Well().Named("Pieces").Fill(0, 720, 0, 0);

        var popup = new Popup("MergePanel", "Merge", 1020, 1600);
        // Each place brings a plus before it and Skip drops the first, giving place, plus, place,
        // plus, place.
        popup.Body.With(
            anvil,
            new Row(26).At(Anchor.Top, 0, 280).With(places.SelectMany(place => new Node[] { Plus(), place }).Skip(1)),
            // The button comes up over the explanation.
            new Node().Sized(620, 132).At(Anchor.Top, 0, 556).With(
                new Label("Three pieces of one slot and rarity make the first of them rarer.", Theme.Note(32)).Sized(570, 90),
                merge),
            list);

        var pieces = EquipmentCardLayout.List(list, cardSize: 164, "No more pieces to merge.");
        var menu = popup.Attach(new EquipmentMergeMenu(popup, merge, places, cards, pieces, anvil));
        merge.Clicked += menu.Merge;
        popup.CloseButton.Clicked += menu.Close;
        return menu;
    }

    private static Image Plus() => new Image("ui/plus").Sized(56);

    /// <summary>
    /// Index 0 is marked as the upgraded one because Merge keeps the piece in the first place.
    /// </summary>
    private static Box Place(EquipmentItemUI card, int index) =>
        new Box(Theme.Outlined(Color.White, 52)).Named($"Place{index}").Sized(CardSize + 36).With(
            new Box(Theme.Deep, 38).Sized(CardSize + 6)
                .With(new Label($"{index + 1}", Theme.Note(72) with { Color = Theme.Raised })),
            card.Node.Inactive(),
            new Label(index == 0 ? "Upgraded" : "Used up", Theme.Caption(30, index == 0 ? Theme.Gold : Theme.Muted))
                .At(Anchor.Bottom, 0, 44));
}
