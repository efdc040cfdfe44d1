namespace Tovak;

/// <summary>The row of an item that does something when it is eaten or equipped.</summary>
public class UseItemData : ItemData
{
    private const float Hundredths = 100;

    /// <summary>The use values; what each means is up to the class of <see cref="UseItem"/>.</summary>
    public float[] ItemValueArray { get; init; } = [];

    /// <summary>What each value is multiplied by when it is shown. A value without a rule is shown in hundredths.</summary>
    public float[] ItemValueRuleArray { get; init; } = [];

    /// <summary>The key of the effect text, a format that receives the shown values.</summary>
    public string ItemDescriptionKey { get; init; } = "";

    /// <summary>The key of the flavour text.</summary>
    public string ItemInfoDescriptionKey { get; init; } = "";

    public string UseSoundName { get; init; } = "";

    /// <summary>The use action, bound to this row. Equipment has none.</summary>
    public CUseItem? UseItem
    {
        get;
        init
        {
            field = value;
            value?.Init(this);
        }
    }

    public string ItemInfoDescription => LocalizingDataManager.GetText(ItemInfoDescriptionKey);

    /// <summary>The effect text with its values filled in. A brace group that is no number is left as it stands.</summary>
    public string ItemDescription
    {
        get
        {
            var text = LocalizingDataManager.GetText(ItemDescriptionKey);
            for (var i = 0; i < ItemValueArray.Length; i++)
            {
                text = text.Replace($"{{{i}}}", GetItemValueDescription(i).ToText());
            }
            return text;
        }
    }

    public float[] GetItemValue() => ItemValueArray;

    public float GetItemValue(int _index) => ItemValueArray[_index];

    /// <summary>The number that a screen shows for one value.</summary>
    public float GetItemValueDescription(int _index) =>
        ItemValueArray[_index] * (_index < ItemValueRuleArray.Length ? ItemValueRuleArray[_index] : Hundredths);
}
