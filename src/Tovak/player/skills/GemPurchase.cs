namespace Tovak;

/// <summary>Buying a character or a drone for its price in gems.</summary>
public static class GemPurchase
{
    private static UserDataManager User => UserDataManager.Instance;

    public static void OfferCharacter(int _characterID, Action _bought) =>
        Offer(_characterID, User.IsHasCharacter, User.AddCharacter, _bought);

    public static void OfferDrone(int _droneID, Action _bought) => Offer(_droneID, User.IsHasDrone, User.AddDrone, _bought);

    private static void Offer(int _unitID, Func<int, bool> _isOwned, Action<int> _add, Action _bought)
    {
        if (!_isOwned(_unitID))
        {
            MessageBoxManager.Instance.Show("구매하시겠습니까?", Buy, null);
        }

        void Buy()
        {
            // A reward or a bundle may have brought it while the question stood.
            if (_isOwned(_unitID))
            {
                return;
            }

            var price = DataTable.Unit.GetSkillUnitData(_unitID)!.PriceValue;
            if (!User.IsHasJewel(price))
            {
                MessageBoxManager.Instance.Show("잼이 부족합니다.");
                return;
            }

            User.PayJewel(price);
            _add(_unitID);
            _bought();
            User.SaveData();
        }
    }
}
