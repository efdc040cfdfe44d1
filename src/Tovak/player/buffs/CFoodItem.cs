namespace Tovak;

/// <summary>A food that restores the share of maximum hunger in the row's first value.</summary>
public class CFoodItem : CUseItem
{
    public sealed override void Use(UnitBase _unit)
    {
        if (_unit is PlayerObject player)
        {
            Feed(player);
        }
    }

    protected virtual void Feed(PlayerObject _player) =>
        _player.RecoveryHungry(_player.MaxHungryEnergy * (_player.SkillValue(SkillIds.FoodHunger) + useItemData.GetItemValue(0)));
}
