namespace Tovak;

/// <summary>What the player tells the HUD, which offers itself as <c>Shared&lt;IPlayerHud&gt;</c> in the scenes that have one.</summary>
public interface IPlayerHud
{
    void SetHP(int _currentHP, int _maxHP);

    void SetHPNotSmooth(int _currentHP, int _maxHP);

    void ShowDamage();

    /// <summary>Called every frame.</summary>
    void SetHungry(float _current, float _max, bool _isSmooth);

    void SetCraftEnergy(int _craftEnergy, int _maxCraftEnergy);

    void SetWeapon(PlayerItemData? _playerItemData);

    void SetHat(PlayerItemData? _playerItemData);

    void SetToolkit(PlayerItemData? _playerItemData);

    void SetWeaponDurability(PlayerItemData _playerItemData);

    void SetHatDurability(PlayerItemData _playerItemData);

    void SetToolkitDurability(PlayerItemData _playerItemData);

    void SetFoodSkill(string _skillName, int _time);

    void EndFoodSkill(string _skillName);
}
