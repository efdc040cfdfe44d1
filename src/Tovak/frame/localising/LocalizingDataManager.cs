using System.Globalization;

namespace Tovak;

/// <summary>Gives the game's texts in the player's language. A text's key is its Korean wording, and stands in for a missing one.</summary>
public sealed class LocalizingDataManager
{
    private readonly List<LocalizingText> registLabelList = [];
    private Action? localizingEvent;

    private LocalizingDataManager()
    {
        foreach (var fault in Table.Faults)
        {
            Log.Error(fault);
        }
    }

    /// <summary>The game's translations, read once for all applications of the process.</summary>
    public static LocalizingTable Table { get; } = new(Assets.Files("XML", ".xml"));

    public static LocalizingDataManager Instance => Shared<LocalizingDataManager>.Value ??= new LocalizingDataManager();

    private static eLanguageType CurrentLanguage => UserDataManager.Instance.CurrentLanguage;

    public static string GetText(string _key) => Table.GetText(_key, CurrentLanguage) ?? _key;

    /// <summary>The text with its numbered placeholders filled in. A key without a translation is returned as it is.</summary>
    public static string GetText(string _key, params object[] _args) =>
        Table.GetText(_key, CurrentLanguage) is { } format ? GetText2(format, _args) : _key;

    /// <summary>A number with its noun. The text lists the noun's forms, parted by ";", in the order of <see cref="Plural"/>.</summary>
    public static string GetCounted(string _key, int _count)
    {
        var forms = GetText(_key).Split(';');
        return GetText2(forms[Math.Min(Plural.FormOf(_count, CurrentLanguage), forms.Length - 1)], _count);
    }

    /// <summary>Fills in the placeholders of a text that needs no translating.</summary>
    public static string GetText2(string _text, params object[] _args) => string.Format(CultureInfo.InvariantCulture, _text, _args);

    /// <summary>Translates those keys where they stand inside a longer text.</summary>
    public static string ReplaceText(string _text, params string[] _keys) =>
        _keys.Aggregate(_text, (text, key) => text.Replace(key, GetText(key)));

    /// <summary>The language that suits the device, until the player chooses one.</summary>
    public static eLanguageType GetLanguage() => MyFunction.GetLanguage();

    /// <summary>Translates a label now, and remembers it for the next change of language.</summary>
    public void SetLocalizeLabel(LocalizingText _label)
    {
        registLabelList.Add(_label);
        _label.Localize(CurrentLanguage);
    }

    /// <summary>Shows every label in that language.</summary>
    public void SetLanguage(eLanguageType _language) => registLabelList.ForEach(label => label.Localize(_language));

    /// <summary>Forgets a scene's labels and its callback. Labels that outlive scenes, such as a message box's, stay.</summary>
    public void LabelClear()
    {
        registLabelList.RemoveAll(label => !label.Exists());
        localizingEvent = null;
    }

    /// <summary>Sets the one callback that refreshes the scene's computed texts after a change of language.</summary>
    public void ChangeLocalizingEvent(Action? _callback) => localizingEvent = _callback;

    public void ChangeLocalizing() => localizingEvent?.Invoke();
}
