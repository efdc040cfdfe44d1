namespace Tovak.Tools;

/// <summary>Something that must be true of the game's content.</summary>
public interface IRule
{
    /// <summary>One line for each place where it is not.</summary>
    IEnumerable<string> Faults();
}
