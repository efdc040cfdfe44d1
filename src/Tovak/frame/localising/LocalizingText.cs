namespace Tovak;

/// <summary>Translates labels when it is created, and again whenever the player switches the language.</summary>
public sealed class LocalizingText : Component
{
    public required Entry[] localizeTexts;

    /// <summary>A label and its key. With an empty key, whatever the label shows at the time is the key.</summary>
    public readonly record struct Entry(string UniqueID, Label Label);

    protected override void OnCreate() => LocalizingDataManager.Instance.SetLocalizeLabel(this);

    internal void Localize(eLanguageType _language)
    {
        foreach (var (key, label) in localizeTexts)
        {
            if (label.Exists())
            {
                label.Text = LocalizingDataManager.Table.Translate(key.Length > 0 ? key : label.Text, _language) ?? label.Text;
            }
        }
    }
}
