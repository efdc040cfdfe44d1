using System.Globalization;

namespace Tovak;

// Gems, keys and the rare materials, all of which outlive a run.
public sealed partial class UserDataManager
{
    private const int StartJewel = 100;
    private const int StartKey = 10;

    private readonly DateTime startedAt = Time.Date;

    public int UserJewel
    {
        get => account.GetInt("userJewel", StartJewel);
        private set => account.SetInt("userJewel", value);
    }

    public int UserKey
    {
        get => account.GetInt("userKey", StartKey);
        private set => account.SetInt("userKey", value);
    }

    public int RareClothItemCount
    {
        get => account.GetInt("rareClothItemCount");
        set => account.SetInt("rareClothItemCount", value);
    }

    public int RareStoneItemCount
    {
        get => account.GetInt("rareStoneItemCount");
        set => account.SetInt("rareStoneItemCount", value);
    }

    public int RareWoodItemCount
    {
        get => account.GetInt("rareWoodItemCount");
        set => account.SetInt("rareWoodItemCount", value);
    }

    /// <summary>The local time from which the shop gives its next free key. A new account can have one at once.</summary>
    public DateTime KeyCooltime
    {
        get => DateTime.TryParse(KeyCooltimeString, CultureInfo.InvariantCulture, out var moment) ? moment : startedAt;
        set => KeyCooltimeString = DateText(value);
    }

    /// <summary><see cref="KeyCooltime"/> as it is stored, the same in every locale.</summary>
    public string KeyCooltimeString
    {
        get => account.GetString("keyCooltimeString", DateText(startedAt));
        set => account.SetString("keyCooltimeString", value);
    }

    public bool IsHasJewel(int _value) => UserJewel >= _value;

    /// <summary>Adds gems; without <paramref name="_isEffect"/> the HUD's counter is left to the caller.</summary>
    public void AddJewel(int _value, bool _isEffect = true)
    {
        UserJewel += _value;
        if (_isEffect)
        {
            Hud?.SetJewel(UserJewel);
            Hud?.JewelAddEffect();
        }
    }

    /// <summary>Takes the gems if there are enough. Callers ask <see cref="IsHasJewel"/> first, and show the refusal.</summary>
    public void PayJewel(int _value)
    {
        UserJewel -= IsHasJewel(_value) ? _value : 0;
        Hud?.SetJewel(UserJewel);
        Hud?.JewelPayEffect();
    }

    /// <summary>Takes an amount of one of the three rare materials. Callers see to it that there is enough.</summary>
    public void PayRare(int _itemID, int _count) => _ = _itemID switch
    {
        ItemIds.RareCloth => RareClothItemCount -= _count,
        ItemIds.RareStone => RareStoneItemCount -= _count,
        ItemIds.RareWood => RareWoodItemCount -= _count,
        _ => throw new ArgumentException($"Item {_itemID} is no rare material."),
    };

    public bool IsHasKey(int _value) => UserKey >= _value;

    public void AddKey(int _value)
    {
        UserKey += _value;
        Hud?.SetKey(UserKey);
        Hud?.KeyAddEffect();
    }

    /// <summary>Takes the keys if there are enough.</summary>
    public void PayKey(int _value)
    {
        UserKey -= IsHasKey(_value) ? _value : 0;
        Hud?.SetKey(UserKey);
        Hud?.KeyPayEffect();
    }

    private static string DateText(DateTime _moment) => _moment.ToString("s", CultureInfo.InvariantCulture);
}
