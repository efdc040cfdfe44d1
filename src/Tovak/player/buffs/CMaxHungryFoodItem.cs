namespace Tovak;

/// <summary>A food that first raises maximum hunger by the row's second value.</summary>
public sealed class CMaxHungryFoodItem : CFoodItem
{
    protected override void Feed(PlayerObject _player)
    {
        _player.MaxHungryEnergy += useItemData.GetItemValue(1);
        base.Feed(_player);
    }
}
