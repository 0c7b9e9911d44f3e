namespace Wallwarden.Game.Events.Shop;

internal static class ShopLayout
{
    public static ShopMenu Page()
    {
        var (coins, gems) = (new Column(20), new Column(20));
        var scroll = new ScrollView(new Column(30).With(gems, coins)).Fill();
        return scroll.Attach(new ShopMenu(scroll, coins, gems));
    }
}
