namespace Tovak;

/// <summary>Whether a quest is a step of a main chain or the quest of a repeat slot.</summary>
public enum QuestOption
{
    Normal,
    Repeat,
}
