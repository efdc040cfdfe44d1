namespace Tovak;

/// <summary>The picture and the figures of the creature that is chosen in the enemy book or the pet book.</summary>
public sealed class BookPage
{
    /// <summary>Stands for what the player has yet to find out.</summary>
    public const string Unknown = "--";

    private static readonly Color grayTextColor = Color.FromBytes(70, 70, 70, 255);

    public required Image previewImage;
    public required Image statusBackImage;
    public required Label hpText;
    public required Label attackText;
    public required Label typeText;

    /// <summary>The captions of the figures.</summary>
    public required Label[] labels;

    /// <summary>A creature that the player has not met is a silhouette without figures.</summary>
    public void Draw(Sprite? _sprite, bool _isKnown, int _hp, int _attack, string _type)
    {
        previewImage.ShowIcon(_sprite);
        previewImage.Color = _isKnown ? MyValue.ColorWhite : MyValue.SlotGrayColor;
        statusBackImage.Sprite = _isKnown ? TovakHelper.BackWhiteSprite : TovakHelper.BackGraySprite;
        hpText.Text = _isKnown ? $"{_hp}" : Unknown;
        attackText.Text = _isKnown ? $"{_attack}" : Unknown;
        typeText.Text = _type;
        foreach (var label in labels.Concat([hpText, attackText, typeText]))
        {
            label.Color = _isKnown ? MyValue.SlotBlackTextColor : grayTextColor;
        }
    }
}
