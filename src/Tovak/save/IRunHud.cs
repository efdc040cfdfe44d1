namespace Tovak;

/// <summary>What the saved data tells the game screen's HUD, which offers itself as <c>Shared&lt;IRunHud&gt;</c> while it exists.</summary>
public interface IRunHud
{
    void SetJewel(int _value);

    void JewelAddEffect();

    void JewelPayEffect();

    void SetKey(int _value);

    void KeyAddEffect();

    void KeyPayEffect();

    void AddDropItem(PlayerItemData _item);

    void ShowSkillTimer(string _key, string _text);

    void HideSkillTimer(string _key);

    void SetNotice();

    void UpdateMission();
}
