namespace Tovak;

/// <summary>Keeps a label on one of the account's counts, in scenes that have no HUD to be told of changes.</summary>
public sealed class CurrencyText : Component
{
    public required Label label;
    public required Func<UserDataManager, int> count;

    private int? shown;

    protected override void OnUpdate()
    {
        var value = count(UserDataManager.Instance);
        if (value != shown)
        {
            shown = value;
            label.Text = MyFunction.GetCommaNumber(value);
        }
    }
}
