namespace Plucky.Game;

/// <summary>Which deal rules a budget store applies.</summary>
public enum BudgetStoreClass
{
    def,
    IAPStore,
}
