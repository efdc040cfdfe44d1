namespace Tovak;

/// <summary>The game's languages. The saved data and the translation tables know them by these names.</summary>
public enum eLanguageType
{
    KR,
    EN,
    CN,
    JP,
    FR,
    DE,
    RU,
}
