namespace Wallwarden.Game.Core.Money;

/// <summary>The one way that coins and gems change. It never refuses: callers check the balance first.</summary>
public sealed class MoneySystem : Singletone<MoneySystem>
{
    private int _primaryMoney;
    private int _specialMoney;

    public event Action? OnMoneyChange;

    /// <summary>Coins.</summary>
    public int GetPrimaryCurrancy() => _primaryMoney;

    /// <summary>Gems.</summary>
    public int GetSpecialCurrancy() => _specialMoney;

    /// <summary>Takes both amounts from the save.</summary>
    public void Init()
    {
        _primaryMoney = SaveController.GetMoney();
        _specialMoney = SaveController.GetSpecialCurrancy();
        OnMoneyChange?.Invoke();
    }

    public void AddPrimaryCurrancy(int cost)
    {
        SaveController.AddMoney(cost);
        Init();
    }

    public void SpendPrimaryCurrancy(int cost)
    {
        SaveController.SpendMoney(cost);
        Init();
    }

    public void AddSpecialCurrancy(int cost)
    {
        SaveController.AddSpectialCurrancy(cost);
        Init();
    }

    public void SpendSpecialCurrancy(int cost)
    {
        SaveController.SpendSpecialCurrancy(cost);
        Init();
    }

    // Screens read the balance as they start.
    protected override StartTurn StartTurn => StartTurn.First;

    protected override void OnStart() => Init();
}
