using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.Shop;

/// <summary>The shop section: one scrolling page, whose dot is lit while the player holds a chest key.</summary>
public sealed class ShopMenu(ScrollView scrollRect, Node coinsContent, Node gemsContent) : Singletone<ShopMenu>, IIndicatable
{
    private const float ScrollSeconds = 0.5f;

    private static readonly string[] Keys = ["CommonKey", "EpicKey", "LegendKey"];

    private readonly ScrollView _scrollRect = scrollRect;
    private readonly Node _coinsContent = coinsContent;
    private readonly Node _gemsContent = gemsContent;

    public event Action? OnChange;

    public static void ScrollToTarget(ScrollView scrollRect, Node target) =>
        scrollRect.TweenOffset(scrollRect.OffsetOf(target), ScrollSeconds);

    public void OpenCoins() => ScrollToTarget(_scrollRect, _coinsContent);

    public void OpenGems() => ScrollToTarget(_scrollRect, _gemsContent);

    public bool HasIndication() => Keys.Any(key => SaveController.GetMaterial(key) > 0);

    public void OnChangeShop() => OnChange?.Invoke();
}
